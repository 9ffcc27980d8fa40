namespace Holdout.Game;

/// <summary>Places and plays the trail of a melee swing.</summary>
public sealed class MeleeEftHelper : Component
{
    public Node EftGo = null!;
    public Vector3 Offset;
    public Vector3 Rot;

    /// <summary>An animator with a single clip.</summary>
    public Animator? anim;

    /// <summary>An animation event of the swing.</summary>
    public void AECB_ShowMeleeEft()
    {
        EftGo.Active = true;
        PlayOn(EftGo);
    }

    protected override void SwitchedOn() => PlayOn(Node);

    private void PlayOn(Node trail)
    {
        (trail.LocalPosition, trail.LocalAngles) = (Offset, Rot);
        anim?.Restart(anim.StateName(0), 0);
    }
}
