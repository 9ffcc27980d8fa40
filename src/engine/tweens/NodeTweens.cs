/*
 * Starts tweens that move, scale and turn a node. Most methods hand an end value to a static
 * channel, and the start is read when the tween first moves. Turn, path and shake need more than
 * two ends, so they run a closure through Tween.Custom and capture their start in its first call,
 * after any delay.
 */
namespace Holdout.Engine;

/// <summary>Tweens of a node's pose.</summary>
public static class NodeTweens
{
    public static readonly TweenChannel LocalPosition = TweenChannel.Vector<Node>(node => node.LocalPosition, (node, to) => node.LocalPosition = to);
    public static readonly TweenChannel Scale = TweenChannel.Vector<Node>(node => node.Scale, (node, to) => node.Scale = to);

    /// <summary>
    /// One shake is half a sine wave, as the beat grows by pi for each: 22 a second make 11 full
    /// waves on X.
    /// </summary>
    private const float ShakesPerSecond = 22;

    private static readonly TweenChannel Position = TweenChannel.Vector<Node>(node => node.Position, (node, to) => node.Position = to);
    private static readonly TweenChannel Rotation = TweenChannel.Rotation<Node>(node => node.Rotation, (node, to) => node.Rotation = to);
    private static readonly TweenChannel LocalRotation = TweenChannel.Rotation<Node>(node => node.LocalRotation, (node, to) => node.LocalRotation = to);
    /// <summary>
    /// Static fields are set in the order they are written, so the whole-position channels must
    /// stay above these, which capture them.
    /// </summary>
    private static readonly TweenChannel[] Axes = [Axis(Position, 0), Axis(Position, 1), Axis(Position, 2)];
    private static readonly TweenChannel[] LocalAxes = [Axis(LocalPosition, 0), Axis(LocalPosition, 1), Axis(LocalPosition, 2)];

    extension(Node node)
    {
        public Tween TweenPosition(Vector3 to, float seconds) => Position.Begin(node, to, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) => LocalPosition.Begin(node, to, seconds);

        public Tween TweenX(float to, float seconds) => Axes[0].Begin(node, to, seconds);

        public Tween TweenY(float to, float seconds) => Axes[1].Begin(node, to, seconds);

        public Tween TweenZ(float to, float seconds) => Axes[2].Begin(node, to, seconds);

        public Tween TweenLocalX(float to, float seconds) => LocalAxes[0].Begin(node, to, seconds);

        public Tween TweenLocalY(float to, float seconds) => LocalAxes[1].Begin(node, to, seconds);

        public Tween TweenLocalZ(float to, float seconds) => LocalAxes[2].Begin(node, to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) => Scale.Begin(node, to, seconds);

        public Tween TweenScale(float to, float seconds) => Scale.Begin(node, to, seconds);

        /// <summary>The shortest way.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) => Rotation.Begin(node, to.AsVector4(), seconds);

        // The angles become a single end rotation, so whole turns are lost; TweenTurn keeps them.
        public Tween TweenAngles(Vector3 to, float seconds) => node.TweenRotation(Quaternion.FromAngles(to), seconds);

        public Tween TweenLocalAngles(Vector3 to, float seconds) => LocalRotation.Begin(node, Quaternion.FromAngles(to).AsVector4(), seconds);

        /// <summary>Turns by these angles about its own axes, whole turns included.</summary>
        public Tween TweenTurn(Vector3 added, float seconds)
        {
            Quaternion? start = null;
            // Each step starts again from the captured rotation, so rounding does not add up.
            // Scaling the angles instead of blending two rotations is what keeps whole turns.
            return Tween.Custom(node, seconds, share => node.LocalRotation = (start ??= node.LocalRotation) * Quaternion.FromAngles(added * share));
        }

        /// <summary>From where it stands along a smooth curve through these world points, each leg's time by its length.</summary>
        public Tween TweenPath(Vector3[] points, float seconds, bool faceAhead = false)
        {
            Spline? path = null;
            return Tween.Custom(node, seconds, share =>
            {
                var next = (path ??= new([node.Position, .. points])).At(share);
                if (faceAhead)
                    node.Face(next);
                // Moved only after facing: once the node stands on the next point, no direction
                // towards it is left.
                node.Position = next;
            });
        }

        /// <summary>A fading offset, laid on top of whatever else moves the node.</summary>
        public Tween TweenShake(Vector3 strength, float seconds)
        {
            var (offset, written, rest) = (Vector3.Zero, (Vector3?)null, Vector3.Zero);
            var phase = Clock.Ticks % 97;
            return Tween.Custom(node, seconds, share =>
            {
                // If the position is still the one last written, nothing else moved the node and
                // its rest holds. Otherwise the old offset comes off: rest 10 and offset 2 wrote
                // 12, another mover adds 5, and 17 - 2 gives a rest of 15.
                rest = node.LocalPosition == written ? rest : node.LocalPosition - offset;
                var beat = share * seconds * ShakesPerSecond * MathF.PI + phase;
                // Unequal rates keep the axes out of step. The last factor is 0 at share 1, so the
                // node ends exactly at its rest.
                offset = new Vector3(MathF.Sin(beat), MathF.Sin(beat * 1.31f + 2), MathF.Sin(beat * 0.83f + 4)) * strength * (1 - share);
                written = node.LocalPosition = rest + offset;
            }).Eased(Ease.Linear);
        }

        public Tween TweenShake(float strength, float seconds) => node.TweenShake(new Vector3(strength), seconds);

        /// <summary>Stops the tweens of the node itself, not those of its components.</summary>
        public void StopTweens() => Tween.StopAll(node);
    }

    /// <summary>
    /// Reads the whole vector again at each write, so tweens of different axes can run together
    /// without undoing one another.
    /// </summary>
    private static TweenChannel Axis(TweenChannel whole, int axis) => TweenChannel.Number<Node>(
        node => whole.Read(node)[axis],
        (node, to) => whole.Write(node, whole.Read(node).WithElement(axis, to)));
}
