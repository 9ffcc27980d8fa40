namespace Holdout.Engine;

/// <summary>A picture for a widget.</summary>
public sealed class Sprite(Texture texture)
{
    public Texture Texture { get; } = texture;

    /// <summary>The last part of its path, once it has been loaded from a catalog.</summary>
    public string Name { get; set; } = "";

    /// <summary>The left, bottom, right and top margins that keep their size when the picture is stretched in nine slices.</summary>
    public Vector4 Border { get; init; }

    /// <summary>How far it reaches beyond its widget on every side, for a shadow or a glow.</summary>
    public float Bleed { get; init; }

    public Vector2 Size => new(Texture.Width, Texture.Height);

    public static Sprite FromSvg(int width, int height, string svg, float border = 0) =>
        new(new SvgTexture(width, height, svg)) { Border = new Vector4(border) };
}

public static class SpriteCatalog
{
    public static void Sprite(this Catalog catalog, string path, Func<Sprite> make) => catalog.Add(path, () =>
    {
        var sprite = make();
        sprite.Name = path[(path.AsSpan().LastIndexOfAny('/', '\\') + 1)..];
        return sprite;
    });
}
