namespace Holdout.Game;

/// <summary>The marker of a player who is off screen: a head or a place number on the screen's border, with an arrow.</summary>
public sealed class RoleTips : Component
{
    /// <summary>How far inside the screen's edge it runs, in pixels.</summary>
    public float posLong = 50;

    /// <summary>The marker's body.</summary>
    public Node tipsPos = null!;

    /// <summary>The arrow; unturned, it points left.</summary>
    public Node directionTips = null!;

    public Picture head = null!;
    public Label noText = null!;

    /// <summary>The HUD's panels that would hide it, the outermost first.</summary>
    public IReadOnlyList<UiRect> panels = [];

    private OrvPlayer? thisOrvPlayer;
    private int place;
    private Vector2 halfScreen;

    /// <summary>Whoever the camera is on: after the local player's death in a LAN match that is somebody else.</summary>
    private static Node? Watched => FightingNetworking.Instance.isWlan
        ? Camera.Main?.Node.Get<FollowPlayer>()?.playerTr
        : FightingObjectsManager.Instance.TheMainPlayer?.Node;

    public static Sprite? HeadOf(OrvPlayer player) =>
        Assets.Load<Sprite>("UI/MainHeadIcon/" + DataCenter.Instance.RoleDataDic[player.MyPlayerData.RoleId].StaticArgs.Name);

    /// <param name="no">The place to show, or 0 for the player's head.</param>
    public void SetOrvPlayer(OrvPlayer player, int no, Camera? uiCamera)
    {
        if (player == thisOrvPlayer && no == place)
            return;
        (thisOrvPlayer, place) = (player, no);
        halfScreen = Vector2.Truncate((uiCamera?.PictureSize ?? Screen.Size) / 2);
        tipsPos.Active = true;
        if (no == 0)
            (head.Sprite, head.Node.Active) = (HeadOf(player), true);
        else
            (noText.Text, noText.Node.Active) = ($"{no}", true);
    }

    protected override void FixedStep()
    {
        if (!thisOrvPlayer.Exists() || !thisOrvPlayer.IsAlive || Camera.Main is not { } camera || Watched is not { } watched)
        {
            tipsPos.Active = false;
            return;
        }
        var point = camera.ToScreen(thisOrvPlayer.myPos);
        var isOnScreen = point.Z > 0 && Vector2.LessThanAll(Vector2.Abs(point.XY - halfScreen), halfScreen - new Vector2(posLong));
        tipsPos.Active = !isOnScreen;
        if (!isOnScreen)
            SetOthersAt(watched.Position, thisOrvPlayer.myPos);
    }

    private void SetOthersAt(Vector3 reference, Vector3 target)
    {
        var way = target - reference;
        directionTips.LocalAngles = new(0, 0, -way.Yaw - 90);
        var farOut = way.Plan.Direction * (2 * MathF.Max(halfScreen.X, halfScreen.Y) - 10);
        var border = halfScreen - new Vector2(posLong);
        Node.Position = new(ClearOfPanels(halfScreen + Vector2.Clamp(farOut, -border, border)), 0);
    }

    /// <summary>Where a panel covers the border, the marker steps round it towards the middle, by the shorter way.</summary>
    private Vector2 ClearOfPanels(Vector2 place)
    {
        foreach (var panel in panels)
        {
            var area = panel.OnScreen.Inset(-posLong);
            if (!area.Contains(place))
                continue;
            var inner = new Vector2(area.Centre.X > halfScreen.X ? area.X : area.Max.X, area.Centre.Y > halfScreen.Y ? area.Y : area.Max.Y);
            var step = Vector2.Abs(inner - place);
            place = step.X < step.Y ? place with { X = inner.X } : place with { Y = inner.Y };
        }
        return place;
    }
}
