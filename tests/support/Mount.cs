namespace Mantis.Tests;

/// <summary>A file system laid over a folder for one test, to make its writes fail as a real disk's would.</summary>
sealed class Mount : IDisposable
{
    const int Chunk = 4096;

    readonly string mFolder;

    Mount(string folder) => mFolder = folder;

    /// <summary>The folder as it is, but taking no writes, as a disk mounted read-only.</summary>
    public static Mount ReadOnly(string folder)
    {
        Run("mount", "--bind", folder, folder);
        Run("mount", "-o", "remount,bind,ro", folder);
        return new(folder);
    }

    /// <summary>A copy of the folder's files on a disk with no room left, over the folder.</summary>
    public static Mount Full(string folder)
    {
        var files = Directory
            .GetFiles(folder)
            .ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
        var room = files.Values.Sum(bytes => (long)bytes.Length) + (1 << 20);
        Run("mount", "-t", "tmpfs", "-o", $"size={room}", "tmpfs", folder);
        var mount = new Mount(folder);
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
        // Unbuffered, so that the write that finds the disk full is the last one.
        using var filler = new FileStream(
            Path.Combine(folder, "filler"),
            FileMode.CreateNew,
            FileAccess.Write,
            FileShare.None,
            bufferSize: 0
        );
        try
        {
            for (var chunk = new byte[Chunk]; ; )
                filler.Write(chunk);
        }
        catch (IOException) { }
        return mount;
    }

    public void Dispose() => Run("umount", mFolder);

    static void Run(params string[] command)
    {
        using var process = new ChildProcess(command);
        Assert.True(process.WaitForExit() == 0, string.Join('\n', process.Lines));
    }
}
