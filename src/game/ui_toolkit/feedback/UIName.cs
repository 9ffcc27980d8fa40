namespace Holdout.Game;

/// <summary>The name plate over a player's fighter. It is made under the fighter and then moves to the feedback layer.</summary>
public sealed class UIName : Component
{
    private const float Headroom = 1.2f;

    // The status panels hold the top of the screen: a fighter that stands under them has no plate over them.
    private const float PanelBand = 0.14f;

    public Picture levelIcon = null!;
    public Label levelNum = null!;
    public Label nameText = null!;

    private OrvPlayer? role;
    private Vector3 pos;

    /// <summary>Moves the plate over its own fighter, whatever position is passed.</summary>
    public void SetPos(Vector3 RolePos)
    {
        if (!role.Exists() || Camera.Main is not { } camera)
            return;
        Node.Position = camera.ToScreen(role.Node.Position + pos);
        nameText.Node.Active = IsInView(Node.Position, camera.PictureSize);
    }

    /// <summary>Whether a plate anchored at this screen point, from the bottom left, is in front and clear of the panels.</summary>
    public static bool IsInView(Vector3 anchor, Vector2 picture) =>
        anchor.Z > 0 && anchor.X >= 0 && anchor.X <= picture.X && anchor.Y >= 0 && anchor.Y <= picture.Y * (1 - PanelBand);

    public void Close() => Node.Destroy();

    protected override void Started()
    {
        role = Node.Parent!.Need<OrvPlayer>();
        Node.Name = $"{role.Guid}UIName";
        pos = new(0, role.Node.Need<CharacterBody>().Height + Headroom, 0);
        nameText.Text = role.MyName;
        levelIcon.Node.Destroy();
        UseBelletFont.Instance.AddChild(Node);
        (Node.LocalRotation, Node.Scale) = (Quaternion.Identity, Vector3.One);
        SetPos(default);
    }

    // The fighter's step runs before the camera follows and shakes, so the plate is placed again once the view is settled.
    protected override void LateFrame() => SetPos(default);
}
