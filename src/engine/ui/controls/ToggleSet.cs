namespace Holdout.Engine;

/// <summary>Of the toggles that name it, at most one is on.</summary>
public sealed class ToggleSet : Component
{
    /// <summary>Whether a click on the one that is on switches it off.</summary>
    public bool AllowsNone;

    private Toggle? latest;

    public Toggle? Chosen => latest.Exists() && latest.IsOn ? latest : null;

    internal void Choose(Toggle toggle)
    {
        var previous = Chosen;
        latest = toggle;
        if (previous != toggle)
            previous?.IsOn = false;
    }
}
