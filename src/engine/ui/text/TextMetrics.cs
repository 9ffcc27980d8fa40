namespace Holdout.Engine;

public enum Face
{
    Body,
    Bold,

    /// <summary>Bold and condensed.</summary>
    Title,
}

public interface ITextMetrics
{
    /// <summary>How far the pen moves for this letter, in ems.</summary>
    float Advance(int codePoint, Face face);
}

/// <summary>How text is measured: with real fonts where there are any, otherwise by a fixed estimate. No rule may depend on it.</summary>
public static class TextMetrics
{
    public static ITextMetrics Current { get; set; } = new Estimate();

    /// <summary>Chinese and Korean letters and their punctuation, which are an em wide.</summary>
    public static bool IsWide(int codePoint) => codePoint >= 0x2E80;

    private sealed class Estimate : ITextMetrics
    {
        public float Advance(int codePoint, Face face) => IsWide(codePoint) ? 1 : 0.5f;
    }
}
