namespace Holdout.Game;

/// <summary>Keeps a pickup tip over its dropped gun. The tip's name is the drop's id.</summary>
public sealed class WeaponTips : Component
{
    public Node? go { get; private set; }

    public void Follow(Node drop)
    {
        go = drop;
        LateFrame();
    }

    protected override void LateFrame()
    {
        if (!go.Exists())
        {
            if (int.TryParse(Node.Name, out var key))
                UseBelletFont.Instance.RemoveWeaponTips(key);
        }
        else if (Camera.Main is { } camera)
        {
            Node.Position = camera.ToScreen(go.Position);
        }
    }
}
