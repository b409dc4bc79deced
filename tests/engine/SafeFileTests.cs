/*
 * Checks that SafeFile opens, reads, creates and locks plain files only, without waiting on a
 * pipe, following a link unasked or altering what it refuses. Place puts one kind of thing at a
 * path, the test tries SafeFile on it, and Snapshot taken before and after shows whether anything
 * changed. Two temporary folders are used: one holds the path under test, the other what links
 * lead to, so an effect that escapes through a link is seen as well. The last test swaps things at
 * the path while it is being opened.
 */
namespace Mantis.Tests;

public sealed class SafeFileTests : IDisposable
{
    readonly TempFolder mFolder = new();
    readonly TempFolder mOutside = new();

    public void Dispose()
    {
        mFolder.Dispose();
        mOutside.Dispose();
    }

    /// <summary>
    /// Stands outside the folder under test as the target of links, so its content tells whether
    /// something was written through one.
    /// </summary>
    string Bystander => mOutside.File("notes.txt");

    /// <summary>
    /// Null means that the thing opens. Otherwise the value is the kind the exception must name. A
    /// hard link counts as a plain file, since it is just another name for one.
    /// </summary>
    public static TheoryData<string, PathKind?> Opened =>
        new()
        {
            { "a plain file", null },
            { "a hard link to a plain file", null },
            { "a link to a plain file", PathKind.Link },
            { "a link to nowhere", PathKind.Link },
            { "a folder", PathKind.Folder },
            { "a named pipe", PathKind.Special },
            { "a socket", PathKind.Special },
            { "a device", PathKind.Special },
        };

    /// <summary>Each is opened to read, and to write under its lock; neither waits on a pipe nor follows a link.</summary>
    [Theory]
    [MemberData(nameof(Opened))]
    public async Task OnlyAPlainFileOpensAndNothingElseIsWaitedOnOrChanged(string kind, PathKind? refused)
    {
        var path = mFolder.File("thing");
        Place(kind, path);
        // Taken after Place, so it covers the thing itself and its target. Snapshot sorts the
        // names because a directory listing has no fixed order, and reads content only from plain
        // files, as reading a pipe could block.
        var before = Snapshot();

        foreach (var open in new Func<string, IDisposable?>[] { Read, Lock })
        {
            // Opening a pipe can block until its other end is opened. On a task of its own, such a
            // wait ends in a TimeoutException after ten seconds, which is not the expected
            // exception and fails the test.
            var opening = Task.Run(() => open(path));
            if (refused is { } expected)
            {
                var exception = await Assert.ThrowsAsync<NotAPlainFileException>(() =>
                    opening.WaitAsync(TimeSpan.FromSeconds(10))
                );
                Assert.Equal((expected, path), (exception.Kind, exception.Path));
            }
            else
                (await opening.WaitAsync(TimeSpan.FromSeconds(10)))!.Dispose();
            Assert.Equal(before, Snapshot());
        }
    }

    [Fact]
    public void ALinkIsFollowedToAPlainFileOnlyWhenAsked()
    {
        File.WriteAllText(Bystander, "mine");
        File.CreateSymbolicLink(mFolder.File("link"), Bystander);
        Special.MakePipe(mOutside.File("pipe"));
        File.CreateSymbolicLink(mFolder.File("to a pipe"), mOutside.File("pipe"));

        // The limit of 4 is exactly the length of "mine".
        Assert.True(SafeFile.TryReadAll(mFolder.File("link"), 4, out var content, followLinks: true));
        Assert.Equal("mine"u8.ToArray(), content);
        // When links are followed, the target is judged: the kind is Special for the pipe and not
        // Link.
        Assert.Equal(
            PathKind.Special,
            Assert
                .Throws<NotAPlainFileException>(() =>
                    SafeFile.OpenRead(mFolder.File("to a pipe"), followLinks: true)
                )
                .Kind
        );
        // A missing file is reported as missing, not as something other than a plain file.
        Assert.Throws<FileNotFoundException>(() => SafeFile.OpenRead(mFolder.File("missing")));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(99, true)]
    [InlineData(100, true)]
    [InlineData(101, false)]
    public void AFileIsReadWholeOnlyWithinItsLimit(int length, bool isRead)
    {
        var path = mFolder.File("small");
        File.WriteAllBytes(path, [.. Enumerable.Range(0, length).Select(i => (byte)i)]);

        // The limit is inclusive: 100 bytes are read and 101 are not, leaving the content null. An
        // empty file succeeds with an empty array, not null.
        Assert.Equal(isRead, SafeFile.TryReadAll(path, 100, out var content));
        Assert.Equal(isRead ? File.ReadAllBytes(path) : null, content);
    }

    /// <summary>Whatever stands at the name stays as it was, and so does what it leads to.</summary>
    [Theory]
    [InlineData("a plain file")]
    [InlineData("a hard link to a plain file")]
    [InlineData("a link to a plain file")]
    [InlineData("a link to nowhere")]
    [InlineData("a folder")]
    [InlineData("a named pipe")]
    public void ANewFileIsMadeOnlyWhereNothingStood(string kind)
    {
        var path = mFolder.File("thing");
        Place(kind, path);
        var before = Snapshot();

        // The link to nowhere is the subtle case. Its target does not exist, so creating through
        // the link would succeed and leave a new file in the outside folder, which the snapshot
        // would show.
        Assert.False(SafeFile.TryCreateNew(path, out var file));
        Assert.Null(file);
        Assert.Equal(before, Snapshot());

        // A free name in the same folder works, so the refusal above was due to what stood at the
        // path.
        Assert.True(SafeFile.TryCreateNew(mFolder.File("fresh"), out file));
        using (file)
            file.Write("new"u8);
        Assert.Equal("new", File.ReadAllText(mFolder.File("fresh")));
    }

    [Fact]
    public void OneLockToAFileHoweverItIsReachedUntilItIsClosed()
    {
        var path = mFolder.File("lock");
        File.WriteAllText(path, "kept");
        // Both names lead to one file, so a lock tied to the path instead of the file would be
        // granted twice.
        Special.MakeHardLink(mOutside.File("same"), path);

        Assert.True(SafeFile.TryOpenLocked(path, out var held));
        using (held)
        {
            Assert.False(SafeFile.TryOpenLocked(path, out _));
            Assert.False(SafeFile.TryOpenLocked(mOutside.File("same"), out _));
        }
        // Closing the first handle must free the lock, here taken through the other name.
        Assert.True(SafeFile.TryOpenLocked(mOutside.File("same"), out var next));
        next.Dispose();
        // Opening for the lock must not truncate the file.
        Assert.Equal("kept", File.ReadAllText(path));
    }

    /// <summary>A pipe, a link and a plain file renamed in turn over the path, while it is opened again and again.</summary>
    [Fact]
    public async Task WhatIsSwappedInWhileOpeningIsNeitherWaitedOnNorFollowed()
    {
        const int Rounds = 60;
        var path = mFolder.File("lock");
        // Each move over the path uses up a pipe, so one is made in advance for every round, all
        // by a single mkfifo process. Later rounds swap only the plain file and the link.
        var pipes = Enumerable.Range(0, Rounds).Select(round => mFolder.File($"pipe-{round}")).ToArray();
        using (var mkfifo = new ChildProcess(["mkfifo", .. pipes]))
            Assert.Equal(0, mkfifo.WaitForExit());
        // The link points at this name, which nothing here creates. If it exists at the end, an
        // open followed the link and made it.
        var made = mOutside.File("made");
        using var done = new CancellationTokenSource();

        var swapping = Task.Run(() =>
        {
            for (var round = 0; !done.IsCancellationRequested; round++)
            {
                File.WriteAllText(mFolder.File("plain"), "plain");
                // Each thing is prepared under another name and renamed over the path, so the path
                // changes in one step and is not empty between two swaps.
                File.Move(mFolder.File("plain"), path, overwrite: true);
                File.CreateSymbolicLink(mFolder.File("link"), made);
                File.Move(mFolder.File("link"), path, overwrite: true);
                if (round < Rounds)
                    File.Move(pipes[round], path, overwrite: true);
            }
        });
        var opening = Task.Run(() =>
        {
            for (var attempt = 0; attempt < 2_000; attempt++)
            {
                try
                {
                    (attempt % 2 == 0 ? Lock(path) : Read(path))?.Dispose();
                }
                catch (Exception exception)
                    when (exception is NotAPlainFileException or FileNotFoundException) { }
            }
        });

        // An open stuck on a pipe shows up as a timeout here. Swapping is stopped only after the
        // last attempt, so the attempts do not outlast it, and awaiting it brings out its own
        // failures before the final check.
        await opening.WaitAsync(TimeSpan.FromSeconds(30));
        await done.CancelAsync();
        await swapping;
        Assert.False(Path.Exists(made));
    }

    static IDisposable Read(string path) => SafeFile.OpenRead(path);

    static IDisposable? Lock(string path) => SafeFile.TryOpenLocked(path, out var file) ? file : null;

    void Place(string kind, string path)
    {
        // Written for each kind, even those that do not link to it, so the snapshot always has a
        // file outside to compare.
        File.WriteAllText(Bystander, "mine");
        switch (kind)
        {
            case "a plain file":
                File.WriteAllText(path, "mine");
                break;
            case "a hard link to a plain file":
                Special.MakeHardLink(path, Bystander);
                break;
            case "a link to a plain file":
                File.CreateSymbolicLink(path, Bystander);
                break;
            case "a link to nowhere":
                // The target is never created, which is what makes the link dangle.
                File.CreateSymbolicLink(path, mOutside.File("missing"));
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a named pipe":
                Special.MakePipe(path);
                break;
            case "a socket":
                Special.MakeSocket(path);
                break;
            default:
                Special.MakeDevice(path);
                break;
        }
    }

    /// <summary>Every name in both folders, with what each holds or is.</summary>
    string[] Snapshot() =>
        [
            .. new[] { mFolder.Path, mOutside.Path }
                .SelectMany(Directory.GetFileSystemEntries)
                .Order()
                .Select(path =>
                    $"{path}: "
                    + (
                        PathKinds.Of(path) switch
                        {
                            PathKind.File => File.ReadAllText(path),
                            PathKind.Link => new FileInfo(path).LinkTarget,
                            var kind => kind.ToString(),
                        }
                    )
                ),
        ];
}
