namespace Holdout.Game;

/// <summary>A fighter's set of hit flashes. Each flash switches itself off again.</summary>
public sealed class RoleHitEffect : Component
{
    public Node[] effects = [];

    public void ShowEffects() => Array.Find(effects, static flash => !flash.Active)?.Active = true;

    protected override void Created()
    {
        foreach (var flash in effects)
            flash.Active = false;
    }
}
