using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Holdout.Desktop;

namespace Holdout.Tools;

/// <summary>An X server of this process's own, for machines that have no screen.</summary>
public static class VirtualDisplay
{
    public static void StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            return;

        // The server picks a free number itself, and ends by itself should this process be killed.
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp -terminate 5")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            var server = Process.Start(start)!;
            var display = ":" + (server.StandardOutput.ReadLine() ?? throw new DisplayException("Xvfb did not start."));
            Environment.SetEnvironmentVariable("DISPLAY", display);
            SetNativeVariable("DISPLAY", display, overwrite: 1);
        }
        catch (Win32Exception)
        {
            throw new DisplayException("Pictures need a display or Xvfb: apt-get install xvfb");
        }
    }

    // .NET keeps its own copy of the environment, which native libraries do not see.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
