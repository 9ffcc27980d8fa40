namespace Holdout.Game;

/// <summary>A handle on the lobby's object, with no work of its own.</summary>
public sealed class NetTool : Component
{
    public static NetTool? instan { get => field.Exists() ? field : null; private set; }

    protected override void Created() => instan ??= this;
}
