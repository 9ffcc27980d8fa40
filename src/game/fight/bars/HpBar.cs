/*
 * Draws a fighter's health as a picture that follows it on the screen. HpManager lends the bar out
 * through Init and takes it back in Close, so one bar can serve several owners in turn. SetHp
 * shows it, restarts its time and slides the fill; LateFrame then moves it with the owner and
 * hides it when the time is up.
 */
namespace Holdout.Game;

/// <summary>The health bar over a fighter. It shows for a moment after each change; the local player's stays.</summary>
public sealed class HpBar : Component
{
    private const float FillSeconds = 0.3f;
    private const float ShownSeconds = 1.5f;

    public Picture BG = null!;
    public Picture HPBG = null!;
    public Picture HP = null!;
    public Colour enemyColour;

    /// <summary>For the local player and its team.</summary>
    public Colour ownColour;

    private OrvCharacter? owner;
    private StepTimer updateDelta;

    public HpBarType myType { get; private set; }

    /// <summary>The bar is shown.</summary>
    public bool isReast { get; private set; }

    private static OrvPlayer? MainPlayer => FightingObjectsManager.Instance.TheMainPlayer;

    public void Init(OrvCharacter pc)
    {
        owner = pc;
        HP.Fill = 1;
        Node.Active = true;
    }

    public void SetType(HpBarType type) => myType = type;

    public void SetHp(float fill)
    {
        if (!isReast)
            Reast(true);
        updateDelta = 0;
        // A companion whose captain is the local player gets ownColour too.
        HP.Colour = owner == MainPlayer || (owner?.captain is { } captain && captain == MainPlayer) ? ownColour : enemyColour;
        HP.TweenFill(fill, FillSeconds);
    }

    /// <summary>Shows or hides the bar.</summary>
    public void Reast(bool b) => BG.Node.Active = isReast = b;

    public void Close()
    {
        owner = null;
        // Stopped before pooling, or the old owner's slide could run on in the next owner's bar.
        Tween.StopAll(HP);
        Reast(false);
        HpManager.Instance.GetInto(this);
    }

    protected override void Created()
    {
        UseBelletFont.Instance.AddChild(Node);
        Reast(false);
    }

    protected override void LateFrame()
    {
        if (!isReast || owner == null)
            return;
        if (owner.Exists() && Camera.Main is { } camera)
            Node.Position = camera.ToScreen(owner.myPos + owner.HpOffset) with { Z = 0 };
        // For the local player the first test fails, so the time never grows and the bar stays.
        if (owner != MainPlayer && (updateDelta += Clock.Delta) >= ShownSeconds)
            Reast(false);
    }
}
