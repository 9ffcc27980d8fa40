/*
 * Keeps the last counts of drinks and medicine that the events reported, shows them, and uses an
 * item on a click only when its count is above zero.
 */
namespace Holdout.Game;

/// <summary>The drink and medicine buttons, with their counts.</summary>
public sealed class UIItems : BattlePanel
{
    public Node btnDrink = null!;
    public Node btnDrug = null!;
    public Label txtDrinkNum = null!;
    public Label txtDrugNum = null!;

    /// <summary>
    /// Stays 0 until the first count event, so a click before that does nothing.
    /// </summary>
    private int drinkCount;
    private int drugCount;

    protected override void addEventListener()
    {
        Listen<int>(Define.EvtId_UpdateMainPlayerDrinkNum_0i, count => Show(txtDrinkNum, drinkCount = count));
        Listen<int>(Define.EvtId_UpdateMainPlayerDrugNum_0i, count => Show(txtDrugNum, drugCount = count));
    }

    protected override void bindUIListener()
    {
        UIEventListener.Get(btnDrink).onClick = _ => PlayerWith(drinkCount)?.UseDrink();
        UIEventListener.Get(btnDrug).onClick = _ => PlayerWith(drugCount)?.UseDrug();
    }

    /// <summary>
    /// Gives null, which turns the click into nothing, unless an item is left and the main player
    /// exists and is alive.
    /// </summary>
    private static OrvPlayer? PlayerWith(int count) =>
        count > 0 && Fight.TheMainPlayer is { IsAlive: true } player && player.Exists() ? player : null;

    private static void Show(Label label, int count) => (label.Text, label.Colour) = ($"{count}", count > 0 ? Colour.White : Colour.Red);
}
