/*
 * Runs the probe scene in a child process on a display with a window manager, drives its window
 * with xdotool commands, and follows the lines the probe prints. The display is a class fixture,
 * so one server serves both tests, while each test has a data folder of its own. Probes started
 * within one test share that folder, which is how the place of a closed window reaches the next
 * one.
 */
namespace Mantis.Tests;

/// <summary>The real window under a window manager, which frames and places it and can give it the whole screen.</summary>
public sealed class ManagedWindowTests(ManagedDisplay display) : IClassFixture<ManagedDisplay>, IDisposable
{
    readonly TempFolder mFolder = new();

    public void Dispose() => mFolder.Dispose();

    [Fact]
    public void F11AndAltEnterSwitchFullScreenAndEscAndEnterGoToTheGame()
    {
        using var probe = StartProbe(out var window);
        display.Do($"windowfocus --sync {window}");
        probe.WaitForLine("focused");

        display.Do("key F11");
        probe.WaitForLine("drawing at 1280x1080");
        display.Do("key Escape Return");
        probe.WaitForLine("key Enter");
        // Lets later reports come in, so that a switch caused by Escape or Enter would show in the
        // last drawing line.
        probe.WaitForMoreOutput();
        Assert.Equal(["key Escape", "key Enter"], probe.Lines.Where(line => line.StartsWith("key")));
        Assert.StartsWith("drawing at 1280x1080", probe.Lines.Last(line => line.StartsWith("drawing")));

        display.Do("key alt+Return");
        // This size may have been printed before F11 too, so the newest line has to show it.
        probe.WaitUntil(() => probe.Lines[^1] == "drawing at 540x960");
        display.Do("key alt+KP_Enter");
        probe.WaitUntil(() => probe.Lines[^1] == "drawing at 1280x1080");
        // Still the two from before: neither Alt+Enter was passed on to the scene.
        Assert.Equal(2, probe.Lines.Count(line => line.StartsWith("key")));
    }

    [Fact]
    public void TheWindowOpensWhereItWasLeftAndInFullScreenIfItWasAndLeavesItForItsOldPlace()
    {
        string[] left;
        using (var first = StartProbe(out var window))
        {
            display.Do($"windowsize {window} 450 800 windowmove {window} 101 80");
            first.WaitForLine("drawing at 450x800");
            // The report above proves the new size, but a move prints nothing, so give it time
            // before measuring.
            first.WaitForMoreOutput();
            left = display.Geometry(window);
            display.Close(window);
            first.WaitForExit();
        }
        using (var second = StartProbe(out var window))
        {
            Assert.Equal(left, display.Geometry(window));
            display.Do($"windowfocus --sync {window} key F11");
            second.WaitForLine("drawing at 1280x1080");
            // Closed in full screen, so the saved place must carry that mode and the windowed
            // bounds as well.
            display.Close(window);
            second.WaitForExit();
        }

        using var third = StartProbe(out var reopened);
        third.WaitForLine("drawing at 1280x1080");
        display.Do($"windowfocus --sync {reopened} key F11");
        third.WaitUntil(() => third.Lines[^1] == "drawing at 450x800");
        Assert.Equal(left, display.Geometry(reopened));
    }

    ChildProcess StartProbe(out long window, params (string, string?)[] environment) =>
        display.StartProbe(mFolder.Path, out window, environment);
}
