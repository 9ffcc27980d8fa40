namespace Holdout.Engine;

/// <summary>A message from another machine is short, garbled or forbidden. It is logged and dropped, and the next one is read.</summary>
public sealed class BadMessageException(string reason) : Exception(reason);
