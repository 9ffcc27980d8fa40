using static Holdout.Content.Palette;

namespace Holdout.Content;

/// <summary>The danger zone: four walls of fog that close on a small square in two minutes and a quarter.</summary>
public static class FogWalls
{
    private const float FinalReach = 11;

    /// <summary>Seconds from landing to the fog's first move. That first advance is slow, so there is time to find a gun.</summary>
    private const float FirstAdvance = 5;
    private const float Length = 260;
    private const float Depth = 130;
    private const float Height = 6;
    private const float WarningDepth = 6;

    /// <summary>Units along the wall to one repeat of its picture.</summary>
    private const float Repeat = 20;

    private static readonly PaintedTexture Billows = new(128, 64, point =>
    {
        // Mirrored, so that it repeats without a seam.
        var folded = new Vector2(MathF.Abs(point.X - 0.5f) * 14, MathF.Abs(point.Y - 0.5f) * 5);
        var density = Surface.Drift(folded) * 0.65f + Surface.Drift(folded * 2.7f) * 0.35f;
        return Colour.White.Shade(0.8f + density * 0.3f).WithAlpha(0.55f + density * 0.45f);
    });

    private static readonly Mesh Veil = new(() => Bands(
        (new(0, 0.1f, 0.5f), Poison.WithAlpha(0)), (new(0, 0.1f, 0), Poison.Mix(Chalk, 0.6f)),
        (new(0, 0.7f, -0.1f), Poison.WithAlpha(0.8f)),
        (new(0, Height / 2, -0.8f), Poison.WithAlpha(0.45f)), (new(0, Height, -2), Poison.WithAlpha(0))));

    private static readonly Mesh Stain = new(() => Bands(
        (new(0, 0.1f, 0), Poison.WithAlpha(0.7f)), (new(0, 0.1f, -4), Poison.Shade(0.7f).WithAlpha(0.5f)),
        (new(0, 0.1f, -Depth), Poison.Shade(0.6f).WithAlpha(0.5f))));

    private static readonly ParticleStyle[] Wisps =
    [
        new()
        {
            Rate = 45, Life = (2.5f, 3.5f), Offset = new(0, 0.8f, -1.8f), Scatter = new(Length * 0.4f, 0.4f, 1.2f), Speed = (0.5f, 1.1f),
            Shape = ParticleShape.Puff, Size = (2, 3.2f), Growth = 1.6f, Angle = (0, 360), Spin = (-20, 20),
            Colours = [Poison.Mix(Chalk, 0.25f).WithAlpha(0.45f)], FadeIn = 0.3f, FadeOut = 0.6f,
        },
    ];

    public static Node Build(string name, Lot bounds, Site eye)
    {
        var root = new Node(name);
        var start = bounds.Grown(1);
        root.Add(new DangerZoneMgr
        {
            StartDelty = FirstAdvance,
            dangerZones =
            [
                Wall(root, ZoneSide.Left, (start.West, eye.Z, 90), eye), Wall(root, ZoneSide.Top, (eye.X, start.North, 180), eye),
                Wall(root, ZoneSide.Right, (start.East, eye.Z, 270), eye), Wall(root, ZoneSide.Bottom, (eye.X, start.South, 0), eye),
            ],
        });
        return root;
    }

    private static DangerZone Wall(Node root, ZoneSide side, Site start, Site eye)
    {
        var wall = start.Mark($"{side}", root);
        wall.Tag = DangerZone.WallTag;
        wall.Active = false;
        wall.Add(new BoxCollider { IsTrigger = true, Centre = new(0, Height / 2, -Depth / 2), Size = new(Length, Height * 2, Depth) });
        new Node("Stain", wall).Add(Sheet(Stain, new(0.01f, 0.02f)));
        new Node("Veil", wall).Add(Sheet(Veil, new(0.03f, -0.08f)));
        wall.Add(new ParticleEmitter { Styles = Wisps });

        var band = new Node("Warning", wall) { Tag = DangerZoneWarning.BandTag };
        band.Add(new BoxCollider
        {
            IsTrigger = true,
            Centre = new(0, Height / 2, WarningDepth / 2),
            Size = new(Length, Height * 2, WarningDepth)
        });
        band.Add(new DangerZoneWarning { Side = side });

        var marker = new Node("Chart", wall) { Layer = GameLayers.MinMap, LocalPosition = Vector3.Up };
        marker.Add(new MeshView { Mesh = Stain, Blend = Blend.Translucent, Lit = false });

        var inwards = (eye.Position - start.Position).Direction;
        return wall.Add(new DangerZone
        {
            Side = side,
            MoveDir = inwards,
            StopPos = eye.Position - inwards * FinalReach,
            // The last two advances run on without a pause from a minute and a quarter after landing, while a handful still
            // stand, and end the match.
            MoveCfgs =
            [
                new(Start: 0, End: 30, Rate: 30, Delay: 10),
                new(Start: 40, End: 65, Rate: 28, Delay: 5),
                new(Start: 70, End: 95, Rate: 24, Delay: 0),
                new(Start: 95, End: 125, Rate: 18, Delay: 0),
            ],
        });
    }

    private static MeshView Sheet(Mesh mesh, Vector2 drift) =>
        new() { Mesh = mesh, Blend = Blend.Translucent, Lit = false, Texture = Billows, TextureScroll = drift };

    /// <summary>A sheet as long as the wall, through a cross-section whose colours blend into each other.</summary>
    private static MeshData Bands(params (Vector3 Point, Colour Colour)[] section)
    {
        var vertices = section.SelectMany(edge => new[] { -Length / 2, Length / 2 }.Select(x =>
            new Vertex(edge.Point with { X = x }, Vector3.Up, edge.Colour,
                Uv: new Vector2(x, (edge.Point.Y - edge.Point.Z) * 2) / Repeat)));
        var indices = Enumerable.Range(0, section.Length - 1)
            .SelectMany(band => new[] { 0, 1, 3, 0, 3, 2 }.Select(corner => band * 2 + corner));
        return new([.. vertices], [.. indices]);
    }
}
