namespace Holdout.Game;

/// <summary>Passes an animation event's number on to a callback.</summary>
public sealed class AnimEventHandler : Component
{
    public Action<int>? voidAction { get; set; }

    public void OnVoidEvnet(int index) => voidAction?.Invoke(index);
}
