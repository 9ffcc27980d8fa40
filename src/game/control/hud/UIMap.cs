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
        marker?.Scale = new(shown ? BigMarkerScale : 1);
        minMapCamera.Node.Active = !shown;
        bigMapCamera.Node.Active = BigMapGo.Active = shown;
    }
}

/// <summary>How a map's picture is laid on the screen.</summary>
public sealed record MapFinish(Colour Tint);
