/*
 * Wraps a typed getter and setter as functions on Vector4, so that one tween body can move any
 * kind of value. Begin packs the end value the same way and passes it to Tweener; TweenState then
 * calls Read once and Between and Write at each step. A target of the wrong type fails only at
 * that first read, where Tweener logs it and stops the tween.
 */
namespace Holdout.Engine;

/// <summary>One tweenable value of a kind of target, as up to four numbers. Keep channels in static fields: a tween then allocates nothing.</summary>
public sealed class TweenChannel
{
    private TweenChannel(Func<Perishable, Vector4> read, Action<Perishable, Vector4> write, bool isRotation = false) =>
        (Read, Write, IsRotation) = (read, write, isRotation);

    internal Func<Perishable, Vector4> Read { get; }

    internal Action<Perishable, Vector4> Write { get; }

    private bool IsRotation { get; }

    /// <summary>
    /// The number fills all four places, but only X is written back.
    /// </summary>
    public static TweenChannel Number<T>(Func<T, float> read, Action<T, float> write) where T : Perishable =>
        new(target => new(read((T)target)), (target, value) => write((T)target, value.X));

    public static TweenChannel Vector<T>(Func<T, Vector3> read, Action<T, Vector3> write) where T : Perishable =>
        new(target => read((T)target).AsVector4(), (target, value) => write((T)target, value.AsVector3()));

    public static TweenChannel Colour<T>(Func<T, Colour> read, Action<T, Colour> write) where T : Perishable =>
        new(target => read((T)target).ToVector(), (target, value) => write((T)target, new(value.X, value.Y, value.Z, value.W)));

    public static TweenChannel Rotation<T>(Func<T, Quaternion> read, Action<T, Quaternion> write) where T : Perishable =>
        new(target => read((T)target).AsVector4(), (target, value) => write((T)target, value.AsQuaternion()), isRotation: true);

    /// <summary>The start value is read when the tween begins to move, after any delay.</summary>
    public Tween Begin(Perishable target, Vector4 to, float seconds) => Tweener.Begin(target, seconds, this, to);

    public Tween Begin(Perishable target, Vector3 to, float seconds) => Begin(target, to.AsVector4(), seconds);

    /// <summary>
    /// Fills all four places, so it serves a number channel and also sets a vector channel evenly,
    /// as for a uniform scale.
    /// </summary>
    public Tween Begin(Perishable target, float to, float seconds) => Begin(target, new Vector4(to), seconds);

    public Tween Begin(Perishable target, Colour to, float seconds) => Begin(target, to.ToVector(), seconds);

    /// <summary>
    /// Share 1 returns the end value itself, free of rounding. Other shares are not clamped, so an
    /// overshooting ease passes the end: from 10 to 20, share 1.1 gives 21.
    /// </summary>
    internal Vector4 Between(Vector4 from, Vector4 to, float share) =>
        share == 1 ? to
        : IsRotation ? Quaternion.Normalize(Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), share)).AsVector4()
        : from + (to - from) * share;
}
