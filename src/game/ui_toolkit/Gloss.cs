namespace Holdout.Game;

/// <summary>
/// Some texts exist only in Chinese. Where the text table says one in the player's language, that is shown in its place by a
/// label of its own, and the original, which the rules read and write, stays as it is.
/// </summary>
public sealed class Gloss : Component
{
    public Label Original = null!;

    /// <summary>Covers the original, and is styled like it.</summary>
    public Label Own = null!;

    private string? seen;

    protected override void LateFrame()
    {
        if (ReferenceEquals(Original.Text, seen))
            return;
        seen = Original.Text;
        var translated = Language.Instance.Translate(seen);
        Own.Text = translated ?? "";
        (Own.Enabled, Original.Enabled) = (translated != null, translated == null);
    }
}
