using System.Runtime.InteropServices;
using Mantis.Desktop;

namespace Mantis.Tests;

public sealed class NativeHeapTests
{
    const int Megabyte = 1 << 20;
    const int Blocks = 6;
    const int BlockBytes = 4 * Megabyte;

    /// <summary>
    /// Once a block of 16 MB has been freed, the C library by itself serves blocks of 4 MB from its heap and keeps
    /// their memory when they are freed. Each case runs in a process of its own, whose heap nothing else has used.
    /// </summary>
    [Theory]
    [InlineData("fixed", 0, 2)]
    [InlineData("left alone", Blocks * BlockBytes / Megabyte - 2, Blocks * BlockBytes / Megabyte + 2)]
    public void FreedLargeBlocksGoBackToTheSystemOnceTheSizeIsFixed(
        string policy,
        int leastKept,
        int mostKept
    )
    {
        using var process = new ChildProcess(ChildProcess.Calling(AllocateAndFree, policy));

        process.WaitForExit();

        Assert.InRange(int.Parse(process.Lines.Single()), leastKept, mostKept);
    }

    /// <summary>Prints how many megabytes more the process holds after the blocks were used and freed.</summary>
    static void AllocateAndFree(string policy)
    {
        if (policy == "fixed")
            NativeHeap.ReturnLargeBlocks();
        Marshal.FreeHGlobal(Touched(Marshal.AllocHGlobal(16 * Megabyte), 16 * Megabyte));
        var before = ResidentBytes();
        var blocks = Enumerable
            .Range(0, Blocks)
            .Select(_ => Touched(Marshal.AllocHGlobal(BlockBytes), BlockBytes));
        foreach (var block in blocks.ToList())
            Marshal.FreeHGlobal(block);
        Console.WriteLine((ResidentBytes() - before) / Megabyte);
    }

    static nint Touched(nint block, int bytes)
    {
        for (var offset = 0; offset < bytes; offset += Environment.SystemPageSize)
            Marshal.WriteByte(block, offset, 1);
        return block;
    }

    static long ResidentBytes() =>
        long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1]) * Environment.SystemPageSize;
}
