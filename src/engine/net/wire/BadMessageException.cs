namespace Holdout.Engine;

/// <summary>A message from another machine is short, garbled or forbidden. It is logged and dropped, and the next one is read.</summary>
/// <param name="isLate">It was sound when sent, and only overtaken by what this machine decided meanwhile: no sign of a fault.</param>
public sealed class BadMessageException(string reason, bool isLate = false) : Exception(reason)
{
    public bool IsLate => isLate;
}
