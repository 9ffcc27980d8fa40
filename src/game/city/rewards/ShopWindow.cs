namespace Holdout.Game;

/// <summary>The shop: packs of gold, bought with gems.</summary>
public sealed class ShopWindow : BaseUI
{
    /// <summary>The only section of the shop's table that the window shows.</summary>
    public const int CurrencySection = 2;

    public const string OpenBGEvent = "Shop_openBG";
    public const string CloseBGEvent = "Shop_colseBG";

    public Node? Content;

    /// <summary>A gift pack's tile. Nothing shows gift packs.</summary>
    public Template? GiftPackage;

    /// <summary>A currency offer's tile.</summary>
    public Template Package = null!;

    public Node? GemPackage;
    public Node? GoldPackage;
    public Node? GemList;

    /// <summary>Holds the currency tiles.</summary>
    public Node GoldList = null!;

    public Button? Huifu;
    public string Shop_openBG = OpenBGEvent;
    public string Shop_colseBG = CloseBGEvent;
    public Node? BG;

    public void openBG() { }

    public void colseBG() { }

    protected override void addEventListener()
    {
        EventCenter.Instance.AddListener(Shop_openBG, openBG);
        EventCenter.Instance.AddListener(Shop_colseBG, colseBG);
    }

    protected override void removeEventListener()
    {
        EventCenter.Instance.RemoveListener(Shop_openBG, openBG);
        EventCenter.Instance.RemoveListener(Shop_colseBG, colseBG);
    }

    protected override void Started()
    {
        foreach (var row in DataCenter.Instance.shopsDictionary.GetValueOrDefault(CurrencySection) ?? [])
            Package.Make(GoldList).Need<ShopPackage>().SetShop(row);
        Node.Active = false;
    }
}
