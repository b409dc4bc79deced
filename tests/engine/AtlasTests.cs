using SkiaSharp;

namespace Mantis.Tests;

public sealed class AtlasTests : IDisposable
{
    const float WindowScale = 1;
    const float Native = 1;
    static readonly TimeSpan sLongestWait = TimeSpan.FromSeconds(10);

    /// <summary>With no time to rasterise in a frame, every new sprite goes to the worker.</summary>
    readonly Atlas mAtlas = new(gpu: null, WindowScale, rasterisingPerFrame: TimeSpan.Zero);

    public void Dispose() => mAtlas.Dispose();

    [Fact]
    public void AFrameWithoutTimeLeftDrawsANewSpriteOnceTheWorkerHasRasterisedIt()
    {
        Sprite[] sprites = [.. Enumerable.Range(0, 3).Select(i => Square($"square{i}", Colors[i]))];

        mAtlas.BeginFrame(isExact: false);
        Assert.All(sprites, sprite => Assert.Null(mAtlas.Get(sprite, Native).Image));

        var frames = FramesUntil(() => sprites.All(sprite => mAtlas.Get(sprite, Native).Image is not null));

        Assert.InRange(frames, 1, int.MaxValue);
        foreach (var (sprite, colour) in sprites.Zip(Colors))
            Assert.Equal(colour, CentreOf(mAtlas.Get(sprite, Native)));
    }

    [Fact]
    public void AStillPictureRasterisesAtOnceWhatTheWorkerStillHas()
    {
        var sprite = Square("late", SKColors.Blue);
        mAtlas.BeginFrame(isExact: false);
        Assert.Null(mAtlas.Get(sprite, Native).Image);

        mAtlas.BeginFrame(isExact: true);
        var still = mAtlas.Get(sprite, Native);
        Assert.Equal(SKColors.Blue, CentreOf(still));

        // The worker's copy, when it comes, does not take a second place in the atlas.
        Thread.Sleep(100);
        mAtlas.BeginFrame(isExact: false);
        Assert.Equal(still.Source, mAtlas.Get(sprite, Native).Source);
    }

    [Fact]
    public void ASpriteDrawnLargerGetsItsSharperCopyFromTheWorkerAndShowsTheOldOneMeanwhile()
    {
        var sprite = Square("grown", SKColors.Red);
        mAtlas.BeginFrame(isExact: true);
        var native = mAtlas.Get(sprite, Native);
        mAtlas.BeginFrame(isExact: false);

        var frames = FramesUntil(() => mAtlas.Get(sprite, 4 * Native).Source.Width > native.Source.Width);

        Assert.InRange(frames, 2, int.MaxValue);
        Assert.Equal(4 * native.Source.Width, mAtlas.Get(sprite, 4 * Native).Source.Width);
    }

    [Fact]
    public void SpritesOfMixedSizesFillThePagesWithLittleLeftOver()
    {
        const int Count = 300;
        const double MostPagePerSprite = 1.5;
        var chance = new Random(7);
        mAtlas.BeginFrame(isExact: true);
        var sprites = Enumerable
            .Range(0, Count)
            .Select(i => Rectangle($"r{i}", new(chance.Next(16, 240), chance.Next(16, 240))))
            .ToList();
        foreach (var sprite in sprites)
            mAtlas.Get(sprite, Native);

        var spriteArea = sprites.Sum(sprite => (double)sprite.Size.X * sprite.Size.Y);
        Assert.InRange(mAtlas.PageArea / spriteArea, 1, MostPagePerSprite);
    }

    /// <summary>
    /// The pieces of a creature get their smaller copies together once it is drawn smaller for a while. These must
    /// share one page, though older pages have gaps that would hold them: drawn in turn from different pages,
    /// every piece would start a new batch on the GPU.
    /// </summary>
    [Fact]
    public void SmallerCopiesMadeTogetherShareOnePageThoughOlderPagesHaveGaps()
    {
        const int Pieces = 40;
        const float Smaller = Native / 4;
        var chance = new Random(3);
        var pieces = Enumerable
            .Range(0, Pieces)
            .Select(i => Rectangle($"piece{i}", new(40 + i * 20 % 120, 40 + i * 28 % 160)))
            .ToList();
        mAtlas.BeginFrame(isExact: true);
        pieces.ForEach(piece => mAtlas.Get(piece, Native));
        // Until a fourth page opens: the three before it are full but for their gaps.
        for (var i = 0; mAtlas.PageArea < 4 * 1024 * 1024; i++)
            mAtlas.Get(Rectangle($"other{i}", new(chance.Next(8, 120), chance.Next(8, 120))), Native);

        mAtlas.BeginFrame(isExact: false);
        FramesUntil(() =>
            pieces.All(piece => mAtlas.Get(piece, Smaller).Source.Width < piece.Size.X * Smaller * 2)
        );

        // Asked again once all are placed: a page shows a new picture after every write.
        var pages = pieces.Select(piece => mAtlas.Get(piece, Smaller).Image!.Handle);
        Assert.Single(pages.Distinct());
    }

    [Fact]
    public void ADisposedAtlasRunsNoneOfItsQueuedJobsAndEndsItsWorker()
    {
        const int Queued = 100;
        var rasterised = 0;
        var atlas = new Atlas(gpu: null, WindowScale, rasterisingPerFrame: TimeSpan.Zero);
        atlas.BeginFrame(isExact: false);
        for (var i = 0; i < Queued; i++)
            atlas.Get(Slow($"slow{i}"), Native);

        atlas.Dispose();
        var atDisposal = Volatile.Read(ref rasterised);
        Assert.False(atlas.IsWorking);
        Thread.Sleep(100);

        Assert.Equal(atDisposal, Volatile.Read(ref rasterised));
        Assert.InRange(atDisposal, 0, Queued / 2);

        // Its picture is made on the worker, when the sprite is first rasterised.
        Sprite Slow(string name) =>
            Sprite.FromSvg(
                name,
                () =>
                {
                    Interlocked.Increment(ref rasterised);
                    Thread.Sleep(5);
                    return """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"/>""";
                },
                new(8),
                Anchor.Center
            );
    }

    static Sprite Rectangle(string name, Vector2 size) =>
        Sprite.FromSvg(
            name,
            () => $"""<svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{size.Y}"/>""",
            size,
            Anchor.Center
        );

    static readonly SKColor[] Colors = [SKColors.Red, SKColors.Lime, SKColors.Blue];

    static Sprite Square(string name, SKColor colour) =>
        Sprite.FromSvg(
            name,
            () =>
                $"""<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40"><rect width="40" height="40" fill="#{colour.Red:x2}{colour.Green:x2}{colour.Blue:x2}"/></svg>""",
            new(40),
            Anchor.Center
        );

    /// <summary>Runs frames, each asking again, until the condition holds; answers how many it took.</summary>
    int FramesUntil(Func<bool> condition)
    {
        var frames = 0;
        for (var end = DateTime.UtcNow + sLongestWait; !condition(); frames++)
        {
            Assert.True(DateTime.UtcNow < end, "The worker never delivered.");
            Thread.Sleep(5);
            mAtlas.BeginFrame(isExact: false);
        }
        return frames;
    }

    static SKColor CentreOf((SKImage? Image, SKRect Source) copy)
    {
        using var pixels = SKBitmap.FromImage(copy.Image!);
        return pixels.GetPixel((int)copy.Source.MidX, (int)copy.Source.MidY);
    }
}
