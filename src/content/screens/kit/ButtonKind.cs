namespace Holdout.Content;

public enum ButtonKind
{
    Plain,

    /// <summary>Amber. One a screen.</summary>
    Main,

    /// <summary>Blue: for what costs gems or shows a video.</summary>
    Special,
    Good,
    Danger,

    /// <summary>Dark and see-through, for buttons over the world.</summary>
    Glass,
}
