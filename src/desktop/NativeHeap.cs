using System.Runtime.InteropServices;

namespace Mantis.Desktop;

/// <summary>
/// The C heap that the window's libraries share. Rasterising a picture and drawing it on the GPU take blocks of
/// some megabytes and soon free them. The C library serves such a block from a mapping of its own, given back
/// when it is freed; but after the first one is freed it raises the size of the blocks it maps to that one's, so
/// later blocks come from the heap, which keeps the memory of those freed: some 40 MB after a few dialogs and
/// battles. A fixed size keeps every large block a mapping of its own.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>The C library's own starting figure.</summary>
    public const int LargeBlockBytes = 128 * 1024;

    const int MapThresholdParameter = -3;

    /// <summary>Call before the libraries allocate much; it holds for the rest of the process.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MapThresholdParameter, LargeBlockBytes);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, with its own way of giving memory back.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
