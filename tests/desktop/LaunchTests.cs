/*
 * Runs the built program as a child process on a virtual display and judges it from outside, by
 * its output, its windows, its exit code and the files it leaves. xUnit makes a new instance for
 * each test, so each has an empty data folder in mFolder, while the display is shared by the
 * class. Tests start the program through Launch; those that expect a refusal pass the process to
 * AssertRefused or AssertRefusedInTheTerminal, which dispose of it.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Starts the real executable.</summary>
public sealed class LaunchTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>
    /// The exit code of a start that failed for a reason other than its options, such as bad
    /// settings or a missing display.
    /// </summary>
    const int Failure = 1;
    const int BadUsage = 2;

    readonly TempFolder mFolder = new();

    public void Dispose() => mFolder.Dispose();

    [Fact]
    public void TheGameIsEnteredAndClosedWithoutAnError()
    {
        File.WriteAllText(mFolder.File("talkative.json"), """{ "LOG_TYPE": "Info" }""");
        using var game = Launch(["--settings", mFolder.File("talkative.json")]);
        var window = display.WindowOf(game);

        // Nothing tells the outside when the button has replaced the progress bar, so its place is clicked until it has.
        game.WaitUntil(() =>
        {
            display.Do($"mousemove --window {window} 270 830 click 1 sleep 0.3");
            // The scene's name is part of the test, so the loading of another scene does not end
            // the wait.
            return game.Lines.Any(line => line.StartsWith("场景加载成功") && line.Contains("MainScene"));
        });
        // An error logged in this second after loading still counts, because the lines are
        // searched after the exit.
        display.Do("sleep 1");
        display.Close(window);

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error:"));
        // Opened after the exit, so it shows what the closed game left behind.
        Assert.True(new KeyValueStore(mFolder.Path).HasKey(ReflashDataManager.REFLASH_DATA_KEY));
    }

    [Fact]
    public void AStoreFileLargerThanTheHeapIsDamagedAndNeverRead()
    {
        // 300 times 1,048,576 bytes, far above the 16 MB that the message below names.
        const long Size = 300 << 20;
        var store = mFolder.File("store.dat");
        // SetLength gives the file its size without any content being written here. The block
        // closes it before the game starts.
        using (var file = File.Create(store))
            file.SetLength(Size);

        using var game = Launch([]);
        var window = display.WindowOf(game);
        game.WaitUntil(() => game.Lines.Any(line => line.Contains("it holds more than the 16 MB")));
        display.Close(window);

        Assert.Equal(0, game.WaitForExit());
        // The same size, and a folder with nothing but the lock and the store, show that the file
        // was neither replaced nor copied aside.
        Assert.Equal(Size, new FileInfo(store).Length);
        Assert.Equal(
            ["lock", "store.dat"],
            Directory.GetFileSystemEntries(mFolder.Path).Select(Path.GetFileName).Order()
        );
    }

    [Fact]
    public void TheRuntimeOpensNoDiagnosticsEndpointsInTheTemporaryFolder()
    {
        using var temporary = new TempFolder();
        using (var game = Launch([], null, ("TMPDIR", temporary.Path)))
        {
            // The window itself is not used, but once it is there the runtime has started and
            // would have made its endpoints.
            display.WindowOf(game);
            Assert.Empty(Directory.GetFileSystemEntries(temporary.Path));
        }
        // Disposing kills it, as a crash would.
        Assert.Empty(Directory.GetFileSystemEntries(temporary.Path));
    }

    [Fact]
    public void HelpNamesTheOptions()
    {
        using var game = Launch(["--help"]);

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(
            game.Lines,
            line => line.Contains("--data <DIR>") && line.Contains("user's data folder")
        );
        Assert.Contains(game.Lines, line => line.Contains("--settings <FILE>"));
    }

    [Fact]
    public void BadArgumentsAreRefusedInOneLine()
    {
        File.WriteAllText(mFolder.File("odd.json"), """{ "NoSuchField": 1 }""");
        File.WriteAllText(mFolder.File("fast.json"), """{ "GAME_FRAME": 100000 }""");
        File.WriteAllText(mFolder.File("stopped.json"), """{ "NTP_CHECK_ENABLE": true, "NtpServers": [] }""");
        // 50 MB, against the limit of 1 MB that the last refusal names.
        using (var file = File.Create(mFolder.File("huge.json")))
            file.SetLength(50 << 20);

        // Only a terminal passes options, so it alone is told of a mistake in them.
        AssertRefusedInTheTerminal(Launch(["--fullscreen"]), "--fullscreen", BadUsage);
        AssertRefused(Launch(["--settings", mFolder.File("odd.json")]), "NoSuchField", "RefusedStart");
        AssertRefused(Launch(["--settings", mFolder.File("missing.json")]), "missing.json");
        AssertRefused(
            Launch(["--settings", mFolder.File("fast.json")]),
            "\"GAME_FRAME\" must be from 10 to 240"
        );
        // The path leads through odd.json, which is a file, so no folder can be made there.
        AssertRefused(
            Launch([], data: mFolder.File("odd.json/below-a-file")),
            "Cannot write to the data folder"
        );
        AssertRefused(Launch(["--settings", mFolder.File("stopped.json")]), "must name a time server");
        AssertRefused(Launch(["--settings", mFolder.File("huge.json")]), "more than the 1 MB");
    }

    [Fact]
    public void NothingInTheDataFolderStopsAStartUnseen()
    {
        using var other = new TempFolder();
        // Opening a pipe can block until something opens its other end, so a start that did not
        // look first could hang instead of refusing.
        Special.MakePipe(other.File("lock"));
        AssertRefused(Launch([], data: other.Path), $"{other.File("lock")} is not a plain file");

        // The draft's name does not fit in the system's 4,096 bytes of a path, though the lock's does.
        var deep = Enumerable
            .Range(0, 40)
            .Aggregate(mFolder.Path, (path, _) => Path.Combine(path, new string('d', 100)));
        // Fills the path up to exactly 4,085 characters. From a folder of 20 characters the loop
        // reaches 4,060; a separator and 24 letters make up the rest. The temporary folder's path
        // must stay below 44 characters, or no letter is left for this last name.
        deep = Path.Combine(deep, new string('e', 4085 - deep.Length - 1));
        AssertRefused(Launch([], data: deep), "Cannot write to the data folder", "RefusedStartOnALongPath");

        // Unlike the lock, a store that is a pipe does not stop the start. The game names it in a
        // line, runs and closes normally, and the pipe must still be there afterwards.
        Special.MakePipe(mFolder.File("store.dat"));
        using var game = Launch([]);
        var window = display.WindowOf(game);
        game.WaitUntil(() => game.Lines.Any(line => line.Contains("it is a pipe, a socket or a device")));
        display.Close(window);
        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(PathKind.Special, PathKinds.Of(mFolder.File("store.dat")));
    }

    [Fact]
    public void WhatTheMachineLacksIsNamedInOneLine()
    {
        // This configuration lists no font folder, so fontconfig has no fonts to offer.
        File.WriteAllText(mFolder.File("fonts.conf"), "<fontconfig><cachedir>/tmp</cachedir></fontconfig>");

        // Without a display no window can show the reason, so this refusal is expected in the
        // terminal alone.
        AssertRefusedInTheTerminal(Launch([], null, ("DISPLAY", null)), "no display", Failure);
        AssertRefused(Launch([], null, ("SDL_OPENGL_LIBRARY", "missing.so")), "OpenGL");
        AssertRefused(Launch([], null, ("FONTCONFIG_FILE", mFolder.File("fonts.conf"))), "No Chinese font");
    }

    [Fact]
    public void ASecondCopyIsRefusedButNotOneAfterACrash()
    {
        using (var first = Launch([]))
        {
            display.WindowOf(first);
            AssertRefused(Launch([]), "already running");
            // The running game must keep its claim on the folder even when the lock file is gone,
            // so the second attempt has to fail like the first.
            File.Delete(mFolder.File("lock"));
            AssertRefused(Launch([]), "already running");
        }

        // The block above killed the first game without closing it, as a crash would. What it left
        // in the folder must not stop this start.
        using var next = Launch([]);
        display.Close(display.WindowOf(next));
        Assert.Equal(0, next.WaitForExit());
    }

    /// <summary>The line on standard error, and in a window of its own for a player who sees no terminal.</summary>
    void AssertRefused(ChildProcess game, string reason, string? picture = null)
    {
        // Takes over the process, so callers need not keep or dispose of it.
        using (game)
        {
            var refusal = display.NamelessWindow(game);
            game.WaitUntil(() => game.Lines.Length > 0);
            // Single fails unless there is exactly one line, and returns that line.
            Assert.Contains(reason, Assert.Single(game.Lines));
            if (picture is not null)
                display.Picture(refusal, picture);
            // The game must still wait for the player here; it ends with its exit code only once
            // the window is closed.
            Assert.False(game.HasExited);
            display.Close(refusal);
            Assert.Equal(Failure, game.WaitForExit());
        }
    }

    static void AssertRefusedInTheTerminal(ChildProcess game, string reason, int exitCode)
    {
        using (game)
        {
            // No window has to be closed here: the program must end by itself, and its lines are
            // read after that.
            Assert.Equal(exitCode, game.WaitForExit());
            Assert.Contains(reason, Assert.Single(game.Lines));
        }
    }

    /// <summary>
    /// Without a folder in data the game gets the test's own. The arguments come after --data, so a
    /// test adds options without repeating it.
    /// </summary>
    ChildProcess Launch(string[] arguments, string? data = null, params (string, string?)[] environment) =>
        display.Start(
            [
                Path.Combine(AppContext.BaseDirectory, "Mantis.Desktop"),
                "--data",
                data ?? mFolder.Path,
                .. arguments,
            ],
            environment
        );
}
