/*
 * Builds the loading screen, the video card and a bare pile of posters, which share one table of
 * survivors. AddPoster turns an entry of the table into a sheet with its figure, role name and
 * tip. Loading and AllPosters add a sheet for every entry and leave the choice to others, while
 * Video draws one number and adds that sheet alone. Loading and Video start from NewBackdrop and
 * pass their moving parts to a component.
 */
namespace Holdout.Content;

/// <summary>The two screens on which a survivor gives a playing tip: the loading screen and the video card.</summary>
public static class TipScreens
{
    /// <summary>The order of a screen that covers every other.</summary>
    public const int AboveEverything = 1000;

    private const float Margin = 140;

    /// <summary>Who gives the tip "PlayTip" + position.</summary>
    private static readonly Poster[] Posters =
    [
        new(10011, "RPG",      "burst",     Palette.Orange),
        new(10006, "WUZI",     "run",       Palette.Rose),
        new(10003, "Crossbow", "fog",       Palette.Poison),
        new(10010, "M4A1",     "skull",     Palette.Crimson),
        new(10001, "M870",     "parachute", Palette.Mustard),
        new(10004, "AK47",     "vest",      Palette.Own),
        new(10002, "MP5",      "dodge",     Palette.Mint),
        new(10016, "RBD",      "knife",     Palette.Brick),
    ];

    /// <summary>A screen filled with the dark of the menus.</summary>
    public static Node NewBackdrop(string name, int order = 0)
    {
        var screen = Ui.NewScreen(name, order);
        screen.AddBlock("Backdrop", Theme.Slate).Tinted(Theme.Slate, new(0.5f, 0.5f, 0.55f));
        return screen;
    }

    public static void Loading()
    {
        var screen = NewBackdrop("Loading");
        // ToArray makes the sheets at once, in table order, so they come before the caption and
        // bar, and loadingImgs[3] is the sheet of tip 3.
        var posters = Enumerable.Range(0, Posters.Length).Select(number => AddPoster(screen, number)).ToArray();
        screen.AddTitle("Caption", Theme.Words("LoadingTitle")).Pin(Anchor.BottomLeft, Margin, 124, 400, 48).Aligned(Anchor.Left).Tinted(Theme.Muted);
        var bar = screen.AddBar("Progress", Theme.Amber).Pin(Anchor.BottomLeft, Margin, 96, 820, 20).Filling();
        bar.Fill = 0;
        // The track behind the fill is the parent of the bar's node; without a parent the tint is
        // skipped.
        bar.Node.Parent?.Need<Picture>().Tinted(Theme.Raised);
        screen.Add(new UILoading { loadingImgs = posters, progress = bar });
    }

    /// <summary>One over another, for a screen that picks among them.</summary>
    public static Node AllPosters()
    {
        var pile = Ui.NoParent.AddGroup("Posters");
        for (var number = 0; number < Posters.Length; number++)
            AddPoster(pile, number);
        return pile;
    }

    public static Node Video()
    {
        var screen = NewBackdrop("VideoCard", AboveEverything);
        // AddPoster uses the number as an index unchecked, so the draw has to stay within the
        // table, 0 to 7 for its eight entries.
        AddPoster(screen, Dice.Shared.Range(0, Posters.Length));
        var dial = screen.AddShape("Dial", Shapes.Ring, Theme.Raised).Pin(Anchor.BottomLeft, Margin, 88, 128, 128);
        var ring = dial.AddShape("Left", Shapes.Ring, Theme.Amber);
        ring.FillWay = FillWay.Clockwise;
        // The text starts at 140 + 160 = 300, which leaves 32 beside the dial, as that ends at 140
        // + 128 = 268.
        screen.AddTitle("Promise", Theme.Words("VideoRewardIn"), 36).Pin(Anchor.BottomLeft, Margin + 160, 152, 640, 48).Aligned(Anchor.Left);
        screen.AddNote("Warning", Theme.Words("VideoSkipWarning")).Pin(Anchor.BottomLeft, Margin + 160, 108, 640, 40).Aligned(Anchor.Left);
        screen.Add(new VideoCard
        {
            ring = ring,
            secondsLeft = dial.AddTitle("Seconds", "", Theme.HugeSize),
            close = screen.AddCross("CloseVideo").Pin(Anchor.TopRight, Theme.Edge, Theme.Edge),
        });
        return screen;
    }

    /// <summary>
    /// The number picks the entry and also the text, so entry 2 is shown with "PlayTip2". A new
    /// entry needs words under the next number, and reordering the table moves the tips to other
    /// survivors.
    /// </summary>
    private static Node AddPoster(Node screen, int number)
    {
        var poster = Posters[number];
        var sheet = screen.AddGroup($"Poster{number}");
        // The glow and the rays have the same anchor and offset, so that they stay centred on each
        // other; move both together.
        sheet.AddShape("Light", Shapes.Glow, poster.Light.WithAlpha(0.75f)).Sized(1700, 1700).Astride(Anchor.Right, -480, -20);
        sheet.AddRays("Rays", 1500, poster.Light.WithAlpha(0.3f)).Astride(Anchor.Right, -480, -20);
        sheet.AddPicture("Figure", poster.Figure).Pin(Anchor.BottomRight, -20, 0, 1080, 1080);
        sheet.AddShape("Floor", Shapes.FadeUp, Theme.Ink).AlongBottom(300, -40);
        sheet.AddPicture("Logo", Logos.Game).Pin(Anchor.TopLeft, Margin - 8, 88, 280, 120);
        sheet.AddTitle("Role", Theme.Words($"RoleName{poster.Role}"), Theme.TitleSize)
            .Pin(Anchor.BottomRight, Margin, 80, 600, 56).Aligned(Anchor.Right).Outlined();

        var tip = sheet.AddGroup("Tip").Pin(Anchor.Left, Margin, 10, 820, 360).Entering(-40);
        tip.AddIcon("Icon", poster.Icon, 56).Pin(Anchor.TopLeft).Tinted(Theme.Amber);
        tip.AddTitle("Heading", Theme.Words("PlayTipTitle"), Theme.TitleSize)
            .Pin(Anchor.TopLeft, 76, 0, 600, 56).Aligned(Anchor.Left).Tinted(Theme.Amber);
        tip.AddShape("Line", Shapes.FadeRight, Theme.Amber).AlongTop(3, 76);
        tip.AddParagraph("Text", Theme.Words($"PlayTip{number}"), 48).Cover(0, 108, 0, 0);
        return sheet;
    }

    private sealed record Poster(int Role, string Weapon, string Icon, Colour Light)
    {
        /// <summary>
        /// The texture is set up once, with the table, but the model is posed only when the texture
        /// calls the function. That function keeps the Role and Weapon given to the constructor, so
        /// a copy made using "with" would still show the old figure.
        /// </summary>
        public Sprite Figure { get; } = new(new ModelTexture(1080, 1080, () => Posed(RoleLook.Of(Role), Weapon))
        {
            Angles = new(2, 146, 0),
            Focus = new(0.1f, 1.7f, 0.5f),
            Span = 3.3f,
        });

        /// <summary>
        /// Melee weapons are shown at ease and the others in the aiming pose of their hold. The
        /// last argument evens out the roles' heights: a role of height 1.25 gets 0.8, and the
        /// product is 1.
        /// </summary>
        private static Node Posed(RoleLook role, string weapon) =>
            role.Posed(WeaponModels.Melee.Contains(weapon) ? CityGraph.AtEase : Holds.For(weapon).Aim, weapon, 1 / role.Height);
    }
}
