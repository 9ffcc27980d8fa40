using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Holdout.Desktop;

/// <summary>
/// The Windows build is a windowed program, so a double click opens no console beside the game. Started from a command
/// prompt it has none of its own either: it borrows the prompt's, so that --help, a wrong option and a refusal to start
/// are printed there. An output that was handed over, a file, a pipe or NUL, is kept as it is.
/// </summary>
[SupportedOSPlatform("windows")]
internal static partial class ParentConsole
{
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint ParentProcess = unchecked((uint)-1);
    private const int AccessDenied = 5;
    private const uint FileTypeUnknown = 0;
    private const uint FileTypeCharacter = 2;
    private const uint GenericReadWrite = 0x80000000 | 0x40000000;
    private const uint ShareReadWrite = 0x1 | 0x2;
    private const uint OpenExisting = 3;

    public static void Borrow()
    {
        var outputMissing = !IsHandedOver(StandardOutput);
        var errorMissing = !IsHandedOver(StandardError);
        if (!(outputMissing || errorMissing))
            return;

        // Refused as well when the program has a console already, which it then writes to just the same.
        if (!AttachConsole(ParentProcess) && Marshal.GetLastPInvokeError() != AccessDenied)
            return;
        if (outputMissing && Reopen(StandardOutput) is { } written)
            Console.SetOut(written);
        if (errorMissing && Reopen(StandardError) is { } said)
            Console.SetError(said);
    }

    /// <summary>A file, a pipe or a device other than a console, such as NUL, is the parent's choice and stays.</summary>
    private static bool IsHandedOver(int stream)
    {
        var handle = GetStdHandle(stream);
        if (handle == 0 || handle == -1)
            return false;
        var type = GetFileType(handle);
        return type != FileTypeUnknown && (type != FileTypeCharacter || !GetConsoleMode(handle, out _));
    }

    /// <summary>The console's screen, which the standard handle then names too, for the runtime and native code alike.</summary>
    private static TextWriter? Reopen(int stream)
    {
        // Held for the whole run, as the standard handles are.
        var screen = CreateFile("CONOUT$", GenericReadWrite, ShareReadWrite, 0, OpenExisting, 0, 0);
        if (screen == -1 || !SetStdHandle(stream, screen))
            return null;
        var opened = stream == StandardOutput ? Console.OpenStandardOutput() : Console.OpenStandardError();
        return new StreamWriter(opened, Console.OutputEncoding) { AutoFlush = true };
    }

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint process);

    [LibraryImport("kernel32")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetConsoleMode(nint handle, out uint mode);

    [LibraryImport("kernel32", EntryPoint = "CreateFileW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFile(string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
