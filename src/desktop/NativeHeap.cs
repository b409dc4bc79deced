namespace Mantis.Desktop;

/// <summary>
/// The C heap that the window's libraries share. Rasterising a picture and drawing it on the GPU take blocks of
/// some megabytes and soon free them. The C library serves such a block from a mapping of its own, given back
/// when it is freed; but after the first one is freed it raises the size of the blocks it maps to that one's, so
/// later blocks come from the heap, which keeps the memory of those freed: some 40 MB after a few dialogs and
/// battles. A fixed size keeps every large block a mapping of its own.
/// </summary>
public static class NativeHeap
{
    /// <summary>The C library's own starting figure.</summary>
    public const int LargeBlockBytes = 128 * 1024;

    /// <summary>Call before the libraries allocate much; it holds for the rest of the process.</summary>
    /// <remarks>Another C library has its own way of giving memory back.</remarks>
    public static void ReturnLargeBlocks() => CLibrary.SetMapThreshold(LargeBlockBytes);
}
