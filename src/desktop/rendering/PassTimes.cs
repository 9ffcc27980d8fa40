using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Holdout.Desktop;

/// <summary>
/// Milliseconds spent in each pass of a frame, for the benchmark. It waits for the drawing to finish at every mark, which
/// slows the frame a little but says where the time goes.
/// </summary>
public sealed class PassTimes
{
    private readonly Dictionary<string, List<double>> byPass = [];
    private readonly Dictionary<string, double> thisFrame = [];
    private long since;

    /// <summary>The passes in the order that they first ran, each with its median.</summary>
    public IEnumerable<(string Pass, double Median)> Medians =>
        byPass.Select(pass => (pass.Key, pass.Value.Order().ElementAt(pass.Value.Count / 2)));

    public void Clear()
    {
        byPass.Clear();
        thisFrame.Clear();
    }

    /// <summary>Ends the frame before, whose last pass may have been the window's.</summary>
    internal void BeginFrame()
    {
        Commit();
        Gpu.Gl.Finish();
        since = Stopwatch.GetTimestamp();
    }

    /// <summary>Ends the pass of that name, which may run more than once in a frame.</summary>
    internal void End(string pass)
    {
        Gpu.Gl.Finish();
        var now = Stopwatch.GetTimestamp();
        thisFrame[pass] = thisFrame.GetValueOrDefault(pass) + Stopwatch.GetElapsedTime(since, now).TotalMilliseconds;
        since = now;
    }

    private void Commit()
    {
        foreach (var (pass, milliseconds) in thisFrame)
        {
            if (!byPass.TryGetValue(pass, out var times))
                byPass[pass] = times = [];
            times.Add(milliseconds);
        }
        thisFrame.Clear();
    }
}
