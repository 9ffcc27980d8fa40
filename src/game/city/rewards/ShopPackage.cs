/*
 * Fills one shop tile from a Shop row and carries out its purchase. SetShop comes first: it stores
 * the row, decides between gems and gold, and adds the buy handler. A press then goes through
 * buyBtn, which either pays out gems directly or trades gems for gold through the purse.
 */
namespace Holdout.Game;

/// <summary>One currency offer: a pack of gems for money, or of gold for gems.</summary>
public sealed class ShopPackage : BaseUI
{
    public Picture BG = null!;
    public Picture Icon = null!;

    /// <summary>The amount.</summary>
    public Label Number = null!;

    public Button BuyBtn = null!;

    /// <summary>The price.</summary>
    public Label BtnNumber = null!;

    public Sprite? gemImg;
    public Colour gemColor = Colour.Hex(0x5BE36B);
    public Colour goldColor = Colour.Hex(0x5AD1FF);

    public Shop? thisShop { get; private set; }

    public bool IsGem { get; private set; }

    private static string Words(string id) => Language.Instance.GetText(id);

    public void SetShop(Shop shop)
    {
        thisShop = shop;
        // Gems take precedence: a row with both amounts is shown and paid as a gem pack, and its
        // gold is ignored.
        IsGem = shop.Gem > 0;
        Number.Text = IsGem ? $"{shop.Gem} {Words("Gem")}" : $"{shop.Gold} {Words("GoldText")}";
        Icon.Sprite = Assets.Load<Sprite>(shop.Icon);
        if (IsGem)
        {
            BtnNumber.Colour = gemColor;
            BtnNumber.Text = "$ " + shop.Price;
            BG.Sprite = gemImg ?? BG.Sprite;
        }
        else
        {
            BtnNumber.Text = $"{shop.Price} {Words("Gem")}";
        }
        BuyBtn.Clicked.Add(buyBtn);
    }

    public void buyBtn()
    {
        if (IsGem)
            buyGem();
        else
            buyGold();
    }

    /// <summary>No payment is taken: there is none in this game.</summary>
    public void buyGem()
    {
        Reward.Pay(0, thisShop!.Gem);
    }

    public void buyGold()
    {
        var (purse, shop) = (RecorderCenter.Instance, thisShop!);
        // Holding exactly the price is enough: 100 gems buy an offer at 100, while 99 bring up the
        // tip and leave the purse unchanged.
        if (purse.GetGem() < shop.Price)
        {
            TipsWindow.Show(Words("Lackgen"));
            return;
        }
        purse.SubGem(shop.Price);
        EventCenter.Instance.SendEvent(Define.EvtId_Main_RefreshGem);
        Reward.Pay(shop.Gold, 0);
    }

    public void openBG() => EventCenter.Instance.SendEvent(ShopWindow.OpenBGEvent);

    public void colseBG() => EventCenter.Instance.SendEvent(ShopWindow.CloseBGEvent);
}
