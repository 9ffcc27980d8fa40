namespace Holdout.Engine;

/// <summary>Up to 128 keys or buttons: which are held, and which changed in this tick.</summary>
internal struct Switches
{
    private UInt128 held;
    private UInt128 wentDown;
    private UInt128 wentUp;

    public readonly bool AnyWentDown => wentDown != 0;

    public readonly UInt128 Held => held;

    /// <summary>Those that went down in this tick and are still held.</summary>
    public readonly UInt128 Pressed => wentDown & held;

    public readonly bool IsDown(int index) => (held & Bit(index)) != 0;

    public readonly bool WentDown(int index) => (wentDown & Bit(index)) != 0;

    public readonly bool WentUp(int index) => (wentUp & Bit(index)) != 0;

    public void BeginTick() => wentDown = wentUp = 0;

    /// <summary>False if it already stood that way.</summary>
    public bool Set(int index, bool down)
    {
        if (down == IsDown(index))
            return false;
        held ^= Bit(index);
        if (down)
            wentDown |= Bit(index);
        else
            wentUp |= Bit(index);
        return true;
    }

    public void ReleaseAll() => (wentUp, held) = (wentUp | held, 0);

    private static UInt128 Bit(int index) => UInt128.One << index;
}
