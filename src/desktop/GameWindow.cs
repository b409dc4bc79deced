using System.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mantis.Desktop;

/// <summary>The native window, with a Skia canvas on its OpenGL framebuffer.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    internal const string Title = "螳螂花园";
    const int AspectWidth = 9;
    const int AspectHeight = 16;
    const int SmallestScale = 20;

    /// <summary>The share of the desktop's height to take, which leaves room for the title bar.</summary>
    const float DesktopShare = 0.9f;

    const int StencilBits = 8;
    const uint GlRgba8 = 0x8058;

    const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    readonly SDL_GLContextState* mGl;
    readonly string mDataFolder;

    /// <summary>The window's last place out of full screen, with whether it is in full screen now.</summary>
    WindowPlace mPlace;
    SKSurface? mSurface;
    SKCanvas? mCanvas;
    Size mSurfaceSize;

    /// <param name="dataFolder">Where the window's place is kept from run to run.</param>
    /// <param name="size">A size to open at, instead of the place kept or the largest portrait window that the desktop has room for.</param>
    /// <exception cref="LaunchException">There is no display, or it has no OpenGL.</exception>
    public GameWindow(string dataFolder, Size? size = null)
    {
        StartVideo();
        mDataFolder = dataFolder;
        var kept = size is null ? WindowPlace.Read(dataFolder)?.KeptOn(DisplayRooms()) : null;
        var opening = size ?? kept?.Bounds.Size ?? FittingSize();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(
            Title,
            opening.Width,
            opening.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        if (Handle is null || (mGl = SDL_GL_CreateContext(Handle)) is null)
            throw NoGl(SDL_GetError());
        var functions = GRGlInterface.Create() ?? GRGlInterface.Create(name => SDL_GL_GetProcAddress(name));
        Gpu =
            (functions is null ? null : GRContext.CreateGl(functions)) ?? throw NoGl("the driver is too old");
        SDL_SetWindowMinimumSize(Handle, AspectWidth * SmallestScale, AspectHeight * SmallestScale);
        if (kept is not null)
        {
            SDL_SetWindowPosition(Handle, kept.X, kept.Y);
            SDL_SetWindowFullscreen(Handle, kept.IsFullScreen);
        }
        mPlace = kept ?? Place();
        SDL_ShowWindow(Handle);
        WindowLoss.Watch(Handle);
    }

    public GRContext Gpu { get; }

    public bool IsVisible => (SDL_GetWindowFlags(Handle) & Unseen) == 0 && !IsLost;

    /// <summary>Whether the display has destroyed the window unasked: the game should end, as at a close request.</summary>
    public bool IsLost => WindowLoss.IsLost;

    /// <summary>In real pixels, of which a dense display has several to a window coordinate.</summary>
    public Size PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Covers the whole display, with the picture drawn as in a maximised window.</summary>
    public bool IsFullScreen
    {
        get => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    internal float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Makes <see cref="Present"/> wait for the display's refresh, where the driver can.</summary>
    public void WaitForRefresh(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void Hide() => SDL_HideWindow(Handle);

    public void SetIcon(SKBitmap rgba)
    {
        var surface = SDL_CreateSurfaceFrom(
            rgba.Width,
            rgba.Height,
            SDL_PIXELFORMAT_RGBA32,
            rgba.GetPixels(),
            rgba.RowBytes
        );
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>The canvas to draw the next frame on, given the <see cref="PixelSize"/> read for it.</summary>
    public SKCanvas BeginFrame(Size size)
    {
        if (mCanvas is not null && size == mSurfaceSize)
            return mCanvas;
        mSurface?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(fboId: 0, GlRgba8);
        using var target = new GRBackendRenderTarget(
            size.Width,
            size.Height,
            sampleCount: 0,
            StencilBits,
            framebuffer
        );
        mSurface =
            SKSurface.Create(Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw NoGl("no 32-bit framebuffer");
        mSurfaceSize = size;
        return mCanvas = mSurface.Canvas;
    }

    public void Present()
    {
        Gpu.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>Notes where the window is, to be kept when it closes; a window in full screen keeps its place out of it.</summary>
    public void NotePlace()
    {
        var flags = SDL_GetWindowFlags(Handle);
        if (IsLost || (flags & (Unseen | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED)) != 0)
            return;
        // Made anew only when the window moved, as this runs every frame.
        if (IsFullScreen)
        {
            if (!mPlace.IsFullScreen)
                mPlace = mPlace with { IsFullScreen = true };
        }
        else if (mPlace.IsFullScreen || mPlace.Bounds != Bounds())
            mPlace = Place();
    }

    public void Dispose()
    {
        NotePlace();
        mPlace.Write(mDataFolder);
        mSurface?.Dispose();
        Gpu.AbandonContext(releaseResources: true);
        Gpu.Dispose();
        SDL_GL_DestroyContext(mGl);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, "", "mantis-garden");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Text fields show what is being composed; the list of candidates stays with the system.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // A small window that stays open beside other work must not behave like a full-screen game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // Through the X input extension, a click whose release comes while a window manager holds its press
        // arrives twice. The core events carry everything that the game reads of the mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Trying Wayland where there is none would print errors of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Without a display, SDL falls back to drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException(
                "Cannot open a window: there is no display. Start the game from a desktop."
            );
    }

    WindowPlace Place()
    {
        var bounds = Bounds();
        return new(bounds.X, bounds.Y, bounds.Width, bounds.Height, IsFullScreen: false);
    }

    /// <summary>Where the window stands and how large it is, in the desktop's coordinates.</summary>
    Rectangle Bounds()
    {
        int x,
            y,
            width,
            height;
        SDL_GetWindowPosition(Handle, &x, &y);
        SDL_GetWindowSize(Handle, &width, &height);
        return new(x, y, width, height);
    }

    /// <summary>The room that each display leaves for windows.</summary>
    static List<Rectangle> DisplayRooms()
    {
        int count;
        var displays = SDL_GetDisplays(&count);
        List<Rectangle> rooms = [];
        for (var i = 0; i < count; i++)
        {
            SDL_Rect room;
            if (SDL_GetDisplayUsableBounds(displays[i], &room))
                rooms.Add(new(room.x, room.y, room.w, room.h));
        }
        SDL_free(displays);
        return rooms;
    }

    static Size FittingSize()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            throw new LaunchException($"Cannot measure the display: {SDL_GetError()}");
        var scale = Math.Min(desktop.w / AspectWidth, (int)(desktop.h * DesktopShare / AspectHeight));
        return new Size(AspectWidth, AspectHeight) * scale;
    }

    static LaunchException NoGl(string? reason) =>
        new($"Cannot draw: OpenGL is not available ({reason}). Install the graphics driver, or Mesa.");
}
