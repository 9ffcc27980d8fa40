/*
 * Forces pictures to be made so that their faults show: one Problems loads each catalogued sprite,
 * the other reads the vertices of the meshes that components show. Both yield sentences, and
 * nothing is drawn to a screen.
 */
using Holdout.Desktop;

namespace Holdout.Tools;

/// <summary>Meshes and sprites are only made when they are drawn, so a run without a window would never find their faults.</summary>
public sealed class PicturesCheck : ContentCheck
{
    /// <summary>
    /// Many views can share a mesh, so each is examined only at the first view that shows it.
    /// </summary>
    private readonly HashSet<Mesh> seen = [];

    public override IEnumerable<string> Problems() =>
        from path in Assets.Catalog.Paths<Sprite>()
        let problem = ProblemOfSprite(path)
        where problem != null
        select $"sprite {path}: {problem}";

    public override IEnumerable<string> Problems(Component component)
    {
        if (component is not MeshView { Mesh: { } mesh } view || !seen.Add(mesh))
            yield break;
        var vertices = mesh.Data.Vertices;
        // One NaN or infinite coordinate spoils the whole sum, so a single test covers position
        // and normal.
        if (vertices.Any(vertex => !float.IsFinite(vertex.Position.LengthSquared() + vertex.Normal.LengthSquared())))
            yield return "its mesh has a corner that is not a number";
        // With 3 bones the valid indices are 0 to 2, hence >= and not >.
        if (view.IsBoned && vertices.Any(vertex => vertex.Bone >= view.Bones.Length))
            yield return "its mesh follows a bone that is not bound";
    }

    private static string? ProblemOfSprite(string path)
    {
        try
        {
            var texture = Assets.Load<Sprite>(path)!.Texture;
            if (texture is SvgTexture drawing)
                new SvgDrawing(drawing.Svg).Dispose();
            var isEmpty = texture is ModelTexture model && new Template(model.Build).Build().GetBelow<MeshView>() == null;
            return isEmpty ? "its model shows nothing" : null;
        }
        catch (Exception error)
        {
            // A failure to load or draw becomes this sprite's problem, so the remaining paths are
            // still tried.
            return error.Message;
        }
    }
}
