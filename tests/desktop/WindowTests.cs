/*
 * Starts the probe scene in a child process on a display without a window manager, sends it mouse,
 * keyboard, window and signal events, and waits for the lines it prints in return. Positions are
 * in window pixels: at the opening size of 540x960 the button's centre is at 270,180 and the
 * field's at 270,780. The display is shared by the tests of the class, so the pointer and a held
 * button outlast a test, while the data folder is new for each.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mantis.Tests;

/// <summary>Drives the real window from outside, as a player's mouse and keyboard would.</summary>
public sealed class WindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>A few frames and the teardown, with room for a busy machine; a request left waiting takes far longer.</summary>
    static readonly TimeSpan sPromptClose = TimeSpan.FromSeconds(5);

    readonly TempFolder mFolder = new();

    public void Dispose() => mFolder.Dispose();

    [Fact]
    public void QuickClicksADragAWheelAndTypedTextArrive()
    {
        using var probe = StartProbe(out var window);
        Assert.Equal(["螳螂花园"], display.Do($"getwindowname {window}"));

        // Ten clicks a millisecond apart, several of which can fall within one frame; each must
        // still count.
        display.Do($"mousemove --window {window} 270 180 click --repeat 10 --delay 1 1");
        probe.WaitUntil(() => probe.Lines.Count(line => line == "clicked") == 10);

        // The press is beside the button and the field, so the area behind them gets the drag.
        display.Do($"mousemove --window {window} 100 480 mousedown 1 mousemove --window {window} 300 480");
        // Waiting between the moves lets frames pass, so they do not all reach the game together.
        probe.WaitForMoreOutput();
        display.Do($"mousemove --window {window} 600 400");
        probe.WaitForMoreOutput();
        // Released at x 700, outside the window's 540, so the drag has to go on beyond the edge.
        // The canvas is twice as large and counts y from the bottom: 700 * 2 = 1400 and 1920 - 400
        // * 2 = 1120.
        display.Do($"mousemove --window {window} 700 400 mouseup 1");
        probe.WaitForLine("dragged to 1400,1120");
        // Button 5 is a wheel step down in X, hence the -1.
        display.Do($"mousemove --window {window} 270 480 click 5");
        probe.WaitForLine("scrolled 0,-1");

        display.Do($"windowfocus --sync {window} mousemove --window {window} 270 780 click 1");
        probe.WaitForLine("focused");
        probe.WaitForMoreOutput();
        // BackSpace takes the x away, ctrl+v pastes what the probe put on the clipboard at its
        // start, and Return ends the input, which prints the text.
        display.Do("key H i x BackSpace ctrl+v Return");
        probe.WaitForLine("typed Hi螳螂");
    }

    /// <summary>
    /// Clicks as tools, touchpads and hands make them, the press and release together, apart or twice, with or
    /// without a window manager that takes each press first to focus the window.
    /// </summary>
    public static TheoryData<string, string, bool, int> Clicks =>
        new()
        {
            { "at one instant", "tap", false, 1 },
            { "at one instant, focused on a click", "tap", true, 1 },
            { "two at one instant, focused on a click", "tap 2", true, 2 },
            { "from xdotool, focused on a click", "click 1", true, 1 },
            { "held", "mousedown 1 sleep 0.3 mouseup 1", false, 1 },
            { "a double click, focused on a click", "click --repeat 2 --delay 60 1", true, 2 },
        };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void EachPressAndReleaseIsOneClick(string kind, string commands, bool focusOnClick, int clicks)
    {
        using var probe = StartProbe(out var window);
        // Null when no grab is wanted, which a using declaration accepts.
        using var manager = focusOnClick ? display.FocusOnClick(window) : null;
        display.Do($"mousemove --window {window} 270 180");
        probe.WaitForMoreOutput();

        // "tap" gives no count and means one, "tap 2" gives two; any other command goes to
        // xdotool.
        if (commands.Split(' ') is ["tap", .. var times])
            display.Tap(times is [var count] ? int.Parse(count) : 1);
        else
            display.Do(commands);
        probe.WaitUntil(() => probe.Lines.Contains("clicked"));
        // The first click has been seen; two more waits give a second one, wanted or not, time to
        // show before the count.
        probe.WaitForMoreOutput();
        probe.WaitForMoreOutput();

        Assert.Equal((kind, clicks), (kind, probe.Lines.Count(line => line == "clicked")));
    }

    [Fact]
    public void ThePointerIsAHandOverTheButtonAndAnArrowElsewhere()
    {
        using var probe = StartProbe(out var window);
        display.Do($"mousemove --window {window} 270 480");
        probe.WaitForMoreOutput();
        // The arrow is whatever shape shows over the empty area; the test compares shapes and
        // knows none by itself.
        var arrow = display.PointerShape();

        display.Do($"mousemove --window {window} 270 180");
        probe.WaitUntil(() => display.PointerShape() != arrow);
        // Just left of the field, which spans x 120 to 420 and y 730 to 830.
        display.Do($"mousemove --window {window} 100 700");
        probe.WaitUntil(() => display.PointerShape() == arrow);
    }

    [Fact]
    public void FramesFollowTheSizeAndGoOnUndrawnWhileMinimised()
    {
        using var probe = StartProbe(out var window);
        probe.WaitForLine("drawing at 540x960");

        display.Do($"windowfocus --sync {window} windowsize {window} 800 480");
        probe.WaitForLine("drawing at 800x480");
        // The button keeps its share of the height: 180 of 960 is 90 of 480, and 400 is the middle
        // of the new width.
        display.Do($"mousemove --window {window} 400 90 click 1");
        probe.WaitForLine("clicked");

        display.Do($"windowunmap {window}");
        probe.WaitForLine("unfocused");
        probe.WaitForLine("running unseen");
        display.Do($"windowmap {window}");
        // Drawing lines were printed before the window was hidden, so the newest line must be one.
        probe.WaitUntil(() => probe.Lines[^1].StartsWith("drawing"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void ClosingOrASignalReachesTheGameBeforeTeardown(string? signal)
    {
        using var probe = StartProbe(out var window);

        if (signal is null)
            display.Close(window);
        else
            probe.Signal(signal);

        // A signal's default action would end the process without these lines, so a clean exit
        // shows that the game handled it.
        Assert.Equal(0, probe.WaitForExit());
        Assert.Equal(["quit", "destroyed"], probe.Lines[^2..]);
    }

    [Fact]
    public void TheWindowOpensWhereAndAsLargeAsItWasLeft()
    {
        using (var first = StartProbe(out var window))
        {
            // Leaves out the position and checks the opening size alone.
            Assert.Equal(["540x960"], display.Geometry(window)[1..]);
            display.Do($"windowsize {window} 450 800 windowmove {window} 101 80");
            first.WaitForLine("drawing at 450x800");
            // The move prints no line, so give the game time to notice it before the close.
            first.WaitForMoreOutput();
            display.Close(window);
            first.WaitForExit();
        }

        using var second = StartProbe(out var reopened);
        Assert.Equal(["101,80", "450x800"], display.Geometry(reopened));
    }

    [Fact]
    public void ADamagedPlaceOpensTheWindowAsAtFirstAndIsReplacedAtTheClose()
    {
        File.WriteAllText(mFolder.File("window.json"), "{ \"x\": 101, \"y\": 80, \"wid");

        using var probe = StartProbe(out var window);
        // Centred on the 1280x1080 screen: (1280 - 540) / 2 = 370 and (1080 - 960) / 2 = 60.
        Assert.Equal(["370,60", "540x960"], display.Geometry(window));
        display.Close(window);
        probe.WaitForExit();

        Assert.Contains("\"width\": 540", File.ReadAllText(mFolder.File("window.json")));
    }

    /// <summary>A window that the display destroys, as a killed window or a crashed compositor leaves it.</summary>
    [Theory]
    [InlineData("drawn")]
    [InlineData("unmapped")]
    public void AWindowDestroyedFromOutsideEndsTheGameAsACloseDoes(string moment)
    {
        using var probe = StartProbe(out var window);
        if (moment == "unmapped")
        {
            display.Do($"windowunmap {window}");
            probe.WaitForLine("running unseen");
        }
        probe.WaitForMoreOutput();

        // Unlike display.Close, this destroys the window without asking the game first.
        display.Do($"windowclose {window}");

        Assert.Equal(0, probe.WaitForExit());
        Assert.Equal(["quit", "destroyed"], probe.Lines[^2..]);
        // Xlib's default error handler prints such a line and ends the process, which would skip
        // the teardown.
        Assert.DoesNotContain(probe.Lines, line => line.Contains("X Error") || line.Contains("X error"));
    }

    /// <summary>What may be going on when a close request comes: a window unseen, text being typed, a held press.</summary>
    public static TheoryData<string, string, string> Moments =>
        new()
        {
            { "unmapped", "windowunmap {0}", "running unseen" },
            { "typing", "windowfocus --sync {0} mousemove --window {0} 270 780 click 1", "focused" },
            { "pressing", "mousemove --window {0} 100 480 mousedown 1 mousemove --window {0} 300 480", "" },
            { "resized", "windowsize {0} 300 500", "drawing at 300x500" },
        };

    [Theory]
    [MemberData(nameof(Moments))]
    public void ACloseRequestWithNothingAfterItEndsTheGameAtOnce(string moment, string commands, string shown)
    {
        using var probe = StartProbe(out var window);
        display.Do(string.Format(commands, window));
        // A press on the area behind prints nothing until its release, so that case has no line to
        // wait for.
        if (shown != "")
            probe.WaitForLine(shown);
        probe.WaitForMoreOutput();

        var waited = Stopwatch.StartNew();
        display.Close(window);
        probe.WaitForExit();

        // Released only after the exit, since an event after the request could wake a game that
        // had not noticed it. It comes before the assertions so that a failure does not leave the
        // button down for the next test.
        display.Do("mouseup 1");
        Assert.True(waited.Elapsed < sPromptClose, $"{moment}: closed after {waited.Elapsed}");
        // Filtering the lines also proves that each was printed once.
        Assert.Equal(["quit", "destroyed"], probe.Lines.Where(line => line is "quit" or "destroyed"));
    }

    [Fact]
    public void APlayedSoundReachesTheAudioDevice()
    {
        var recording = mFolder.File("heard.raw");
        using var probe = StartProbe(
            out var window,
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", recording)
        );
        // The disk driver writes the samples to the file instead of playing them. Peak needs at
        // least one sample, so wait for some data.
        probe.WaitUntil(() => new FileInfo(recording) is { Exists: true, Length: > 0 });
        // Silence before the click, so the later peak comes from the button's sound.
        Assert.Equal(0, Peak(recording));

        display.Do($"mousemove --window {window} 270 180 click 1");

        // A quarter of the 16-bit range, 32767 / 4 = 8191.
        probe.WaitUntil(() => Peak(recording) > short.MaxValue / 4);
    }

    [Fact]
    public void WithoutAnAudioDeviceTheGameRunsSilent()
    {
        using var probe = StartProbe(out var window, ("SDL_AUDIO_DRIVER", "none"));

        display.Do($"mousemove --window {window} 270 180 click 1");
        // The probe prints this after playing the sound, so playing without a device did not
        // throw.
        probe.WaitForLine("clicked");
        display.Close(window);

        Assert.Equal(0, probe.WaitForExit());
    }

    /// <summary>
    /// The highest sample, reading the file as 16-bit numbers. An odd last byte, as from a write in
    /// progress, is dropped by the cast; a file without a whole sample makes Max throw.
    /// </summary>
    static int Peak(string recording)
    {
        var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(recording).AsSpan());
        return samples.ToArray().Max();
    }

    ChildProcess StartProbe(out long window, params (string, string?)[] environment) =>
        display.StartProbe(mFolder.Path, out window, environment);
}
