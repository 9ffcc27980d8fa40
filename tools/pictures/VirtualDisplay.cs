using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Holdout.Tools;

/// <summary>An X server of this process's own, for machines that have no screen.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    private readonly Process server;
    private readonly string? screenFile;

    /// <param name="folder">Where the server keeps its screen, for <see cref="Picture"/>.</param>
    public VirtualDisplay(string? folder = null)
    {
        // The server picks a free number itself, and ends by itself once its last window has gone.
        var options = $"-displayfd 1 -screen 0 {Width}x{Height}x24 -nolisten tcp -terminate 10" + (folder == null ? "" : $" -fbdir \"{folder}\"");
        try
        {
            server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception)
        {
            throw new ToolFailure("Pictures need a display or Xvfb: apt-get install xvfb");
        }
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new ToolFailure("Xvfb did not start."));
        screenFile = folder == null ? null : Path.Combine(folder, "Xvfb_screen0");
    }

    public string Name { get; }

    /// <summary>Gives this process a display if it has none.</summary>
    public static void StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            return;
        var name = new VirtualDisplay().Name;
        Environment.SetEnvironmentVariable("DISPLAY", name);
        SetNativeVariable("DISPLAY", name, overwrite: 1);
    }

    /// <summary>What is on the screen. The file ends with its pixels, as blue, green, red and a spare byte.</summary>
    public SKBitmap Picture()
    {
        var pixels = File.ReadAllBytes(screenFile!).AsSpan()[^(Width * Height * 4)..];
        for (var spare = 3; spare < pixels.Length; spare += 4)
            pixels[spare] = byte.MaxValue;
        var picture = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        pixels.CopyTo(picture.GetPixelSpan());
        return picture;
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
    }

    // .NET keeps its own copy of the environment, which native libraries do not see.
    [DllImport("libc", EntryPoint = "setenv")]
    internal static extern int SetNativeVariable(string name, string value, int overwrite);
}
