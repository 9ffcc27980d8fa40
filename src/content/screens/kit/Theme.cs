namespace Holdout.Content;

/// <summary>The colours and measures of every screen. Spacing goes in steps of 8.</summary>
public static class Theme
{
    public const float HugeSize = 72;
    public const float TitleSize = 44;
    public const float HeadingSize = 32;
    public const float BodySize = 28;
    public const float NoteSize = 24;

    /// <summary>From the edge of the screen to what stands on it.</summary>
    public const float Edge = 40;

    /// <summary>The strip along the top of the city, with a window's title and the purse.</summary>
    public const float HeaderHeight = 112;

    public static readonly Colour Ink = Colour.Hex(0x0C1118);
    public static readonly Colour Slate = Colour.Hex(0x1B2430);
    public static readonly Colour Raised = Colour.Hex(0x2C3A4C);
    public static readonly Colour Steel = Colour.Hex(0x4A5F7A);
    public static readonly Colour Text = Colour.Hex(0xF4F1E8);
    public static readonly Colour Muted = Colour.Hex(0x9AA7B5);
    public static readonly Colour Amber = Colour.Hex(0xFFB020);
    public static readonly Colour Gold = Colour.Hex(0xFFC933);
    public static readonly Colour Gem = Colour.Hex(0x5AD1FF);
    public static readonly Colour Honour = Colour.Hex(0xFF8F5A);
    public static readonly Colour Own = Colour.Hex(0x38D6FF);
    public static readonly Colour Danger = Colour.Hex(0xFF4B3E);
    public static readonly Colour Good = Colour.Hex(0x5BE36B);
    public static readonly Colour Poison = Colour.Hex(0xB45CFF);
    public static readonly Colour Backdrop = Ink.WithAlpha(0.8f);

    /// <summary>The text with this id, in the player's language.</summary>
    public static string Words(string id) => Language.Instance.GetText(id);
}
