/*
 * Renders a model to a still picture with a transparent background. Photograph builds the model,
 * has Frame fit an orthographic camera around its enabled views, and draws them on a multisampled
 * stage. The stage is kept for the next order, so the resolved pixels are copied into a texture of
 * their own.
 */
namespace Holdout.Desktop;

/// <summary>Takes the portraits and icons that are rendered from models.</summary>
internal sealed class Studio(MeshPainter painter)
{
    private const float Margin = 1.06f;

    private Surface? stage;

    public GpuTexture Photograph(ModelTexture order)
    {
        var model = new Template(order.Build).Build();
        var views = model.AllBelow<MeshView>().FindAll(view => view.Enabled);
        var from = Frame(order, views);
        var surface = Surface.Kept(ref stage, order.Width, order.Height, hasDepth: true, samples: 4);
        surface.Whole.Clear(Colour.Clear);
        painter.Begin(from, Lighting.Studio(from.Rotation), null, 0, withLamps: false);
        painter.Draw(from, [], views);
        surface.Resolve();

        var picture = new GpuTexture(order.Width, order.Height);
        picture.Write(0, 0, order.Width, order.Height, surface.Read());
        return picture.WithSmallerCopies();
    }

    private static Viewpoint Frame(ModelTexture order, List<MeshView> views)
    {
        var rotation = Quaternion.FromAngles(order.Angles);
        var seen = Extent.Empty;
        foreach (var view in views)
        {
            // Vertices are measured in the camera's axes, so the extent gives the width and height
            // as the picture will show them.
            var toCamera = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
            foreach (var vertex in view.Mesh.Data.Vertices)
                seen = seen.With(Vector3.Transform(vertex.Position, (view.IsBoned ? view.BonePose(vertex.Bone) : view.Node.WorldMatrix) * toCamera));
        }

        var aspect = (float)order.Width / order.Height;
        // The span is the height shown, and an ordered one gets no margin. At an aspect of 2, a
        // model 3 wide and 1 high needs 1.5, or 1.59 with the margin.
        var span = order.Span ?? MathF.Max(seen.Size.Y, seen.Size.X / aspect) * Margin;
        // Longer than the model's diagonal, so without an ordered focus the whole model lies
        // between the eye and the far plane.
        var distance = seen.Size.Length() + 1;
        var eye = (order.Focus ?? rotation.Apply(seen.Centre)) - rotation.Apply(Vector3.Forward) * distance;
        return new Viewpoint(eye, rotation, Matrix4x4.CreateOrthographicLeftHanded(span * aspect, span, 0, 2 * distance), Layers.All);
    }
}
