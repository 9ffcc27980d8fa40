namespace Holdout.Tools;

/// <summary>A failure whose message says all, so that it is shown without a stack trace.</summary>
public sealed class ToolFailure(string message) : Exception(message);
