namespace Mantis.Tests;

/// <summary>Starts the real executable.</summary>
public sealed class LaunchTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    readonly TempFolder mFolder = new();

    public void Dispose() => mFolder.Dispose();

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

        AssertRefused(Launch(["--fullscreen"]), "--fullscreen");
        AssertRefused(Launch(["--settings", mFolder.File("odd.json")]), "NoSuchField");
        AssertRefused(Launch(["--settings", mFolder.File("missing.json")]), "missing.json");
        AssertRefused(
            Launch([], data: mFolder.File("odd.json/below-a-file")),
            "Cannot write to the data folder"
        );
    }

    [Fact]
    public void WhatTheMachineLacksIsNamedInOneLine()
    {
        File.WriteAllText(mFolder.File("fonts.conf"), "<fontconfig><cachedir>/tmp</cachedir></fontconfig>");

        AssertRefused(Launch([], null, ("DISPLAY", null)), "no display");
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
        }

        using var next = Launch([]);
        display.Close(display.WindowOf(next));
        Assert.Equal(0, next.WaitForExit());
    }

    static void AssertRefused(ChildProcess game, string reason)
    {
        using (game)
        {
            Assert.InRange(game.WaitForExit(), 1, 2);
            Assert.Contains(reason, Assert.Single(game.Lines));
        }
    }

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
