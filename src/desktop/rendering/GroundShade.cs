using Silk.NET.OpenGL;

namespace Holdout.Desktop;

/// <summary>
/// A blurred picture of the scenery from straight above, made once for each map. It says how much of the sky the ground loses
/// beside walls and under trees, which is what makes things stand on the ground rather than float over it.
/// </summary>
internal sealed class GroundShade(PostEffects post)
{
    public const int Unit = 2;

    private const int Size = 1024;

    /// <summary>How far the shade spreads from a wall, in units of the world.</summary>
    private const float Spread = 1.5f;

    /// <summary>The least ground that the picture covers.</summary>
    private const float LeastSide = 64;

    private readonly Surface picture = new(Size, Size, hasDepth: false);

    /// <summary>A point's x and z are multiplied by the first two and added to the last two, to find it in the picture.</summary>
    public Vector4 Placing { get; private set; }

    public void Bind() => picture.Texture.Bind(Unit);

    public void Bake(List<Scenery.Chunk> chunks, MeshPainter painter)
    {
        var map = chunks.Where(chunk => chunk.CasterIndices > 0).Aggregate(new Extent(default, default), (all, chunk) => all.With(chunk.Extent));
        var side = MathF.Max(LeastSide, MathF.Max(map.Size.X, map.Size.Z) + 4 * Spread);
        Placing = new Vector4(new Vector2(1 / side), 0.5f - map.Centre.X / side, 0.5f - map.Centre.Z / side);
        var projection = Matrix4x4.CreateOrthographicLeftHanded(side, side, 0, map.Size.Y + 2);
        var above = new Viewpoint(map.Centre with { Y = map.Max.Y + 1 }, Quaternion.FromAngles(90, 0, 0), projection, Layers.All);

        picture.Whole.Clear(Colour.Black);
        painter.Begin(above, default, null, 0, withLamps: false);
        Gl.Disable(EnableCap.DepthTest);
        painter.DrawOutlines(above, chunks, []);

        // Wanted once a map, and not kept.
        using var halfBlurred = new Surface(Size, Size, hasDepth: false);
        post.Blur(picture, halfBlurred, Spread / side / 4);
        post.Blur(picture, halfBlurred, Spread / side / 9);
    }
}
