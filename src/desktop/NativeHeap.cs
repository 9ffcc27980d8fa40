using System.Runtime.InteropServices;

namespace Holdout.Desktop;

/// <summary>
/// The software renderer keeps each scene's meshes and textures in the C library's heap, and the screens' drawings are
/// rasterised there too: blocks of many kilobytes that live for one scene or a few frames. The GNU allocator raises
/// the size at which it maps such a block on its own each time one is freed, and from then on carves them out of its
/// heap, where the holes they leave stay resident: in a long session the process grew by tens of megabytes of free
/// memory. With the size fixed, every large block is mapped on its own and goes back to the system when it is freed.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    /// <summary>
    /// A frame's drawing takes megabytes of small blocks and frees them as its parts are shaded. Left to itself, the
    /// allocator would give the top of its heap back to the system at every such free once the mapping size is fixed, and
    /// the next frame would fault the same pages in anew: thousands a frame, a third of a frame's time on a virtual
    /// machine. So much stays free in the heap until <see cref="GiveBackFree"/> hands it back when a scene changes.
    /// </summary>
    private const int KeptFree = 32 * 1024 * 1024;

    public static void SuitTheRenderer()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MmapThreshold, LargeBlock);
            SetOption(TrimThreshold, KeptFree);
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which keeps its own counsel.
        }
    }

    /// <summary>
    /// Hands the free pages inside the C library's heap back to the system. The blocks below the mapping size that a scene
    /// and its drawing leave behind are freed in no order, and the heap cannot shrink past the last one still in use.
    /// </summary>
    public static void GiveBackFree()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
