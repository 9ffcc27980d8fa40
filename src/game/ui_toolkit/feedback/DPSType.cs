namespace Holdout.Game;

/// <summary>The kind of a floating number.</summary>
public enum DPSType
{
    /// <summary>A hit taken.</summary>
    shouji,

    /// <summary>A hit dealt.</summary>
    gongji,

    /// <summary>A critical hit.</summary>
    baoji,

    /// <summary>Healing.</summary>
    jiaxue,
}
