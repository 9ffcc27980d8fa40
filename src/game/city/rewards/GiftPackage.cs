/*
 * Shows one shop offer and hands out its contents. SetShop fills the labels and connects the
 * button only if the offer may still be taken; buy checks the limit again, pays gold and gems,
 * unlocks the role and records the pack in the profile. In the shop table the text "0" stands for
 * no entry, for the role as for the two texts.
 */
namespace Holdout.Game;

/// <summary>A gift pack: gold, gems and a role in one offer, under a purchase limit kept in the profile.</summary>
public sealed class GiftPackage : BaseUI
{
    private const int RoleIdLength = 5;

    public Label packageName = null!;
    public Picture BG = null!;
    public Button packageBuyBtn = null!;
    public Label BuyText = null!;
    public Node? Unlock;
    public Node? packageType;
    public Picture packageTypeGem = null!;
    public Label packageTypeGemNum = null!;
    public Picture packageTypeGold = null!;
    public Label packageTypeGoldNum = null!;

    public Shop? thisShop { get; private set; }

    private static UserArgs User => DataCenter.Instance.m_UserArgs;

    private static string Words(string id) => Language.Instance.GetText(id);

    public void SetShop(Shop shop)
    {
        thisShop = shop;
        packageName.Text = Words(shop.Name);
        // An offer whose name has no translation is not shown at all.
        if (packageName.Text == Language.UndefinedText)
        {
            Node.Destroy();
            return;
        }
        BG.Sprite = Assets.Load<Sprite>(shop.Icon);
        BuyText.Text = "$" + shop.Price;

        packageTypeGem.Node.Active = shop.Gem > 0;
        // The plus joins the two amounts: 50 gems and 900 gold read "50 +" and "900". Without
        // gems, the words of Text1 take the place of the amount, or the label is hidden.
        if (shop.Gem > 0)
            Show(packageTypeGemNum, shop.Gem + (shop.Gold > 0 ? " +" : ""));
        else
            ShowText(packageTypeGemNum, shop.Text1, text => Words(text) + " +");

        packageTypeGold.Node.Active = shop.Gold > 0;
        if (shop.Gold > 0)
        {
            Show(packageTypeGoldNum, shop.Gold.ToString());
        }
        else
        {
            packageTypeGoldNum.Colour = Colour.White;
            ShowText(packageTypeGoldNum, shop.Text2, text => " + " + Words(text));
        }

        // A ProductId of "0" connects the button without asking the profile; buy still asks.
        if (shop.ProductId == "0" || User.GetShopPackage(shop))
            packageBuyBtn.Clicked.Add(buy);
        else
            BuyText.Text = Words("IsBuy");
    }

    public void buy()
    {
        var shop = thisShop!;
        if (!User.GetShopPackage(shop))
        {
            Log.Info("已拥有不可重复获得");
            return;
        }
        Reward.Pay(shop.Gold, shop.Gem);
        // The role's number is the last five characters, so "Role_10003" unlocks 10003. A shorter
        // text, or one not ending in digits, throws.
        if (shop.Role != "0")
            User.UnlockRole(int.Parse(shop.Role[^RoleIdLength..]));
        User.AddShopPackage(shop);
        // Drops all handlers of the button, so this row cannot be bought from again even where the
        // limit would allow it.
        packageBuyBtn.Clicked.Clear();
        BuyText.Text = Words("IsBuy");
    }

    public void openBG() => EventCenter.Instance.SendEvent(ShopWindow.OpenBGEvent);

    public void colseBG() => EventCenter.Instance.SendEvent(ShopWindow.CloseBGEvent);

    private static void Show(Label label, string text) => (label.Text, label.Node.Active) = (text, true);

    private static void ShowText(Label label, string id, Func<string, string> shown)
    {
        if (id == "0")
            label.Node.Active = false;
        else
            Show(label, shown(id));
    }
}
