namespace Holdout.Game;

/// <summary>The mini map and the big map: two cameras that see only the map layer, of which the first follows the player.</summary>
public sealed class UIMap : BaseUI
{
    public const string Folder = @"Environment\MinMap\";

    private const float BigMarkerScale = 1.8f;

    public Node BigMapGo = null!;
    public Label TxtMapName = null!;
    public TextureView ImgMinMap = null!, ImgBigMap = null!;

    private Camera? minMapCamera, bigMapCamera;
    private Node? playerTr;
    private Node? marker;
    private Vector2? bigMapRoom;

    public void Init(Node mpTr)
    {
        playerTr = mpTr;
        marker = Assets.Make(Folder + "PlayerMarker", mpTr);
        minMapCamera ??= MakeCamera("MinMap", ImgMinMap);
        bigMapCamera ??= MakeCamera("BigMap", ImgBigMap);
        TxtMapName.Text = "Undeinfed";
        CloseBigMap();
    }

    public void OpenBigMap() => ShowBigMap(true);

    public void CloseBigMap() => ShowBigMap(false);

    public void ToggleBigMap() => ShowBigMap(!BigMapGo.Active);

    protected override void Frame()
    {
        if (playerTr.Exists())
            minMapCamera!.Node.Position = playerTr.Position with { Y = minMapCamera.Node.Position.Y };
    }

    private static Camera MakeCamera(string map, TextureView view)
    {
        var camera = Assets.Make(Folder + map + "Camera").Need<Camera>();
        camera.LayerMask = Layers.Mask(GameLayers.MinMap);
        view.Texture = camera.Target = Assets.Load<TargetTexture>(Folder + map + "Texture");
        view.Colour = Assets.Load<MapFinish>(Folder + map + "UI")?.Tint ?? Colour.White;
        return camera;
    }

    private void ShowBigMap(bool shown)
    {
        if (minMapCamera is null || bigMapCamera is null)
            return;
        if (shown)
            FitBigMap();
        marker?.Scale = new(shown ? BigMarkerScale : 1);
        minMapCamera.Node.Active = !shown;
        bigMapCamera.Node.Active = BigMapGo.Active = shown;
    }

    /// <summary>Shapes the big map's sheet to the plan, at its largest size that keeps within the sheet's first size.</summary>
    private void FitBigMap()
    {
        if (bigMapCamera!.Node.Get<MapFraming>() is not { } framing)
            return;
        framing.Fit();
        if (framing.Span is not { X: > 0, Y: > 0 } span)
            return;
        var sheet = ImgBigMap.Node.Parent!.Rect;
        var frame = sheet.Size - ImgBigMap.Rect.Size;
        var room = bigMapRoom ??= sheet.Size - frame;
        sheet.Size = span * MathF.Min(room.X / span.X, room.Y / span.Y) + frame;
        ImgBigMap.Region = framing.PlanRegion;
    }
}

/// <summary>How a map's picture is laid on the screen.</summary>
public sealed record MapFinish(Colour Tint);
