/*
 * Shows one message over a target: the node follows the target in LateFrame while the label inside
 * it moves and fades on its own tweens. When the fade ends, the label returns to its origin, the
 * target is let go and the text is emptied. Empty text is what marks the element as free to use
 * again.
 */
namespace Holdout.Game;

/// <summary>A text that rides over a fighter and rises, drops or fades away.</summary>
public sealed class InfoMessage : Component
{
    private const int Rises = 1;
    private const int FadesInPlace = 2;

    private static readonly Vector3 offect = new(0, 3, 0);

    public Label messageText = null!;
    public Colour endColor;

    public Node? targetTransform { get; private set; }

    /// <param name="type">1 rises, 2 fades in place, any other drops.</param>
    public void ShowInfoMessage(Node? tr, string message, float time, Colour color, int type)
    {
        (targetTransform, messageText.Text, messageText.Colour) = (tr, message, color);
        // Places the node at once, so that it does not wait for the next late frame at its old
        // position.
        LateFrame();
        if (type == Rises)
            messageText.Node.TweenLocalY(60, time).Eased(Ease.In);
        else if (type != FadesInPlace)
            messageText.Node.TweenLocalY(-40, time).Eased(Ease.SteepOut);
        Fade(time).Then(() => Node.Active = false);
    }

    public void ShowInfoMessage2(Node? tr, string message, float time, Colour color) => ShowInfoMessage(tr, message, time, color, Rises);

    /// <summary>Fades the text out, but leaves the element shown.</summary>
    public void OnBack3(float time) => Fade(time);

    public void ClearText() => messageText.Text = "";

    /// <summary>
    /// A message shown with an empty text therefore counts as free even while its tweens run.
    /// </summary>
    public bool IsCanUse() => messageText.Text.Length == 0;

    protected override void LateFrame()
    {
        // Without a target or a camera the node stays where it last was.
        if (targetTransform.Exists() && Camera.Main is { } camera)
            Node.Position = camera.ToScreen(targetTransform.Position + offect);
    }

    /// <summary>
    /// Resetting the local position undoes the 60 up or 40 down, so the next message starts from
    /// the origin.
    /// </summary>
    private Tween Fade(float time) => messageText.TweenColour(endColor, time).Eased(Ease.SteepIn).Then(() =>
    {
        (messageText.Node.LocalPosition, targetTransform) = (Vector3.Zero, null);
        ClearText();
    });
}
