/*
 * Checks how a window's place is read from its file, written back, and fitted onto the displays
 * present. Put sets up a named kind of thing at the place's path; the tests then call Read or
 * Write on the folder and look at the result, the log and what is left on disk. The fitting test
 * needs no files and works on rectangles alone.
 */
using System.Drawing;
using Mantis.Desktop;

namespace Mantis.Tests;

public sealed class WindowPlaceTests : IDisposable
{
    /// <summary>
    /// The text form of sKept, so the two must change together. Put also cuts and edits this text
    /// by its exact spelling.
    /// </summary>
    const string Kept = """{ "x": 101, "y": 80, "width": 450, "height": 800, "isFullScreen": true }""";

    static readonly WindowPlace sKept = new(101, 80, 450, 800, IsFullScreen: true);

    /// <summary>A laptop's screen, and a larger one to the right of it whose top edge is lower.</summary>
    static readonly Rectangle[] sDisplays = [new(0, 0, 1366, 740), new(1366, 200, 1920, 1080)];

    readonly TempFolder mFolder = new();
    /// <summary>
    /// Holds the target of the symbolic link, so a write that followed the link would show here.
    /// </summary>
    readonly TempFolder mOutside = new();
    readonly LogRecorder mLog = new();

    public void Dispose()
    {
        mLog.Dispose();
        mFolder.Dispose();
        mOutside.Dispose();
    }

    string PlaceFile => mFolder.File(WindowPlace.FileName);

    /// <summary>What may stand at the place's name, and whether it gives the place kept.</summary>
    public static TheoryData<string, bool> Files =>
        new()
        {
            { "the place", true },
            { "nothing", false },
            { "words", false },
            { "half the place", false },
            { "a window without a size", false },
            { "a window beyond any display", false },
            { "the place padded past any place's size", false },
            { "a link to the place", false },
            { "a folder", false },
            { "a named pipe", false },
        };

    /// <summary>Nothing but a plain file of a place gives one; anything else opens the window as at first, at once.</summary>
    [Theory]
    [MemberData(nameof(Files))]
    public async Task OnlyAFileOfAPlaceGivesOne(string kind, bool isKept)
    {
        Put(kind);

        // Opening a named pipe that has no writer can block for good, so the read runs on another
        // thread and the time limit turns a hang into a failure.
        var read = await Task.Run(() => WindowPlace.Read(mFolder.Path)).WaitAsync(TimeSpan.FromSeconds(10));

        // The kind is part of both sides so that a failure names its case.
        Assert.Equal((kind, isKept ? sKept : null), (kind, read));
        // A warning is due exactly when something stood there and was refused; a missing file is
        // the normal first start and passes silently.
        Assert.Equal(
            !isKept && kind != "nothing",
            mLog.Warnings.Any(line => line.Contains(WindowPlace.FileName))
        );
    }

    [Theory]
    [InlineData("words")]
    [InlineData("a link to the place")]
    [InlineData("a named pipe")]
    [InlineData("a folder")]
    public void AClosingWindowReplacesWhatStoodAtItsPlaceButAFolder(string kind)
    {
        Put(kind);
        // A leftover draft, which the write has to clear away: the last assertion allows no other
        // entry in the folder.
        File.WriteAllText(mFolder.File($"{WindowPlace.FileName}.0123456789ab.draft"), "left by a crash");
        var place = new WindowPlace(5, 6, 360, 640, IsFullScreen: false);

        place.Write(mFolder.Path);

        // A folder is not replaced, so reading still gives nothing there.
        Assert.Equal(kind == "a folder" ? null : place, WindowPlace.Read(mFolder.Path));
        Assert.Equal(kind == "a folder", Directory.Exists(PlaceFile));
        // What a link led to is someone else's.
        if (kind == "a link to the place")
            Assert.Equal(Kept, File.ReadAllText(mOutside.File("place")));
        Assert.Equal(
            [WindowPlace.FileName],
            Directory.GetFileSystemEntries(mFolder.Path).Select(Path.GetFileName)
        );
    }

    /// <summary>Where a window kept at a place opens: there, moved onto a display, or, as null, as at first.</summary>
    public static TheoryData<string, Rectangle, Point?> Placements =>
        new()
        {
            { "on the laptop", new(101, 80, 360, 640), new(101, 80) },
            { "on the large screen", new(2000, 300, 540, 960), new(2000, 300) },
            { "hanging off the laptop's bottom", new(101, 200, 360, 640), new(101, 100) },
            { "partly off the laptop's left", new(-100, 0, 360, 640), new(0, 0) },
            { "above the large screen's top", new(2000, 100, 540, 960), new(2000, 200) },
            { "off every display", new(4000, 100, 540, 960), null },
            { "taller than the laptop", new(100, 0, 500, 900), null },
        };

    [Theory]
    [MemberData(nameof(Placements))]
    public void AWindowOpensWhollyOnADisplayOrAsAtFirst(string where, Rectangle left, Point? opened)
    {
        var place = new WindowPlace(left.X, left.Y, left.Width, left.Height, IsFullScreen: false);

        // A window that overlaps a display and fits it is shifted, not shrunk. On the laptop, 740
        // high, a window at y 200 with height 640 would end at 840, so it moves up to 100. One of
        // height 900 cannot fit there and gives null.
        var kept = place.KeptOn(sDisplays);

        Assert.Equal((where, opened), (where, kept?.Bounds.Location));
        if (kept is not null)
            Assert.Equal(left.Size, kept.Bounds.Size);
    }

    /// <summary>
    /// A kind without a case, such as "nothing", leaves the path empty.
    /// </summary>
    void Put(string kind)
    {
        switch (kind)
        {
            case "the place":
                File.WriteAllText(PlaceFile, Kept);
                break;
            case "words":
                File.WriteAllText(PlaceFile, "螳螂花园");
                break;
            case "half the place":
                // The first 30 characters end right after "width": and its space, before the
                // number.
                File.WriteAllText(PlaceFile, Kept[..30]);
                break;
            case "a window without a size":
                File.WriteAllText(PlaceFile, """{ "x": 1, "y": 2 }""");
                break;
            case "a window beyond any display":
                // The number still fits an int, so the refusal has to come from a check of the
                // size, not from parsing.
                File.WriteAllText(PlaceFile, Kept.Replace("\"width\": 450", "\"width\": 2000000000"));
                break;
            case "the place padded past any place's size":
                // Trailing spaces are valid JSON, so the length alone is the ground for refusal.
                File.WriteAllText(PlaceFile, Kept + new string(' ', 5000));
                break;
            case "a link to the place":
                File.WriteAllText(mOutside.File("place"), Kept);
                File.CreateSymbolicLink(PlaceFile, mOutside.File("place"));
                break;
            case "a folder":
                Directory.CreateDirectory(PlaceFile);
                break;
            case "a named pipe":
                Special.MakePipe(PlaceFile);
                break;
        }
    }
}
