namespace Holdout.Game;

/// <summary>A volley of one or more bullets, each with its own direction.</summary>
public sealed class ManyRemoteEffect : EffectBase
{
    public NoPenetrateRemoteEffect[] effects = [];

    /// <summary>For each bullet, its Euler angles within the volley.</summary>
    public Vector3[] startAngle = [];

    /// <summary>Not used: each bullet takes its flight from the weapon.</summary>
    public float flyTime, speed;

    /// <summary>How many fighters one bullet may hit.</summary>
    public int penetrateNum => effectArgs.penetrateNum;

    public bool isPenetrate => penetrateNum > 1;

    public override void BeforeOnSpawn(object? args)
    {
        base.BeforeOnSpawn(args);
        for (var i = 0; i < effects.Length; i++)
            effects[i].Init(Node.Position, startAngle[i], effectArgs, this, weaponName);
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        foreach (var bullet in effects)
        {
            bullet.Node.Active = true;
            bullet.OpenEffect();
        }
    }

    public override void OnUnSpawn()
    {
        foreach (var bullet in effects)
        {
            bullet.CloseEffect();
            bullet.Node.Active = false;
            bullet.Node.LocalPosition = Vector3.Zero;
        }
    }
}
