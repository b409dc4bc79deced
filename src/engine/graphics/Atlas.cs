using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Mantis.Engine;

/// <summary>
/// Keeps sprites as pixels at the window's scale. One that is steadily drawn much larger or smaller gets a
/// further copy at a power of two of that scale, so that it is neither blurred nor jagged.
/// </summary>
/// <remarks>
/// Rasterising is the dear part of a sprite's first drawing. A frame in the window rasterises new sprites itself
/// only for a while, and hands the rest, and every further copy, to a worker thread: a sprite is drawn from the
/// first frame in which its pixels are ready. A still picture rasterises everything it shows at once. The worker
/// starts with the first job handed over and lasts as long as the atlas: disposing it drops the jobs still queued
/// and waits for the one under way.
/// </remarks>
/// <param name="rasterisingPerFrame">How long a frame in the window rasterises itself; by default a quarter of a frame at 60 Hz.</param>
sealed class Atlas(GRContext? gpu, float windowScale, TimeSpan? rasterisingPerFrame = null) : IDisposable
{
    const int PageSide = 1024;
    const int LargestSharedSide = 400;
    const int LargestSide = 4096;
    const int Padding = 2;
    const int LevelCount = 5;
    const int NativeLevel = 2;

    /// <summary>The fraction of a level by which a copy may be magnified before the next is wanted.</summary>
    const float Tolerance = 0.25f;

    /// <summary>Longer than a dialog's pop, whose passing sizes are not worth a copy.</summary>
    const int FramesBeforeRefining = 20;
    const int RefinementsPerFrame = 6;

    /// <summary>
    /// Each sprite reaches its page through a texture of its own, which the GPU context keeps in its cache long
    /// after nothing draws it; so now and then the cache lets go of what it has not used for a while.
    /// </summary>
    const int FramesPerCleanUp = 60;

    const long UnusedMilliseconds = 2000;

    static readonly TimeSpan sRasterisingPerFrame = TimeSpan.FromMilliseconds(4);

    readonly Dictionary<Sprite, Copy[]> mCopies = [];
    readonly List<Page> mPages = [];
    readonly List<Page> mSharedPages = [];
    readonly BlockingCollection<Job> mJobs = [];
    readonly ConcurrentQueue<Done> mDone = [];
    readonly CancellationTokenSource mStopping = new();
    Thread? mWorker;
    int mFrame;
    int mRefinementsLeft;
    TimeSpan mRasterisingLeft;
    bool mIsExact;

    public GRContext? Gpu => gpu;

    /// <summary>Whether its worker thread is running.</summary>
    internal bool IsWorking => mWorker is { IsAlive: true };
    public float WindowScale => windowScale;

    /// <summary>The pixels of all its textures.</summary>
    internal long PageArea => mPages.Sum(page => (long)page.Width * page.Height);

    /// <summary>An exact frame makes every copy that it wants at once, as a still picture should.</summary>
    public void BeginFrame(bool isExact)
    {
        (mFrame, mRefinementsLeft, mIsExact) = (mFrame + 1, RefinementsPerFrame, isExact);
        mRasterisingLeft = rasterisingPerFrame ?? sRasterisingPerFrame;
        if (mFrame % FramesPerCleanUp == 0)
            gpu?.PurgeUnusedResources(UnusedMilliseconds);
        while (mDone.TryDequeue(out var done))
            Receive(done);
    }

    /// <summary>
    /// The best pixels at hand for a sprite drawn at so many window pixels per sprite pixel; none while the
    /// worker is still rasterising its first copy.
    /// </summary>
    public (SKImage? Image, SKRect Source) Get(Sprite sprite, float scale)
    {
        if (!mCopies.TryGetValue(sprite, out var copies))
            mCopies[sprite] = copies = new Copy[LevelCount];
        var wanted = Math.Clamp(
            (int)MathF.Ceiling(MathF.Log2(scale / windowScale) - Tolerance + NativeLevel),
            0,
            LevelCount - 1
        );
        if (copies[wanted] is { Page: null, IsPending: false } && IsDue(ref copies[wanted]))
            Make(sprite, copies, wanted, isFirst: false);
        var level = copies[wanted].Page is not null ? wanted : Fallback(copies, wanted);
        ref var copy = ref copies[level];
        if (copy.Page is null)
            Make(sprite, copies, level, isFirst: true);
        return copy.Page is null ? default : (copy.Page.Image, copy.Source);
    }

    /// <summary>Stops the worker, which drops the jobs still queued, and waits for the one it is doing.</summary>
    public void Dispose()
    {
        mStopping.Cancel();
        mJobs.CompleteAdding();
        mWorker?.Join();
        while (mDone.TryDequeue(out var done))
            done.Pixels?.Dispose();
        mPages.ForEach(page => page.Dispose());
        mJobs.Dispose();
        mStopping.Dispose();
    }

    static int Fallback(Copy[] copies, int wanted)
    {
        for (var distance = 1; distance < LevelCount; distance++)
        {
            if (wanted + distance < LevelCount && copies[wanted + distance].Page is not null)
                return wanted + distance;
            if (wanted - distance >= 0 && copies[wanted - distance].Page is not null)
                return wanted - distance;
        }
        return Math.Max(wanted, NativeLevel);
    }

    bool IsDue(ref Copy copy)
    {
        if (copy.LastWanted != mFrame)
            copy.FramesWanted = copy.LastWanted == mFrame - 1 ? copy.FramesWanted + 1 : 1;
        copy.LastWanted = mFrame;
        return mIsExact || (copy.FramesWanted >= FramesBeforeRefining && mRefinementsLeft-- > 0);
    }

    /// <param name="isFirst">The sprite has no copy yet, and is not drawn until it has.</param>
    void Make(Sprite sprite, Copy[] copies, int level, bool isFirst)
    {
        ref var copy = ref copies[level];
        var scale = windowScale * float.Exp2(level - NativeLevel);
        if (mIsExact || (isFirst && !copy.IsPending && mRasterisingLeft > TimeSpan.Zero))
        {
            var start = Stopwatch.GetTimestamp();
            using var pixels = Rasterise(sprite, scale);
            mRasterisingLeft -= Stopwatch.GetElapsedTime(start);
            (copy.Page, copy.Source) = Place(pixels, IsFurther(copies));
            return;
        }
        if (copy.IsPending)
            return;
        copy.IsPending = true;
        if (mWorker is null)
        {
            mWorker = new(Work) { IsBackground = true, Name = "Sprite rasterising" };
            mWorker.Start();
        }
        mJobs.Add(new(sprite, level, scale));
    }

    void Work()
    {
        try
        {
            foreach (var job in mJobs.GetConsumingEnumerable(mStopping.Token))
                Do(job);
        }
        catch (OperationCanceledException) { }
    }

    void Do(Job job)
    {
        SKImage? pixels = null;
        try
        {
            pixels = Rasterise(job.Sprite, job.Scale);
        }
        catch (Exception exception)
        {
            EngineLog.Error($"Sprite {job.Sprite.Name}: {exception.Message}");
        }
        mDone.Enqueue(new(job.Sprite, job.Level, pixels));
    }

    /// <summary>Places a copy from the worker, unless a still picture has made it meanwhile.</summary>
    void Receive(Done done)
    {
        using var pixels = done.Pixels;
        var copies = mCopies[done.Sprite];
        ref var copy = ref copies[done.Level];
        // One that failed stays pending, so that it is not tried in every frame; the failure was logged.
        if (pixels is null || copy.Page is not null)
            return;
        copy.IsPending = false;
        (copy.Page, copy.Source) = Place(pixels, IsFurther(copies));
    }

    /// <summary>Any thread may call this.</summary>
    static SKImage Rasterise(Sprite sprite, float scale)
    {
        var width = Math.Clamp((int)MathF.Ceiling(sprite.Size.X * scale), 1, LargestSide);
        var height = Math.Clamp((int)MathF.Ceiling(sprite.Size.Y * scale), 1, LargestSide);

        // Always on the CPU: its anti-aliasing is the same everywhere, and it compiles no shaders.
        using var scratch = SKSurface.Create(PixelFormat(width, height));
        scratch.Canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        if (sprite.Picture is { } picture)
            scratch.Canvas.DrawPicture(picture);
        return scratch.Snapshot();
    }

    /// <summary>The sprite has a copy at another scale already.</summary>
    static bool IsFurther(Copy[] copies) => copies.Any(copy => copy.Page is not null);

    (Page, SKRect) Place(SKImage pixels, bool isFurther)
    {
        var (page, corner) = Reserve(pixels.Width, pixels.Height, isFurther);
        page.Write(pixels, corner);
        return (page, SKRect.Create(corner.X, corner.Y, pixels.Width, pixels.Height));
    }

    /// <summary>
    /// Every shared page stays open, so that a sprite fills a gap that an earlier one left, from the oldest page
    /// on. Further copies look from the newest page back: they come in groups, such as the pieces of a creature
    /// that is drawn smaller for a while, and a group drawn from one texture is drawn in one batch; from the gaps
    /// of several, each piece would start a batch of its own.
    /// </summary>
    (Page, SKPointI) Reserve(int width, int height, bool isFurther)
    {
        if (Math.Max(width, height) > LargestSharedSide)
            return (NewPage(width, height), default);
        for (var i = 0; i < mSharedPages.Count; i++)
        {
            var shared = mSharedPages[isFurther ? mSharedPages.Count - 1 - i : i];
            if (shared.Reserve(width + Padding, height + Padding) is { } corner)
                return (shared, corner);
        }
        var page = NewPage(PageSide, PageSide);
        mSharedPages.Add(page);
        return (page, page.Reserve(width + Padding, height + Padding)!.Value);
    }

    Page NewPage(int width, int height)
    {
        var format = PixelFormat(width, height);
        var surface = gpu is null
            ? SKSurface.Create(format)
            : SKSurface.Create(gpu, false, format, 0, GRSurfaceOrigin.TopLeft);
        surface.Canvas.Clear();
        mPages.Add(new(surface));
        return mPages[^1];
    }

    static SKImageInfo PixelFormat(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    struct Copy
    {
        public Page? Page;
        public SKRect Source;
        public int LastWanted;
        public int FramesWanted;

        /// <summary>The worker is rasterising it.</summary>
        public bool IsPending;
    }

    readonly record struct Job(Sprite Sprite, int Level, float Scale);

    readonly record struct Done(Sprite Sprite, int Level, SKImage? Pixels);

    /// <summary>One texture, filled in shelves of like height.</summary>
    sealed class Page(SKSurface surface) : IDisposable
    {
        const int ShelfStep = 8;

        /// <summary>A sprite may take a shelf this much higher than itself, and a step more.</summary>
        const float MostWaste = 1.25f;

        readonly List<Shelf> mShelves = [];
        int mUsedHeight = Padding;
        SKImage? mImage;

        public SKImage Image => mImage ??= surface.Snapshot();
        public int Width => surface.Canvas.DeviceClipBounds.Width;
        public int Height => surface.Canvas.DeviceClipBounds.Height;

        /// <summary>The lowest shelf with room that is high enough and not much higher, or else a new one.</summary>
        public SKPointI? Reserve(int width, int height)
        {
            Shelf? best = null;
            foreach (var shelf in mShelves)
            {
                if (
                    shelf.Height >= height
                    && shelf.Height <= height * MostWaste + ShelfStep
                    && shelf.End + width <= PageSide
                    && shelf.Height < (best?.Height ?? int.MaxValue)
                )
                    best = shelf;
            }
            if (best is null)
            {
                var rounded = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
                if (mUsedHeight + rounded > PageSide)
                    return null;
                mShelves.Add(best = new(mUsedHeight, rounded));
                mUsedHeight += rounded;
            }
            var corner = new SKPointI(best.End, best.Top);
            best.End += width;
            return corner;
        }

        public void Write(SKImage pixels, SKPointI corner)
        {
            // With a snapshot still held, the surface would copy itself whole before changing.
            mImage?.Dispose();
            mImage = null;
            surface.Canvas.DrawImage(pixels, corner.X, corner.Y, SKSamplingOptions.Default);
        }

        public void Dispose()
        {
            mImage?.Dispose();
            surface.Dispose();
        }

        sealed class Shelf(int top, int height)
        {
            public int Top => top;
            public int Height => height;
            public int End { get; set; } = Padding;
        }
    }
}
