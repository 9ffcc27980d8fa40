namespace Holdout.Content;

/// <summary>The supply drop that the hub's button counts down to, and the small window that shows what it holds.</summary>
public static class AirdropScreen
{
    /// <param name="button">The hub's button: its caption becomes the countdown.</param>
    public static void AddTo(Node hub, Button button)
    {
        var holder = hub.AddGroup("AirdropBagWindow");
        var dialog = holder.AddDialog("ABagWindow", Theme.Words("AirdropTitle"), 760, 600, "airdrop");
        dialog.Body.AddRays("Rays", 480).Pin(Anchor.Top, 0, -96);
        var icon = dialog.Body.AddPicture("Icon").Pin(Anchor.Top, 0, 8, 240, 240);
        var prize = dialog.Body.AddTitle("Prize", "", 56).AlongTop(64, 252).Tinted(Theme.Gold).Outlined();
        dialog.Body.AddText("Hint", Theme.Words("AirdropHint"), Theme.NoteSize).AlongBottom(32, 104).Tinted(Theme.Muted);
        var claim = dialog.Body.AddButton("Claim", Theme.Words("AirdropClaim"), ButtonKind.Special, "video").Pin(Anchor.Bottom, 0, 0, 400, 80)
            .OnKey(Key.Enter);

        var bag = holder.Add(new UI_AirdropBag
        {
            AirdropBagBtn = button,
            ABagText = button.Caption(),
            ABagWindow = dialog.Node,
            AddABagBtn = claim,
            CloseABagBtn = dialog.Close,
            ABagpNum = prize,
            ABagIcon = icon,
        });
        dialog.Backdrop.Prepared = bag.closeABagWindow;
    }
}
