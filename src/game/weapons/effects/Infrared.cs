namespace Holdout.Game;

/// <summary>An aiming line that ends at the first wall or monster ahead.</summary>
public sealed class Infrared : PooledEffect, IShowPrewarmEffect
{
    private const float Reach = 30;

    public LineView line = null!;

    /// <summary>The start of the line; it looks along the aim.</summary>
    public Node aGo = null!;

    /// <summary>The end of the line when nothing stops it.</summary>
    public Node bGo = null!;

    private bool isStart;

    public void OnShow()
    {
        line.Enabled = isStart = true;
        Stretch();
    }

    public override void OnUnSpawn() => line.Enabled = isStart = false;

    protected override void FixedStep()
    {
        if (isStart)
            Stretch();
    }

    private void Stretch()
    {
        var stopped = Physics.Ray(aGo.Position, aGo.Forward, Reach, out var hit)
            && (hit.Collider.IsWall || hit.Collider.HasTag(Define.T_Enemy));
        line.Points[0] = aGo.Position;
        line.Points[1] = stopped ? hit.Point : bGo.Position;
    }
}
