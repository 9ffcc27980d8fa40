namespace Holdout.Game;

/// <summary>A beam between two points whose texture scrolls in steps, after which it switches itself off.</summary>
public sealed class TowerEffect : Component
{
    public LineView line = null!;

    /// <summary>How far the texture scrolls in a step.</summary>
    public float offsetY;

    /// <summary>Seconds between steps.</summary>
    public float time;

    public int times;

    /// <summary>Shown at the beam's start.</summary>
    public Node effect2 = null!;

    public void Open(Node pos1, Node pos2)
    {
        effect2.Position = line.Points[0] = pos1.Position;
        line.Points[1] = pos2.Position;
        Node.Active = true;
        line.TextureOffset = Vector2.UnitX;
        BeginRoutine(EffectIE());
    }

    private IEnumerator<Wait> EffectIE()
    {
        for (var i = 0; i < times; i++)
        {
            yield return Wait.Seconds(time);
            line.TextureOffset.Y += offsetY;
        }
        Node.Active = false;
    }
}
