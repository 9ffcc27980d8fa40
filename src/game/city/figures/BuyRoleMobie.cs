namespace Holdout.Game;

/// <summary>A scripted scene in which a phone rises and rings for a new recruit. Whatever plays it calls its steps.</summary>
public sealed class BuyRoleMobie : Component
{
    private const float Pause = 0.2f;

    /// <summary>The phone.</summary>
    public Node mobie = null!;
    public Node mibieEffect = null!;
    public Node? startPos;
    public Node? endPos;
    public Node? door;
    public Node? roleGo;
    public Node hitEffet = null!;
    public Node goldEffect = null!;

    public void Open()
    {
        hitEffet.Active = goldEffect.Active = mibieEffect.Active = false;
        mobie.Active = true;
        mobie.TweenLocalY(0.92f, 0.5f).Delayed(Pause);
    }

    public void StartFindRole(string m_RoleName)
    {
        mibieEffect.Active = true;
        mobie.TweenShake(0.01f, 2).Delayed(Pause);
    }

    public void Close() => mobie.TweenLocalY(-1, 0.3f).Then(CloseMobile);

    public void CloseMobile() => mobie.Active = false;

    public void Finsh() => roleGo?.Destroy();
}
