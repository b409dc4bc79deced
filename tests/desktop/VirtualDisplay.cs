using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mantis.Tests;

/// <summary>An X server of the tests' own, with no window manager, and a hand on its mouse and keyboard.</summary>
public class VirtualDisplay : IDisposable
{
    const string Xlib = "libX11.so.6";
    const string XTest = "libXtst.so.6";
    const string XFixes = "libXfixes.so.3";
    const int ClientMessage = 33;
    const uint LeftButton = 1;
    const int PixelsFormat = 2;
    const ulong AllPlanes = ~0UL;

    // Where an XImage keeps its pixels and the length of a row in them, on a 64-bit machine.
    const int ImageDataOffset = 16;
    const int ImageRowBytesOffset = 44;

    // At this height the game opens at 540x960, half the size of its canvas.
    readonly ChildProcess mServer;

    readonly HashSet<long> mOwnWindows;

    readonly ChildProcess? mWindowManager;

    public VirtualDisplay()
        : this([]) { }

    protected VirtualDisplay(bool withWindowManager)
        : this([], withWindowManager) { }

    /// <param name="options">More of the server's options.</param>
    /// <param name="withWindowManager">Whether a window manager runs on the display, as on a desktop.</param>
    internal VirtualDisplay(string[] options, bool withWindowManager = false)
    {
        mServer = new(["Xvfb", "-displayfd", "1", "-screen", "0", "1280x1080x24", "-noreset", .. options]);
        mServer.WaitUntil(() => mServer.Lines.Any(IsNumber));
        Name = ":" + mServer.Lines.First(IsNumber);
        if (withWindowManager)
        {
            mWindowManager = Start(["openbox", "--sm-disable"]);
            // Until the manager runs, xdotool says that none claims to track the active window.
            mWindowManager.WaitUntil(() => !Do("getactivewindow").Any(line => line.Contains("claims not")));
        }
        mOwnWindows = [.. VisibleWindows()];
    }

    public string Name { get; }

    /// <summary>Stops the server, as a display that hangs would be, until <see cref="Resume"/>.</summary>
    internal void Pause() => mServer.Signal("STOP");

    internal void Resume() => mServer.Signal("CONT");

    public void Dispose()
    {
        mWindowManager?.Dispose();
        mServer.Signal("TERM");
        mServer.WaitForExit();
        mServer.Dispose();
    }

    /// <summary>Starts a program on this display. It gets no audio device unless the environment names one.</summary>
    internal ChildProcess Start(string[] command, params (string, string?)[] environment) =>
        new(
            command,
            [("DISPLAY", Name), ("WAYLAND_DISPLAY", null), ("SDL_AUDIO_DRIVER", "dummy"), .. environment]
        );

    /// <summary>Starts the probe scene on a data folder, and waits for its window.</summary>
    internal ChildProcess StartProbe(
        string dataFolder,
        out long window,
        params (string, string?)[] environment
    )
    {
        // A shell's background job, as these tests may be, hands down an ignored SIGINT.
        string[] command =
        [
            "env",
            "--default-signal=INT",
            .. ChildProcess.Calling(ProbeScene.Play, dataFolder),
        ];
        var probe = Start(command, environment);
        probe.WaitForLine("started");
        window = WindowOf(probe);
        return probe;
    }

    /// <summary>Runs a line of xdotool commands, and answers what they print.</summary>
    internal string[] Do(string commands)
    {
        using var xdotool = Start(["xdotool", .. commands.Split(' ')], ("LC_ALL", "C.UTF-8"));
        xdotool.WaitForExit();
        return xdotool.Lines;
    }

    /// <summary>A window's place on the display and its size, as "X,Y" and "WxH".</summary>
    internal string[] Geometry(long window) =>
        [
            .. Do($"getwindowgeometry {window}")
                .Select(line => line.Trim())
                .Where(line => line.StartsWith("Position:") || line.StartsWith("Geometry:"))
                .Select(line => line.Split(' ')[1]),
        ];

    /// <summary>Waits for a process to show its window.</summary>
    internal long WindowOf(ChildProcess process)
    {
        var window = 0L;
        process.WaitUntil(() =>
            Do($"search --onlyvisible --pid {process.Id}") is [var id] && long.TryParse(id, out window)
        );
        return window;
    }

    /// <summary>
    /// Waits for a window that names no process, as SDL's message window does not; the game's own windows all
    /// name theirs.
    /// </summary>
    internal long NamelessWindow(ChildProcess process)
    {
        var window = 0L;
        process.WaitUntil(() =>
        {
            window = VisibleWindows()
                .Except(mOwnWindows)
                .FirstOrDefault(id => Do($"getwindowpid {id}") is not [var pid] || !int.TryParse(pid, out _));
            return window != 0;
        });
        return window;
    }

    IEnumerable<long> VisibleWindows() => Do("search --onlyvisible --class .*").Select(long.Parse);

    /// <summary>Writes artifacts/screens/NAME.png, a picture of the window as the display shows it.</summary>
    internal void Picture(long window, string name)
    {
        var size = Do($"getwindowgeometry {window}")
            .Select(line => line.Trim())
            .First(line => line.StartsWith("Geometry:"))["Geometry:".Length..]
            .Split('x')
            .Select(int.Parse)
            .ToArray();
        var display = XOpenDisplay(Name);
        var image = XGetImage(display, window, 0, 0, (uint)size[0], (uint)size[1], AllPlanes, PixelsFormat);
        using var bitmap = new SKBitmap(size[0], size[1], SKColorType.Bgra8888, SKAlphaType.Opaque);
        var data = Marshal.ReadIntPtr(image, ImageDataOffset);
        var rowBytes = Marshal.ReadInt32(image, ImageRowBytesOffset);
        for (var row = 0; row < size[1]; row++)
        {
            var bytes = new byte[size[0] * 4];
            Marshal.Copy(data + row * rowBytes, bytes, 0, bytes.Length);
            Marshal.Copy(bytes, 0, bitmap.GetPixels() + row * bitmap.RowBytes, bytes.Length);
        }
        XFree(data);
        XFree(image);
        XCloseDisplay(display);
        var path = Repository.PathOf($"artifacts/screens/{name}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Sends what a window manager sends for a click on the close button, which xdotool cannot.</summary>
    internal void Close(long window)
    {
        var display = XOpenDisplay(Name);
        // An XEvent, as 24 machine words: type, serial, sent, display, window, message, format, data.
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: false);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: false);
        XSendEvent(display, window, propagate: false, mask: 0, message);
        // Closing the connection flushes the message: a client that leaves it in its buffer delivers it at its
        // next request, after some other event, or never, and the game seems to ignore the close.
        XCloseDisplay(display);
    }

    /// <summary>
    /// Presses and releases the left button where the pointer is, as many times as asked, in one message: the
    /// game gets them all at the same instant, as from a remote desktop or a touchpad's tap.
    /// </summary>
    internal void Tap(int times = 1)
    {
        var display = XOpenDisplay(Name);
        for (var i = 0; i < times; i++)
        {
            XTestFakeButtonEvent(display, LeftButton, isPress: true, delay: 0);
            XTestFakeButtonEvent(display, LeftButton, isPress: false, delay: 0);
        }
        XCloseDisplay(display);
    }

    /// <summary>
    /// Takes each press on a window first and then lets it through, as a window manager does that focuses a
    /// window on a click, until disposed.
    /// </summary>
    internal IDisposable FocusOnClick(long window) => new ClickToFocus(Name, window);

    /// <summary>The pointer's shape as the display shows it: its size, its hot spot and a digest of its pixels.</summary>
    internal string PointerShape()
    {
        var display = XOpenDisplay(Name);
        var image = XFixesGetCursorImage(display);
        // An XFixesCursorImage: six shorts, the serial, then the pointer to its pixels, a long each.
        var (width, height) = (Marshal.ReadInt16(image, 4), Marshal.ReadInt16(image, 6));
        var (hotX, hotY) = (Marshal.ReadInt16(image, 8), Marshal.ReadInt16(image, 10));
        var pixels = new long[width * height];
        Marshal.Copy(Marshal.ReadIntPtr(image, 24), pixels, 0, pixels.Length);
        XFree(image);
        XCloseDisplay(display);
        var digest = pixels.Aggregate(17L, (sum, pixel) => sum * 31 + pixel);
        return $"{width}x{height} at {hotX},{hotY}, {digest:x}";
    }

    static bool IsNumber(string line) => int.TryParse(line, out _);

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    static extern long XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Xlib)]
    static extern void XSendEvent(nint display, long window, bool propagate, long mask, long[] message);

    [DllImport(Xlib)]
    static extern int XGrabButton(
        nint display,
        uint button,
        uint modifiers,
        long window,
        bool ownerEvents,
        uint eventMask,
        int pointerMode,
        int keyboardMode,
        long confineTo,
        long cursor
    );

    [DllImport(Xlib)]
    static extern int XPending(nint display);

    [DllImport(Xlib)]
    static extern int XNextEvent(nint display, long[] xEvent);

    [DllImport(Xlib)]
    static extern int XAllowEvents(nint display, int mode, long time);

    [DllImport(Xlib)]
    static extern int XSync(nint display, bool discard);

    /// <summary>A passive grab of the left button that freezes the pointer until the press is replayed.</summary>
    sealed class ClickToFocus : IDisposable
    {
        const uint AnyModifier = 1 << 15;
        const uint ButtonPressMask = 1 << 2;
        const int GrabModeSync = 0;
        const int GrabModeAsync = 1;
        const int ButtonPress = 4;
        const int ReplayPointer = 2;

        readonly Thread mThread;
        volatile bool mIsDone;

        public ClickToFocus(string name, long window)
        {
            var display = XOpenDisplay(name);
            XGrabButton(
                display,
                LeftButton,
                AnyModifier,
                window,
                false,
                ButtonPressMask,
                GrabModeSync,
                GrabModeAsync,
                0,
                0
            );
            XSync(display, discard: false);
            mThread = new Thread(() =>
            {
                var next = new long[24];
                while (!mIsDone)
                {
                    if (XPending(display) == 0)
                    {
                        Thread.Sleep(1);
                        continue;
                    }
                    XNextEvent(display, next);
                    if ((int)next[0] == ButtonPress)
                        XAllowEvents(display, ReplayPointer, time: 0);
                    XSync(display, discard: false);
                }
                XCloseDisplay(display);
            })
            {
                IsBackground = true,
            };
            mThread.Start();
        }

        public void Dispose()
        {
            mIsDone = true;
            mThread.Join();
        }
    }

    [DllImport(XFixes)]
    static extern nint XFixesGetCursorImage(nint display);

    [DllImport(XTest)]
    static extern int XTestFakeButtonEvent(nint display, uint button, bool isPress, ulong delay);

    [DllImport(Xlib)]
    static extern void XCloseDisplay(nint display);

    [DllImport(Xlib)]
    static extern nint XGetImage(
        nint display,
        long drawable,
        int x,
        int y,
        uint width,
        uint height,
        ulong planes,
        int format
    );

    [DllImport(Xlib)]
    static extern int XFree(nint data);
}

/// <summary>A <see cref="VirtualDisplay"/> with a window manager, which frames, places and fills the screen with windows.</summary>
public sealed class ManagedDisplay() : VirtualDisplay(withWindowManager: true);
