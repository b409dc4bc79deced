using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mantis.Desktop;

/// <summary>
/// Notices when an X display destroys the window without asking, as a killed window or a crashed compositor
/// leaves it, so that the game can end as at a close request and save. The errors that calls on the lost window
/// bring meanwhile are written to the log: by default, the first would end the process at once, unsaved.
/// </summary>
static unsafe class WindowLoss
{
    const string Xlib = "libX11.so.6";
    const int DestroyNotify = 17;
    const byte BadWindow = 3;
    const byte BadDrawable = 9;

    static nuint sWindow;
    static volatile bool sIsLost;

    /// <summary>Whether the window is gone, so that nothing more can be drawn in it.</summary>
    public static bool IsLost => sIsLost;

    /// <summary>Watches a window of the X display; on other systems a window goes only when asked to close.</summary>
    public static void Watch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        sWindow = (nuint)SDL_GetNumberProperty(
            SDL_GetWindowProperties(window),
            SDL_PROP_WINDOW_X11_WINDOW_NUMBER,
            0
        );
        if (sWindow == 0)
            return;
        XSetErrorHandler(&OnError);
        SDL_SetX11EventHook(&OnEvent, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool OnEvent(nint userData, nint xEvent)
    {
        var destroyed = (DestroyedWindow*)xEvent;
        if (destroyed->Type == DestroyNotify && destroyed->Window == sWindow)
            sIsLost = true;
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnError(nint display, nint error)
    {
        var refusal = (Refusal*)error;
        var (resource, code) = (refusal->Resource, refusal->Code);
        if (code is BadWindow or BadDrawable && resource == sWindow)
        {
            sIsLost = true;
            return 0;
        }
        try
        {
            EngineLog.Write(
                LogLevel.Warning,
                $"The display refused a request: X error {code} on resource {resource:x}"
            );
        }
        catch (Exception)
        {
            // Nothing may unwind into the display's library.
        }
        return 0;
    }

    /// <summary>The head of the display's event that tells of a destroyed window.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct DestroyedWindow
    {
        public int Type;
        public nuint Serial;
        public int IsSent;
        public nint Display;
        public nuint Watched;
        public nuint Window;
    }

    /// <summary>The head of the display's report of a refused request.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct Refusal
    {
        public int Type;
        public nint Display;
        public nuint Resource;
        public nuint Serial;
        public byte Code;
    }

    [DllImport(Xlib)]
    static extern nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);
}
