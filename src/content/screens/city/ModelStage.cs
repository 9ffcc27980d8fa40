namespace Holdout.Content;

/// <summary>The camera of the <see cref="ModelManager"/>, its lights, and the views through which screens show its figures.</summary>
public static class ModelStage
{
    private static readonly TargetTexture Film = new(2560, 2560);

    public static void Register(Catalog catalog) => catalog.Template(ModelManager.LightPath, () =>
        new Node("LobbyModelLight").Add(new Light { Colour = Colour.Hex(0xFFE2B8), Intensity = 0.5f, Range = 8 }).Node);

    /// <summary>Far below the ground, where no other camera sees it.</summary>
    public static void Build()
    {
        var node = new Node(ModelManager.CameraName) { Position = new(0, -600, 0) };
        _ = new Node("Lights", node);
        node.Add(new StageCamera { camera = node.Add(new Camera { Target = Film, Far = 12, Enabled = false }) });
    }

    /// <summary>A square, hidden at first, with the figure's feet on its bottom edge. Set its region to a cell's rectangle.</summary>
    public static TextureView AddStageView(this Perishable parent, string name, float side)
    {
        var view = parent.AddGroup(name).Sized(side, side).Hidden().Add(new TextureView { Texture = Film, TakesPointer = false });
        view.Node.Add<StageView>();
        return view;
    }
}
