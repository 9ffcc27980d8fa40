namespace Holdout.Game;

/// <summary>The name plate over a player's fighter. It is made under the fighter and then moves to the feedback layer.</summary>
public sealed class UIName : Component
{
    private const float Headroom = 1.2f;

    public Picture levelIcon = null!;
    public Label levelNum = null!;
    public Label nameText = null!;

    private OrvPlayer? role;
    private Vector3 pos;

    /// <summary>Moves the plate over its own fighter, whatever position is passed.</summary>
    public void SetPos(Vector3 RolePos)
    {
        if (role.Exists() && Camera.Main is { } camera)
            Node.Position = camera.ToScreen(role.Node.Position + pos);
    }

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
}
