/*
 * Composes a picture from 3D models in front of a painted backcloth. The chained calls only
 * record: each puts a builder in cast, and those with a shadow also add to shadows. ToSprite hands
 * Build to a ModelTexture, and Build then makes the cloth and stands the models before it. The
 * order of the calls is the order of depth, the last one nearest the viewer, so finish the chain
 * before calling ToSprite.
 */
namespace Holdout.Content;

/// <summary>The colours of a poster's painted ground.</summary>
public sealed record Mood(Colour Sky, Colour Horizon, Colour Ground);

/// <summary>
/// A picture staged like a paper theatre: the game's own models before a painted sky, each in front of the last. Places are
/// shares of the picture from its bottom left; a zoom of 1 makes ten units as high as the picture.
/// </summary>
/// <param name="horizon">A share of the height.</param>
public sealed class Poster(int width, int height, Mood mood, float horizon)
{
    private const float Span = 10;
    private const float LayerDepth = 16;
    private const float Tilt = -10;

    /// <summary>
    /// Holds builders rather than nodes, so each run of Build makes fresh models.
    /// </summary>
    private readonly List<(Func<Node> Build, Vector2 Place, float Zoom, float Yaw, float Haze)> cast = [];

    /// <summary>
    /// SVG ellipses that Painting puts on the cloth, so a shadow lies behind every model.
    /// </summary>
    private string shadows = "";

    /// <summary>
    /// In world units: a picture of 1200 by 600 gives 20 by 10.
    /// </summary>
    private Vector2 Size => new(Span * width / height, Span);

    /// <summary>Only one that stands near casts a shadow.</summary>
    /// <param name="haze">How far it has faded into the distance, 0..1.</param>
    public Poster Prop(Prop prop, double x, double y, double zoom, double yaw = 0, double haze = 0) =>
        Shadow(x, y, y < horizon - 0.12 ? zoom * 2 : 0)
            .Add(() => new Node("Prop").Add(new MeshView { Mesh = prop.Mesh }).Node, x, y, zoom, yaw, haze);

    /// <summary>Taking aim. A yaw of 180 faces the viewer, 90 the right.</summary>
    public Poster Role(int id, string weapon, double x, double y, double zoom, double yaw) =>
        Shadow(x, y, zoom).Add(() => RoleLook.Of(id).Posed(Holds.For(weapon).Aim, weapon), x, y, zoom, yaw, 0);

    public Poster Monster(string name, double x, double y, double zoom, double yaw, double haze = 0) =>
        Shadow(x, y, zoom).Add(() => Monsters.Posed(name, "Walk", (float)x), x, y, zoom, yaw, haze);

    /// <summary>
    /// Casts no shadow, being in the air. The canopy is set in the jumper's own space, and the
    /// fixed yaw of 200 turns both 20 degrees from facing the viewer.
    /// </summary>
    public Poster Jumper(int id, int parachute, double x, double y, double zoom, double haze = 0) => Add(() =>
    {
        var jumper = RoleLook.Of(id).Posed(Stance.Relaxed, null);
        var canopy = Assets.Make($"Prop/Parachute/Parachute_0{parachute}", jumper);
        (canopy.LocalPosition, canopy.Scale) = (Vector3.Up * Parachutes.HungAt, new(Parachutes.HungScale));
        return jumper;
    }, x, y, zoom, 200, haze);

    public Sprite ToSprite() => new(new ModelTexture(width, height, Build) { Angles = Vector3.Zero, Focus = Vector3.Zero, Span = Span });

    private Poster Add(Func<Node> build, double x, double y, double zoom, double yaw, double haze)
    {
        cast.Add((build, new((float)x, (float)y), (float)zoom, (float)yaw, (float)haze));
        return this;
    }

    /// <summary>
    /// SVG counts y downwards, hence 1 - y. At a height of 600, a zoom of 1 gives radii of 60 and
    /// 15, and a zoom of 0 draws nothing.
    /// </summary>
    private Poster Shadow(double x, double y, double zoom)
    {
        var radius = zoom * height / Span;
        shadows += $"""<ellipse cx="{x * width}" cy="{(1 - y) * height}" rx="{radius}" ry="{radius / 4}" fill="{Theme.Ink}" opacity=".3"/>""";
        return this;
    }

    private Node Build()
    {
        var stage = new Node("Poster");
        stage.Add(new MeshView { Mesh = new Mesh(Backcloth), Texture = Icons.Compose(width, height, Painting()).Texture, Lit = false });
        foreach (var (layer, (build, place, zoom, yaw, haze)) in cast.Index())
        {
            // A place of (0.25, 0.5) on a 20 by 10 stage becomes (-5, 0). Layers stand at -16, -32
            // and so on, leaving the cloth at 0. The tilt is applied after the yaw, so it leans
            // every model the same way on the picture.
            var stand = new Node("Stand", stage)
            {
                LocalPosition = new((place - Anchor.Centre) * Size, -LayerDepth * (layer + 1)),
                LocalRotation = Quaternion.FromAngles(Tilt, 0, 0) * Quaternion.FromAngles(0, yaw, 0),
                Scale = new(zoom),
            };
            // Dropping the world pose lets the model take the stand's place, turn and scale.
            build().SetParent(stand, keepWorldPose: false);
            foreach (var view in stand.AllBelow<MeshView>())
                view.Flash = mood.Horizon.Mix(mood.Sky, 0.45f).WithAlpha(haze);
        }
        return stage;
    }

    private MeshData Backcloth()
    {
        // The corners serve as both positions and texture coordinates. The triangles below rely on
        // this order round the square.
        Vector2[] corners = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];
        return new([.. corners.Select(uv => new Vertex(new((uv - Anchor.Centre) * Size, 0), -Vector3.UnitZ, Colour.White, Uv: uv))],
            [0, 1, 2, 0, 2, 3]);
    }

    private string Painting()
    {
        // With a horizon of 0.4 and a height of 600, line is 360 from the top. Width plus height
        // exceeds the diagonal, so the rays always run off the picture.
        var (line, sunX, reach) = ((1 - horizon) * height, width * 0.55f, width + height);
        // Nine wedges turned from -10 to -170 degrees fan over the sky above the horizon.
        var rays = Enumerable.Range(0, 9).Select(i =>
            $"""<path d="M0 0L{reach} {-reach / 12}V{reach / 12}z" transform="translate({sunX} {line}) rotate({-10 - 20 * i})" fill="#fff" opacity=".07"/>""");
        // The remainders run 0, 2, 4, 1, 3 and repeat, giving an uneven ridge that is the same
        // every time, 0.015 to 0.063 of the width high.
        var hills = Enumerable.Range(0, 9).Select(i => $"L{width * i / 8} {line - width * (0.015f + 0.012f * (i * 7 % 5))}");
        // Painted from back to front. Sky and hills reach one pixel below the horizon, so no gap
        // shows where the ground begins.
        return $"""
            <linearGradient id="sky" x2="0" y2="1"><stop stop-color="{mood.Sky}"/><stop offset="1" stop-color="{mood.Horizon}"/></linearGradient>
            <linearGradient id="ground" x2="0" y2="1">
              <stop stop-color="{mood.Ground.Mix(mood.Horizon, 0.45f)}"/><stop offset=".35" stop-color="{mood.Ground}"/>
              <stop offset="1" stop-color="{mood.Ground.Shade(0.6f)}"/>
            </linearGradient>
            <radialGradient id="sun"><stop stop-color="#FFFBE8" stop-opacity=".9"/><stop offset="1" stop-color="#FFFBE8" stop-opacity="0"/></radialGradient>
            <rect width="{width}" height="{line + 1}" fill="url(#sky)"/>{string.Concat(rays)}
            <circle cx="{sunX}" cy="{line}" r="{reach / 4}" fill="url(#sun)"/>
            <path d="M0 {line + 1}{string.Concat(hills)}V{line + 1}z" fill="{mood.Horizon.Mix(mood.Sky, 0.4f)}"/>
            <rect y="{line}" width="{width}" height="{height - line}" fill="url(#ground)"/>{shadows}
            """;
    }
}
