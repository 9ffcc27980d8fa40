/*
 * Builds the weapon corner once, as a tree of pictures, labels and buttons under the node it is
 * given, and then hands those pieces to a ChangeWeaponUI on the group. The guns' pictures and
 * counts start empty here. Layout is in fixed units, so a change to one width or height has to be
 * carried to its neighbours.
 */
namespace Holdout.Content;

/// <summary>The HUD's bottom right corner: the gun in hand, the other gun as the switch button, and the reload button.</summary>
public static class WeaponPanel
{
    private const float Width = 400;

    public static void AddTo(Node controls)
    {
        // The height is the panel's 112, a gap of 8 and the 64 of the buttons above it.
        var group = controls.AddGroup("Weapons").Pin(Anchor.BottomRight, BattleHud.Edge, BattleHud.Edge, Width, 184);
        var panel = group.AddPanel("InHand").AlongBottom(112);
        panel.AddShape("Light", Shapes.Glow, Theme.Own.WithAlpha(0.22f)).AlongLeft(232, 4, 4);
        // The gun spans 20 to 220 of the 400 and the count 224 to 376, so widening either makes
        // them overlap.
        var gun = panel.AddPicture("Gun").AlongLeft(200, 20, 8);
        var ammunition = panel.AddTitle("Ammo", "", 52).AlongRight(152, 24, 16).Aligned(Anchor.Right);

        var change = group.AddShape("Change", Shapes.Card, Theme.Raised.WithAlpha(0.88f)).Pin(Anchor.TopRight, 0, 0, 288, 64);
        var otherGun = change.AddPicture("Gun").AlongLeft(104, 88, 6).Tinted(Theme.Text);
        var otherAmmunition = change.AddTitle("Ammo", "", Theme.BodySize).AlongRight(84, 12, 8).Aligned(Anchor.Right);
        var (ready, spent) = (SwapIcon(change, "Ready", Theme.Amber), SwapIcon(change, "Spent", Theme.Steel));
        var cooldown = change.AddShape("Cooldown", Shapes.Plate, Theme.Ink.WithAlpha(0.7f)).Hidden();
        cooldown.FillWay = FillWay.Leftwards;
        change.AddKeyCap("Key", "Q").Pin(Anchor.Left, 12);
        change.Node.Add(new HudKey { Key = Key.Q, TakesWheel = true });

        // Astride places the middle, so half of 104 by 64 sets the card flush with the group's top
        // left corner, 8 short of the switch button, which starts at 112.
        var reload = group.AddShape("Reload", Shapes.Card, Theme.Raised.WithAlpha(0.88f)).Sized(104, 64).Astride(Anchor.TopLeft, 52, -32);
        reload.AddKeyCap("Key", "R").Pin(Anchor.Left, 12);
        reload.AddIcon("Icon", "reload", 36).Pin(Anchor.Right, 12).Tinted(Theme.Amber);
        reload.Hidden().Node.Add(new HudKey { Key = Key.R });

        // Clickable comes last because it lays a sheen over the children already there.
        group.Add(new ChangeWeaponUI
        {
            currectWeaponImage = gun,
            currectWeaponClipText = ammunition,
            otherWeaponImage = otherGun,
            otherWeaponClipText = otherAmmunition,
            red = ready,
            gruy = spent,
            cdImage = cooldown,
            changeBtn = change.Clickable(),
            reloadBtn = reload.Clickable(),
        });
    }

    /// <summary>
    /// Both icons take the same place, 52 to 84, just short of the other gun at 88.
    /// </summary>
    private static Picture SwapIcon(Picture button, string name, Colour colour) =>
        button.AddIcon(name, "swap", 32).Pin(Anchor.Left, 52).Tinted(colour);
}
