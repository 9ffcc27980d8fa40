/*
 * Keeps one tip for each dropped gun, keyed by the drop's Guid, along with the HUD button that
 * takes the gun. OnWeaponTips shows or creates a tip, ExitWeaponTips hides it but keeps its entry,
 * and RemoveWeaponTips drops the entry and returns the node to the pool. A click on either button
 * removes the tip, as does the WeaponTips component once its drop is gone.
 */
namespace Holdout.Game;

public sealed partial class UseBelletFont
{
    private const string IdleTipName = "WeaponTips";

    private readonly Dictionary<int, Node> weaponTipsDictionary = [];

    /// <summary>The HUD's button that takes the dropped gun.</summary>
    public Button? weaponBtn { get; private set; }

    public void SetWeaponBtn(Button? button) => weaponBtn = button;

    /// <summary>Shows the tip over a dropped gun and arms the HUD's button. Answers the tip's own button only when the tip is new.</summary>
    public Button? OnWeaponTips(PropBase pb)
    {
        var key = pb.Guid;
        // Clears the handlers first, so that the HUD button serves only the latest drop.
        ResetWeaponBtn(shown: true);
        weaponBtn?.Clicked.Add(Remove);
        if (weaponTipsDictionary.TryGetValue(key, out var known))
        {
            known.Active = true;
            return null;
        }
        if (Assets.Load<Sprite>("UI/Textures/UIWeapon/" + pb.Node.Name[..^Copier.Suffix.Length]) is not { } icon)
            return null;

        // While shown, the node is named after the key, which WeaponTips parses to remove the tip.
        var tip = weaponTipsDictionary[key] = Take(IdleTipName, WeaponTips, Layer);
        (tip.Name, tip.Active) = (key.ToString(), true);
        tip.Children[0].Need<Picture>().Sprite = icon;
        tip.Need<WeaponTips>().Follow(pb.Node);

        var button = tip.Need<Button>();
        // A pooled tip still carries the handlers of its previous drop.
        button.Clicked.Clear();
        button.Clicked.Add(Remove);
        return button;

        void Remove() => RemoveWeaponTips(key);
    }

    public void ExitWeaponTips(int key)
    {
        if (!weaponTipsDictionary.TryGetValue(key, out var tip))
            return;
        tip.Active = false;
        ResetWeaponBtn(shown: false);
    }

    public void RemoveWeaponTips(int key)
    {
        if (!weaponTipsDictionary.Remove(key, out var tip))
            return;
        // movePool files a node under its name, so the idle name must be back before the call for
        // Take to find it again.
        tip.Name = IdleTipName;
        movePool(tip);
        ResetWeaponBtn(shown: false);
    }

    private void ResetWeaponBtn(bool shown)
    {
        weaponBtn?.Clicked.Clear();
        weaponBtn?.Node.Active = shown;
    }
}
