/*
 * Shows the seven reward days and pays today's, at single or double amount. Created keeps the
 * closed pose and prepares the video claim, Started fills the tiles and adds the button handlers,
 * and SwitchedOn flies the panel to its open pose. The end of that flight sets isOpenIdle, which
 * claiming, doubling and closing all require. Both claim buttons lead to Claim, the double one by
 * way of the video; it pays, records the day in User and closes the window.
 */
namespace Holdout.Game;

/// <summary>The wheel of seven daily rewards. Today's is claimed once, or doubled after a rewarded video.</summary>
public sealed class SginWindow : BaseUI
{
    public const string WindowName = "SginWindow";

    /// <summary>Where the claim button stands while the double button is offered beside it.</summary>
    private const float ClaimBesideDouble = -200;

    /// <summary>
    /// An Explain text beginning with this is shown unchanged, as "X100" would be; any other is
    /// looked up as a text id.
    /// </summary>
    private const string ExplainAsItStands = "X";
    /// <summary>
    /// Splits a row's Weapon: "12#3" gives PropID 12 and Prame 3.
    /// </summary>
    private const char ItemAndLevel = '#';

    public Button closeBG = null!;
    public Button closeBtn = null!;
    public Button lingquBtn = null!;
    public Button doubleLingquBtn = null!;
    public Node doubleLingquEff = null!;

    /// <summary>The seven days in wheel order, each with "Icon", "Day", "Num", "BG" (claimed) and "Eff".</summary>
    public List<Node> SginGo = [];

    /// <summary>The panel that flies in and out.</summary>
    public Node sgin = null!;

    /// <summary>Its local position and scale are the open pose.</summary>
    public Node newPos = null!;

    public float doTimes = 0.2f;
    public Picture sginBtnImg = null!;
    public Label sginText = null!;
    public Colour isSginColor = Colour.Hex(0x8C8C8C);

    /// <summary>
    /// Today's tile and row are set together in Started, so a non-null row in Claim guarantees the
    /// tile. Both stay null if today's index has no tile or no row, and Claim then does nothing.
    /// </summary>
    private Node? thisSginGo;
    private Sgin? thisSgin;
    /// <summary>
    /// Stays null when today is already claimed, so opening the window then lights no effect on the
    /// tile.
    /// </summary>
    private Node? thisSginEff;
    private Vector3 oldPos;
    private Vector3 oldScale;
    /// <summary>
    /// True from the end of the opening flight until closing begins, so presses during either
    /// flight are ignored.
    /// </summary>
    private bool isOpenIdle;
    private VideoClaim? doubled;

    private static UserArgs User => DataCenter.Instance.m_UserArgs;

    public void sginBtn() => Claim(1);

    /// <summary>
    /// Pays nothing itself: the reward comes from the Claim(2) callback given to the video claim in
    /// Created.
    /// </summary>
    public void doubleSginBtn()
    {
        if (!isOpenIdle || User.sginType.IsSgin || VideoClaim.IsBlocked)
            return;
        doubled?.Ask();
    }

    public void close()
    {
        if (!isOpenIdle)
            return;
        // Cleared before the flight, so a second press can't start another one; the node is
        // switched off only when the panel has arrived.
        isOpenIdle = false;
        doubled?.Drop();
        doubleLingquEff.Active = false;
        thisSginEff?.Active = false;
        sgin.TweenScale(oldScale, doTimes);
        sgin.TweenLocalPosition(oldPos, doTimes).Then(() =>
        {
            UIConfig.mainWindow.MainWindowUIMove();
            Node.Active = false;
        });
    }

    protected override void Created()
    {
        (oldPos, oldScale) = (sgin.LocalPosition, sgin.Scale);
        doubled = new(() => Claim(2));
        base.Created();
    }

    protected override void Started()
    {
        var (today, signed) = (User.sginType.SginDayWheel, User.sginType.IsSgin);
        SetSounds(!signed);
        var rows = DataCenter.Instance.sginsDictionary[User.sginType.SginReward];
        for (var i = 0; i < SginGo.Count && i < rows.Count; i++)
        {
            var (day, row) = (SginGo[i], rows[i]);
            day.At("Icon").Need<Picture>().Sprite = Assets.Load<Sprite>(row.Icon);
            day.At("Day").Need<Label>().Text = string.Format(Language.Instance.GetText("Day"), row.Day);
            day.At("Num").Need<Label>().Text = row.Explain.StartsWith(ExplainAsItStands)
                ? row.Explain
                : Language.Instance.GetText(row.Explain);
            // With today at 3, tiles 0 to 2 are marked claimed, tile 3 goes on to the steps below,
            // and the later ones only get their contents.
            if (i < today)
                day.At("BG").Active = true;
            if (i != today)
                continue;

            (thisSginGo, thisSgin) = (day, row);
            if (signed)
            {
                ShowSigned();
                continue;
            }
            thisSginEff = day.At("Eff");
            // Doubling is offered only where there is gold or gems, because Claim multiplies
            // nothing else: a role or weapon is given once.
            if (row.Gem != 0 || row.Gold != 0)
            {
                PlaceClaim(ClaimBesideDouble);
                doubleLingquBtn.Node.Active = true;
                doubleLingquBtn.Clicked.Add(doubleSginBtn);
            }
        }
        lingquBtn.Clicked.Add(sginBtn);
        closeBG.Clicked.Add(close);
        closeBtn.Clicked.Add(close);
    }

    protected override void SwitchedOn()
    {
        sgin.TweenScale(newPos.Scale, doTimes);
        sgin.TweenLocalPosition(newPos.LocalPosition, doTimes).Then(() =>
        {
            isOpenIdle = true;
            doubleLingquEff.Active = true;
            thisSginEff?.Active = true;
        });
        EventCenter.Instance.SendEvent(MainWindow.ShowSecondIconsEvent, false);
    }

    protected override void SwitchedOff() => EventCenter.Instance.SendEvent(MainWindow.ShowSecondIconsEvent, true);

    protected override void Destroyed()
    {
        doubled?.Drop();
        base.Destroyed();
    }

    private void Claim(int multiple)
    {
        // Checked again here because the video's callback comes later than the press that asked
        // for it.
        if (!isOpenIdle || User.sginType.IsSgin || thisSgin is not { } row)
            return;
        doubled?.Drop();
        SetSounds(false);
        thisSginGo!.At("BG").Active = true;
        if (thisSginEff is { Children.Count: > 0 })
            thisSginEff.Children[0].Active = false;

        // A row of 50 gold pays 100 when the multiple is 2; an amount of 0 is skipped by Pay.
        Reward.Pay(row.Gold * multiple, row.Gem * multiple);
        if (row.Role != 0)
            User.UnlockRole(row.Role);
        // The text "0" stands for no weapon; any other value must hold two whole numbers around
        // the separator.
        if (row.Weapon != "0")
        {
            var parts = row.Weapon.Split(ItemAndLevel);
            User.AddProp(new PlayerData_BagProp { PropID = int.Parse(parts[0]), Prame = int.Parse(parts[1]) });
        }

        User.Sgin(DateTimeUtil.Instance.GetCurrentTimeString());
        TipsSpotManager.Instance.SetSgin();
        ShowSigned();
        // With the double button gone, the claim button moves back from its side position to x =
        // 0.
        if (doubleLingquBtn.Node.Active)
        {
            doubleLingquBtn.Node.Active = false;
            PlaceClaim(0);
        }
        EventCenter.Instance.SendEvent(Define.EvtId_Main_TryNewFuntionsList);
        // Takes effect because isOpenIdle is still true at this point.
        close();
    }

    private void ShowSigned() => sginBtnImg.Colour = sginText.Colour = isSginColor;

    private void SetSounds(bool on)
    {
        foreach (var button in (Button[])[lingquBtn, doubleLingquBtn])
            button.Node.Get<BtnAudio>()?.Enabled = on;
    }

    private void PlaceClaim(float x)
    {
        var place = lingquBtn.Node.LocalPosition;
        lingquBtn.Node.LocalPosition = new(x, place.Y, 0);
    }
}
