namespace Holdout.Engine;

/// <summary>The ears. Of several, the one switched on last hears; with none, every sound is flat.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> Listening = [];

    internal static Node? Ears => Listening.Count > 0 ? Listening[^1].Node : null;

    protected override void SwitchedOn() => Listening.Add(this);

    protected override void SwitchedOff() => Listening.Remove(this);
}
