namespace Holdout.Content;

/// <summary>The top of a place that can be entered, and the size of the floor under it.</summary>
public sealed record Roof(Xy Floor, Action<MeshBuilder> Draw);
