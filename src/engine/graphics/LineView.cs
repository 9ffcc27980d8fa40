namespace Holdout.Engine;

/// <summary>An unlit ribbon through points in the world, turned to the camera.</summary>
public sealed class LineView : Shown<LineView>
{
    public Vector3[] Points = new Vector3[2];

    /// <summary>The points are in the node's space rather than the world's.</summary>
    public bool Local;

    public float Width = 0.1f;
    public Colour StartColour = Colour.White;
    public Colour EndColour = Colour.White;
    public Blend Blend = Blend.Additive;

    /// <summary>Runs along the line in y, once from end to end. None: a plain ribbon with soft sides.</summary>
    public Texture? Texture;

    public Vector2 TextureOffset;

    /// <summary>Added to the offset every second.</summary>
    public Vector2 TextureScroll;
}
