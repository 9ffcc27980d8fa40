/*
 * Runs the fight's two countdowns, the sliding number and the resurrection window. The number is
 * made afresh, drives itself by tweens that call inCountdown with one less each time, and is
 * destroyed at 0. The resurrection window is taken from the shared pool instead, is driven by one
 * linear tween, and goes back to the pool before the caller's callback runs. Each keeps its
 * current node in a field, so that it can be deleted or hidden from outside.
 */
namespace Holdout.Game;

public sealed partial class UseBelletFont
{
    private const string str = "<size=60>{0}</size>";
    private const float minScale = 1.5f;
    private const float maxScale = 3;
    private const float BeyondRightEdge = 1.1f * Screen.Width;

    private Label? countDown;
    private Node? resurrectionWindow;

    /// <summary>Counts down to 0, a number a second, at the height of <paramref name="pos"/>.</summary>
    public void StartCountDown(Node pos, int times)
    {
        var go = Required(countDownPf, "CountDown").Make(Layer);
        countDown = go.Need<Label>();
        (go.Position, go.Scale) = (pos.Position with { X = BeyondRightEdge }, Vector3.One);
        countDown.Text = CountDownText(times);
        go.TweenX(Layer?.Position.X ?? Screen.Centre.X, 0.1f).Then(() => inCountdown(times));
    }

    public void DeleteCountDown()
    {
        if (countDown.Exists())
            countDown.Node.Destroy();
    }

    /// <summary>Calls back after <paramref name="num"/> seconds, unless the fight is left first.</summary>
    public void CallResurrectionWindow(Action reviveCB, float num)
    {
        var window = resurrectionWindow = Take("resurrectionWindow", ResurrectionWindow, Layer?.Parent);
        window.Rect.Stretch();
        // A pooled window may still be hidden from ResurrectionWindowSetActive, and Take does not
        // switch it on.
        window.Active = true;
        var box = window.At("PromptBox/CountDownBoxBG");
        var (bar, number) = (box.At("CountDownBox").Need<Picture>(), box.At("Num").Need<Label>());
        box.At("ResurrectionCountDownTips").Need<Label>().Text = Language.Instance.GetText("ResurrectionCountDownTips");

        var tick = window.Get<SoundSource>();
        // No real count is -1, so the first Show always writes the number.
        var shown = -1;
        Show(num);
        Tween.Number(window, num, 0, num, Show).Eased(Ease.Linear).Then(() =>
        {
            movePool(window);
            reviveCB();
        });

        // Each new second is heard as well as seen.
        void Show(float left)
        {
            bar.Fill = left / num;
            // Rounds up: with num 3 and left 2.4 the bar is at 0.8 and the number still says 3; 0
            // shows only at the very end, without a tick.
            var whole = (int)MathF.Ceiling(left);
            if (whole == shown)
                return;
            shown = whole;
            number.Text = whole.ToString();
            if (whole > 0)
                tick?.Play();
        }
    }

    public void ResurrectionWindowSetActive(bool shown)
    {
        if (resurrectionWindow.Exists())
            resurrectionWindow.Active = shown;
    }

    private static string CountDownText(int n) => string.Format(Language.Instance.GetText("CountDown"), string.Format(str, n));

    private void inCountdown(int n)
    {
        // DeleteCountDown may have destroyed the label between two numbers, which ends the chain
        // here.
        if (!countDown.Exists())
            return;
        var go = countDown.Node;
        countDown.Text = CountDownText(n);
        go.Get<SoundSource>()?.Play();
        if (n == 0)
            go.TweenScale(minScale, 0.3f).Then(() => go.TweenX(BeyondRightEdge, 0.1f).Then(go.Destroy));
        else
            go.TweenScale(minScale, 0.9f).Then(Pulse);

        void Pulse() => go.TweenScale(maxScale, 0.05f).Then(() => go.TweenScale(minScale, 0.05f).Then(() => inCountdown(n - 1)));
    }
}
