namespace Holdout.Engine;

/// <summary>
/// How the files of the data folder are opened for writing. Tests put a disk in its place that fills up, which a real one only does
/// with rights that a test run lacks.
/// </summary>
public static class DataFiles
{
    /// <summary>Unbuffered: a write that a full disk takes only in part is not held back, to land in part again at every flush.</summary>
    private static readonly Func<string, FileMode, Stream> Disk = (path, mode) =>
        new FileStream(path, mode, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);

    /// <summary>Opens a file for writing, and for reading back what it holds.</summary>
    public static Func<string, FileMode, Stream> Open { get; set; } = Disk;

    /// <summary>Writes what the stream holds through to the disk, so that a file replaced after it is never left empty.</summary>
    public static void FlushToDisk(Stream stream)
    {
        if (stream is FileStream file)
            file.Flush(flushToDisk: true);
        else
            stream.Flush();
    }

    /// <summary>Back to the real disk.</summary>
    public static void UseDisk() => Open = Disk;
}
