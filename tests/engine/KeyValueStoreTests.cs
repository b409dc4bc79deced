namespace Mantis.Tests;

public sealed class KeyValueStoreTests : IDisposable
{
    readonly TempFolder mFolder = new();

    public KeyValueStoreTests() => Globals.Reset();

    public void Dispose() => mFolder.Dispose();

    [Fact]
    public void OnlyAFlushReachesTheDisk()
    {
        var store = Open();
        store.SetString("name", "螳螂\n\0");
        store.SetInt("gold", int.MinValue);
        store.SetFloat("volume", 0.1f);
        store.SetInt("gone", 1);
        Assert.Empty(Directory.GetFiles(mFolder.Path));

        store.Flush();
        store.DeleteKey("gone");
        store.Flush();
        store.DeleteAll();

        var reopened = Open();
        Assert.Equal(
            ("螳螂\n\0", int.MinValue, 0.1f),
            (reopened.GetString("name"), reopened.GetInt("gold"), reopened.GetFloat("volume"))
        );
        Assert.False(reopened.HasKey("gone"));
        Assert.Equal(7, reopened.GetInt("name", 7));
        store.Flush();
        Assert.False(Open().HasKey("gold"));
    }

    [Fact]
    public void EveryChangedBitAndEveryCutIsNoticed()
    {
        var path = Saved(gold: 5).FilePath;
        var whole = File.ReadAllBytes(path);
        var cuts = Enumerable.Range(0, whole.Length).Select(length => whole[..length]);
        var flips = Enumerable
            .Range(0, whole.Length * 8)
            .Select(bit => whole.Select((b, i) => (byte)(i == bit / 8 ? b ^ (1 << bit % 8) : b)).ToArray());

        foreach (var bytes in cuts.Concat(flips))
        {
            File.WriteAllBytes(path, bytes);
            var store = Open();
            Assert.True(store.IsDamaged);
            Assert.False(store.HasKey("gold"));
        }
    }

    [Fact]
    public void ADamagedFileIsKeptUntilItIsSetAsideAndAfter()
    {
        var path = Open().FilePath;
        foreach (var rubbish in new[] { "first", "second" })
        {
            File.WriteAllText(path, rubbish);
            var store = Open();
            store.SetInt("gold", 9);
            Assert.False(store.Flush());
            Assert.Equal(rubbish, File.ReadAllText(path));

            Assert.True(store.SetDamagedAside());
            Assert.True(store.Flush());
            Assert.Equal(9, Open().GetInt("gold"));
        }
        Assert.Equal(["first", "second"], FilesSetAside().Select(File.ReadAllText));
    }

    public static TheoryData<string> NotStoreFiles =>
        ["a folder", "a file too large to be a save", "an endless device", "a link to nowhere"];

    [Theory]
    [MemberData(nameof(NotStoreFiles))]
    public void WhatIsNotAStoreFileIsDamagedAndLeftAloneUntilSetAside(string kind)
    {
        var path = Open().FilePath;
        var look = Place(kind, path);

        var store = Open();
        Assert.True(store.IsDamaged);
        store.SetInt("gold", 9);
        Assert.False(store.Flush());
        Assert.Equal(look, Look(path));
        Assert.Equal([path], Directory.GetFileSystemEntries(mFolder.Path));

        Assert.True(store.SetDamagedAside());
        Assert.Equal(look, Look(Assert.Single(FilesSetAside())));
        Assert.True(store.Flush());
        Assert.Equal(9, Open().GetInt("gold"));
    }

    [Fact]
    public void ACopySetAsideOutlivesLaterFlushes()
    {
        var store = Saved(gold: 5);
        var before = File.ReadAllBytes(store.FilePath);

        store.KeepCopyAside();
        store.DeleteAll();
        store.Flush();

        Assert.Equal(before, File.ReadAllBytes(Assert.Single(FilesSetAside())));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsTriedAgain()
    {
        using var log = new LogRecorder();
        var store = Saved(gold: 5);
        var obstacle = Directory.CreateDirectory(store.FilePath + ".new");

        store.SetInt("gold", 6);
        Assert.False(store.Flush());
        Assert.Contains(store.FilePath, Assert.Single(log.Errors));
        Assert.Equal(5, Open().GetInt("gold"));

        obstacle.Delete();
        Assert.True(store.Flush());
        Assert.Equal(6, Open().GetInt("gold"));
    }

    [Theory]
    [InlineData("a full disk", WriteFailure.DiskFull)]
    [InlineData("a folder that takes no files", WriteFailure.NotAllowed)]
    [InlineData("a folder in the file's place", WriteFailure.PathTaken)]
    public void AFailedWriteSaysWhyAndCountsTheFailuresInARow(string obstacle, WriteFailure cause)
    {
        using var log = new LogRecorder();
        var store = Saved(gold: 5);
        var path = store.FilePath;
        var before = File.ReadAllBytes(path);

        for (var attempt = 1; attempt <= 2; attempt++)
        {
            Block(obstacle, path);
            store.SetInt("gold", 5 + attempt);
            Assert.False(store.Flush());
            Assert.Equal((cause, attempt), (store.LastFailure, store.FailedFlushes));
        }
        Assert.All(log.Errors, error => Assert.Contains(path, error));
        Assert.False(Path.Exists(path + ".new"));
        if (cause != WriteFailure.PathTaken)
            Assert.Equal(before, File.ReadAllBytes(path));

        Clear(path);
        Assert.True(store.Flush());
        Assert.Equal((WriteFailure.None, 0), (store.LastFailure, store.FailedFlushes));
        Assert.Equal(7, Open().GetInt("gold"));
    }

    [Fact]
    public void AProcessKilledWhileFlushingLeavesAWholeStore()
    {
        var lastRound = 0;
        for (var kill = 0; kill < 20; kill++)
        {
            using (var writer = new ChildProcess(ChildProcess.Calling(FlushForever, mFolder.Path)))
            {
                writer.WaitForLine("flushed");
                Thread.Sleep(Random.Shared.Next(30));
            }

            var store = Open();
            Assert.False(store.IsDamaged);
            Assert.True(store.GetInt("round") > lastRound);
            lastRound = store.GetInt("round");
            Assert.Equal(Ballast(lastRound), store.GetString("ballast"));
        }
    }

    /// <summary>Makes the next flush fail as a full disk, a closed folder or a changed file would.</summary>
    internal static void Block(string obstacle, string path)
    {
        var draft = path + ".new";
        switch (obstacle)
        {
            case "a full disk":
                File.CreateSymbolicLink(draft, "/dev/full");
                break;
            case "a folder that takes no files":
                // Even the superuser cannot create a file there.
                File.CreateSymbolicLink(draft, "/sys/mantis-store");
                break;
            case var _ when !Directory.Exists(path):
                File.Delete(path);
                Directory.CreateDirectory(path);
                break;
        }
    }

    internal static void Clear(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path);
        File.Delete(path + ".new");
    }

    /// <summary>Puts something at the store's path that no flush ever wrote.</summary>
    /// <returns>What it looks like, to see that nothing changed it.</returns>
    static string Place(string kind, string path)
    {
        switch (kind)
        {
            case "a folder":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "kept");
                break;
            case "a file too large to be a save":
                using (var file = File.Create(path))
                {
                    file.Write(StoreSignature);
                    // Sparse: it takes no room on the disk.
                    file.SetLength(KeyValueStore.LargestFile + 1);
                }
                break;
            case "an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                File.CreateSymbolicLink(path, "unmounted/store.dat");
                break;
        }
        return Look(path);
    }

    static string Look(string path) =>
        Directory.Exists(path)
            ? string.Join(',', Directory.GetFileSystemEntries(path).Select(Path.GetFileName))
        : new FileInfo(path) is { LinkTarget: { } target } ? target
        : $"{new FileInfo(path).Length} bytes";

    static ReadOnlySpan<byte> StoreSignature => "KVS1"u8;

    static void FlushForever(string folder)
    {
        var store = new KeyValueStore(folder);
        for (var round = store.GetInt("round") + 1; ; round++)
        {
            store.SetInt("round", round);
            store.SetString("ballast", Ballast(round));
            store.Flush();
            Console.WriteLine("flushed");
        }
    }

    static string Ballast(int round) => new((char)('a' + round % 26), 200_000);

    KeyValueStore Open() => new(mFolder.Path);

    KeyValueStore Saved(int gold)
    {
        var store = Open();
        store.SetInt("gold", gold);
        store.Flush();
        return store;
    }

    IEnumerable<string> FilesSetAside() =>
        Directory.GetFileSystemEntries(mFolder.Path, "*.damaged-*").Order();
}
