/*
 * Checks that a store of keys and values survives restarts, damage, failing disks and odd things
 * lying at its paths. Open makes a new store on the same folder, as a restarted program would, so
 * a value counts as saved only when a store opened later reads it. Changes stay in memory until
 * Flush. A file that cannot be read makes the store damaged, and Flush then refuses to write until
 * SetDamagedAside has been asked to move the file out of the way. The second folder holds what
 * links lead to, to show what happens beyond the store's own folder.
 */
namespace Mantis.Tests;

public sealed class KeyValueStoreTests : IDisposable
{
    readonly TempFolder mFolder = new();
    readonly TempFolder mOutside = new();

    public KeyValueStoreTests() => Globals.Reset();

    public void Dispose()
    {
        mFolder.Dispose();
        mOutside.Dispose();
    }

    [Fact]
    public void OnlyAFlushReachesTheDisk()
    {
        var store = Open();
        // The line break, the zero character and the smallest integer would each suffer in a
        // format that splits on characters or drops the sign.
        store.SetString("name", "螳螂\n\0");
        store.SetInt("gold", int.MinValue);
        store.SetFloat("volume", 0.1f);
        store.SetInt("gone", 1);
        Assert.Empty(Directory.GetFiles(mFolder.Path));

        store.Flush();
        store.DeleteKey("gone");
        store.Flush();
        // Not flushed yet, so the store reopened next must still find the three values. The flush
        // further down is what carries this deletion to the disk.
        store.DeleteAll();

        var reopened = Open();
        Assert.Equal(
            ("螳螂\n\0", int.MinValue, 0.1f),
            (reopened.GetString("name"), reopened.GetInt("gold"), reopened.GetFloat("volume"))
        );
        Assert.False(reopened.HasKey("gone"));
        // The key holds a string, so reading it as an integer gives the fallback.
        Assert.Equal(7, reopened.GetInt("name", 7));
        store.Flush();
        Assert.False(Open().HasKey("gold"));
    }

    [Fact]
    public void EveryChangedBitAndEveryCutIsNoticed()
    {
        var path = Saved(gold: 5).FilePath;
        // Read once before anything is overwritten, so each trial spoils a whole file by exactly
        // one cut or one bit.
        var whole = File.ReadAllBytes(path);
        // From length 0 on: an empty file counts as damaged too, unlike a missing one.
        var cuts = Enumerable.Range(0, whole.Length).Select(length => whole[..length]);
        // The bit's number divided by 8 picks the byte and the remainder the bit in it: bit 19 is
        // bit 3 of byte 2, flipped by the mask 8.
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
        // The second round damages the file that the first has just saved. It must be set aside
        // under a name of its own, without replacing the first.
        foreach (var rubbish in new[] { "first", "second" })
        {
            File.WriteAllText(path, rubbish);
            var store = Open();
            store.SetInt("gold", 9);
            // Refusing is what keeps the damaged contents: a flush that went ahead would replace
            // them with the new value.
            Assert.False(store.Flush());
            Assert.Equal(rubbish, File.ReadAllText(path));

            Assert.True(store.SetDamagedAside());
            Assert.True(store.Flush());
            Assert.Equal(9, Open().GetInt("gold"));
        }
        Assert.Equal(["first", "second"], FilesSetAside().Select(File.ReadAllText));
    }

    /// <summary>
    /// Each name selects a case in Place; the link to nowhere is its default case.
    /// </summary>
    public static TheoryData<string> NotStoreFiles =>
        [
            "a folder",
            "a file too large to be a save",
            "an endless device",
            "a link to nowhere",
            "a named pipe",
            "a link to a named pipe",
            "a socket",
            "a device",
        ];

    [Theory]
    [MemberData(nameof(NotStoreFiles))]
    public async Task WhatIsNotAStoreFileIsDamagedAndLeftAloneUntilSetAside(string kind)
    {
        var path = Open().FilePath;
        var look = Place(kind, path);

        // Opening a pipe waits for a writer that never comes.
        var store = await Task.Run(Open).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.True(store.IsDamaged);
        store.SetInt("gold", 9);
        Assert.False(store.Flush());
        Assert.Equal(look, Look(path));
        // The refused flush must not leave a draft behind either.
        Assert.Equal([path], Directory.GetFileSystemEntries(mFolder.Path));

        Assert.True(store.SetDamagedAside());
        // The thing itself is moved and looks the same under its new name: a link is still a link,
        // and a folder still has its contents.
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
    public async Task ACopyAsideOfWhatIsNoLongerAFileNeitherWaitsNorCopies()
    {
        var store = Saved(gold: 5);
        // The store was opened on a proper file, so what it learnt then no longer holds and
        // KeepCopyAside has to look again.
        File.Delete(store.FilePath);
        Special.MakePipe(store.FilePath);
        using var log = new LogRecorder();

        // Nobody writes the pipe: opening it would wait for ever.
        Assert.False(await Task.Run(store.KeepCopyAside).WaitAsync(TimeSpan.FromSeconds(10)));
        Assert.Empty(FilesSetAside());
        Assert.Contains(log.Errors, error => error.Contains("it is a pipe, a socket or a device"));
    }

    public static TheoryData<string> Plants => ["a named pipe", "a link to a file outside", "a folder"];

    /// <summary>What was planted at the name that every draft once had, before or after the store was opened.</summary>
    [Theory]
    [MemberData(nameof(Plants))]
    public void WhatLiesAtADraftsNameNeitherReceivesTheSaveNorStopsIt(string plant)
    {
        using var log = new LogRecorder();
        var bystander = mOutside.File("notes.txt");
        File.WriteAllText(bystander, "mine");
        var draft = Saved(gold: 5).FilePath + ".new";

        // In the first round the plant is there when the store opens, and in the second it appears
        // between opening and flushing. The Open that checks the first round's value also clears a
        // plant left there, so the second can be planted at the same name.
        foreach (var plantedBeforeOpening in new[] { true, false })
        {
            if (plantedBeforeOpening)
                Plant(plant, draft, bystander);
            var store = Open();
            if (!plantedBeforeOpening)
                Plant(plant, draft, bystander);

            // A different value in each round, so the second cannot pass on what the first saved.
            store.SetInt("gold", plantedBeforeOpening ? 6 : 7);
            Assert.True(store.Flush());
            Assert.Equal(PathKind.File, PathKinds.Of(store.FilePath));
            Assert.Equal(plantedBeforeOpening ? 6 : 7, Open().GetInt("gold"));
            // Writing through the planted link would have changed this file.
            Assert.Equal("mine", File.ReadAllText(bystander));
        }
        Assert.Empty(log.Errors);
        // Reopening removed the plant, unless it was a folder, which is the player's.
        Assert.Equal(
            plant == "a folder" ? ["store.dat", "store.dat.new"] : ["store.dat"],
            Directory.GetFileSystemEntries(mFolder.Path).Select(Path.GetFileName).Order()
        );
    }

    public static TheoryData<string> DraftPlants =>
        ["a link to a file outside", "a hard link to a file outside", "a named pipe"];

    /// <summary>What was planted at the very name that the next draft is given, after the store was opened.</summary>
    [Theory]
    [MemberData(nameof(DraftPlants))]
    public void WhatLiesAtTheNextDraftsNameIsPassedOverAndLeftAlone(string plant)
    {
        using var log = new LogRecorder();
        var bystander = mOutside.File("notes.txt");
        File.WriteAllText(bystander, "mine");
        // The store takes its draft names from this queue. The first is already occupied, so it
        // has to ask again and gets the second; a third request would throw, as the queue is empty
        // by then.
        var store = new KeyValueStore(mFolder.Path, new Queue<string>(["feedface", "c0ffee00"]).Dequeue);
        var planted = store.FilePath + ".feedface.new";
        Plant(plant, planted, bystander);

        store.SetInt("gold", 6);
        Assert.True(store.Flush());

        Assert.Equal(6, Open().GetInt("gold"));
        // A hard link shares its contents with the file outside, so even opening it to overwrite
        // would show here.
        Assert.Equal("mine", File.ReadAllText(bystander));
        Assert.Empty(log.Errors);
    }

    /// <summary>Opening the store removes its drafts, of the one old name and of names of their own, and nothing else.</summary>
    [Fact]
    public void OnlyTheStoresDraftsAreLeftovers()
    {
        string[] drafts = ["store.dat.new", "store.dat.0123abcd.new", "store.dat.ffffffff.new"];
        // Each breaks the pattern in one place: no digits, seven, nine, capitals, a letter beyond
        // f, no ending, no dot before the digits, another file's name. What counts as a draft has
        // exactly eight lower-case hexadecimal digits, or none and no second dot.
        string[] others =
        [
            "store.dat..new",
            "store.dat.0123abc.new",
            "store.dat.0123abcde.new",
            "store.dat.0123ABCD.new",
            "store.dat.0123abcg.new",
            "store.dat.0123abcd",
            "store.dat0123abcd.new",
            "notes.dat.0123abcd.new",
        ];
        foreach (var name in drafts.Concat(others))
            File.WriteAllText(mFolder.File(name), name);

        Open();

        // The list also shows that opening alone creates no store file.
        Assert.Equal(
            others.Order(),
            Directory.GetFileSystemEntries(mFolder.Path).Select(Path.GetFileName).Order()
        );
    }

    [Theory]
    [InlineData("a link")]
    [InlineData("a relative link to a link")]
    public void ASaveKeptElsewhereThroughALinkStaysThereAndTheLinkStays(string link)
    {
        var kept = mOutside.File("mantis.dat");
        var store = Open();
        store.SetInt("gold", 5);
        store.Flush();
        File.Move(store.FilePath, kept);
        if (link == "a link")
            File.CreateSymbolicLink(store.FilePath, kept);
        else
        {
            // Two hops: the store's path leads to "hop", which leads to the save. Both targets are
            // relative, so each has to be resolved from the folder its link lies in.
            File.CreateSymbolicLink(mFolder.File("hop"), Path.GetRelativePath(mFolder.Path, kept));
            File.CreateSymbolicLink(store.FilePath, "hop");
        }
        var linkedTo = new FileInfo(store.FilePath).LinkTarget;

        // Twice, because a first flush that replaced the link with a file would still read back
        // well; the second starts from whatever the first left.
        for (var gold = 6; gold <= 7; gold++)
        {
            var reopened = Open();
            Assert.False(reopened.IsDamaged);
            reopened.SetInt("gold", gold);
            Assert.True(reopened.Flush());
        }

        Assert.Equal(linkedTo, new FileInfo(store.FilePath).LinkTarget);
        Assert.Equal(7, Open().GetInt("gold"));
        // No draft may be left beside the save, in the folder that the link leads to.
        Assert.Equal(["mantis.dat"], Directory.GetFileSystemEntries(mOutside.Path).Select(Path.GetFileName));
        Assert.Equal(PathKind.File, PathKinds.Of(kept));
    }

    [Fact]
    public void ASetAsideThatFailsIsAFailedFlushAndIsTriedAtEachFlush()
    {
        using var log = new LogRecorder();
        var path = Open().FilePath;
        File.WriteAllText(path, "rubbish");
        var store = Open();

        using (Mount.ReadOnly(mFolder.Path))
        {
            // A failed attempt counts like a failed flush. The request stays open, so the flush
            // below tries the move again, fails again and brings the count to 2.
            Assert.False(store.SetDamagedAside());
            Assert.Equal((WriteFailure.NotAllowed, 1), (store.LastFailure, store.FailedFlushes));
            store.SetInt("gold", 9);
            Assert.False(store.Flush());
            Assert.Equal((WriteFailure.NotAllowed, 2), (store.LastFailure, store.FailedFlushes));
        }
        Assert.Equal(2, log.Errors.Count(error => error.Contains(path)));

        // Nobody asks again for the file to be set aside: this flush does it first, then saves,
        // and success sets the count back to 0.
        Assert.True(store.Flush());
        Assert.Equal((WriteFailure.None, 0), (store.LastFailure, store.FailedFlushes));
        Assert.Equal(9, Open().GetInt("gold"));
        Assert.Equal("rubbish", File.ReadAllText(Assert.Single(FilesSetAside())));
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

        using (var blocked = Block(obstacle, path))
        {
            // Listed while the obstacle is in place, since a mount may change what the folder
            // shows. The same list afterwards means that failed writes clean up their drafts.
            var entries = Directory.GetFileSystemEntries(mFolder.Path).Order().ToList();
            for (var attempt = 1; attempt <= 2; attempt++)
            {
                store.SetInt("gold", 5 + attempt);
                Assert.False(store.Flush());
                Assert.Equal((cause, attempt), (store.LastFailure, store.FailedFlushes));
            }
            Assert.All(log.Errors, error => Assert.Contains(path, error));
            Assert.Equal(entries, Directory.GetFileSystemEntries(mFolder.Path).Order());
            // For a taken path the obstacle itself deleted the file, so there are no old bytes to
            // compare.
            if (cause != WriteFailure.PathTaken)
                Assert.Equal(before, File.ReadAllBytes(path));
        }

        // The failed values were not lost: the store still holds the last one, 5 + 2, and saves it
        // without being told again.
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
                // Waiting for one finished flush ensures that each round gets further than the one
                // before. The random pause of up to 29 ms then lets the end fall at different
                // points of a later flush.
                writer.WaitForLine("flushed");
                Thread.Sleep(Random.Shared.Next(30));
            }

            var store = Open();
            Assert.False(store.IsDamaged);
            Assert.True(store.GetInt("round") > lastRound);
            lastRound = store.GetInt("round");
            // The text is derived from the round number, so a match means that both values come
            // from the same flush and not from two mixed ones.
            Assert.Equal(Ballast(lastRound), store.GetString("ballast"));
        }
    }

    /// <summary>Makes every flush fail as a full disk, a closed folder or a changed file would, until disposed.</summary>
    internal static IDisposable Block(string obstacle, string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        switch (obstacle)
        {
            case "a full disk":
                return Mount.Full(folder);
            case "a folder that takes no files":
                return Mount.ReadOnly(folder);
            default:
                // The file has to go first, as no folder can be created where a file lies.
                // Disposing deletes the folder without its contents, so it fails if anything was
                // put inside.
                File.Delete(path);
                Directory.CreateDirectory(path);
                return new Removal(() => Directory.Delete(path));
        }
    }

    /// <summary>Puts something at a draft's path.</summary>
    static void Plant(string plant, string path, string bystander)
    {
        switch (plant)
        {
            case "a named pipe":
                Special.MakePipe(path);
                break;
            case "a link to a file outside":
                File.CreateSymbolicLink(path, bystander);
                break;
            case "a hard link to a file outside":
                Special.MakeHardLink(path, bystander);
                break;
            default:
                // Does nothing if the folder is already there, as in a second planting.
                Directory.CreateDirectory(path);
                break;
        }
    }

    /// <summary>Puts something at the store's path that no flush ever wrote.</summary>
    /// <returns>What it looks like, to see that nothing changed it.</returns>
    string Place(string kind, string path)
    {
        switch (kind)
        {
            case "a folder":
                // With a file inside, so that Look would notice if the folder were emptied or
                // replaced.
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "kept");
                break;
            case "a file too large to be a save":
                using (var file = File.Create(path))
                {
                    // It begins as a proper store does, so its first bytes give no reason to
                    // reject it; its length is one byte over the limit.
                    file.Write(StoreSignature);
                    // Sparse: it takes no room on the disk.
                    file.SetLength(KeyValueStore.LargestFile + 1);
                }
                break;
            case "an endless device":
                // Reading it never comes to an end, so a store that reads until the end of the
                // file would hang.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a named pipe":
                Special.MakePipe(path);
                break;
            case "a link to a named pipe":
                Special.MakePipe(mOutside.File("pipe"));
                File.CreateSymbolicLink(path, mOutside.File("pipe"));
                break;
            case "a socket":
                Special.MakeSocket(path);
                break;
            case "a device":
                Special.MakeDevice(path);
                break;
            default:
                // The target's folder does not exist, so the link is there but nothing can be
                // opened through it.
                File.CreateSymbolicLink(path, "unmounted/store.dat");
                break;
        }
        return Look(path);
    }

    /// <summary>
    /// The kind is asked first, so that something special is not measured as if it were a file. A
    /// folder is known by the names in it, a remaining link by its target and a plain file by its
    /// length.
    /// </summary>
    static string Look(string path) =>
        PathKinds.Of(path) is PathKind.Special ? "special"
        : Directory.Exists(path)
            ? string.Join(',', Directory.GetFileSystemEntries(path).Select(Path.GetFileName))
        : new FileInfo(path) is { LinkTarget: { } target } ? target
        : $"{new FileInfo(path).Length} bytes";

    sealed class Removal(Action remove) : IDisposable
    {
        public void Dispose() => remove();
    }

    static ReadOnlySpan<byte> StoreSignature => "KVS1"u8;

    /// <summary>
    /// Runs in the child process and does not return: the parent ends it. It goes on from the last
    /// round saved, so the number grows from one child to the next.
    /// </summary>
    static void FlushForever(string folder)
    {
        var store = new KeyValueStore(folder);
        for (var round = store.GetInt("round") + 1; ; round++)
        {
            store.SetInt("round", round);
            store.SetString("ballast", Ballast(round));
            store.Flush();
            // Printed only after the flush has returned, since the parent takes the line as proof
            // that a whole round is on disk.
            Console.WriteLine("flushed");
        }
    }

    /// <summary>
    /// Large enough for a flush to take some time. The letter changes with each round and repeats
    /// after 26: round 1 gives b, round 25 z and round 26 a.
    /// </summary>
    static string Ballast(int round) => new((char)('a' + round % 26), 200_000);

    KeyValueStore Open() => new(mFolder.Path);

    /// <summary>
    /// Leaves a good file on disk and returns the store that wrote it, mostly for its FilePath.
    /// </summary>
    KeyValueStore Saved(int gold)
    {
        var store = Open();
        store.SetInt("gold", gold);
        store.Flush();
        return store;
    }

    /// <summary>
    /// Lists entries of every kind, as folders, links and pipes are set aside too. Sorted by name,
    /// which the test with two damaged files expects to be the order in which they were set aside.
    /// </summary>
    IEnumerable<string> FilesSetAside() =>
        Directory.GetFileSystemEntries(mFolder.Path, "*.damaged-*").Order();
}
