/*
 * Renders small scenes and compares single pixels with the colours they should have, for depth and
 * canvas order, material effects, masks, fills, text and meshes. Each test builds its scene on
 * mStage and most read it back through ColorAt, which sets the window's size, captures a picture
 * and looks up a point counted from the screen's centre, with y upwards. The flag is red above and
 * blue below, so a sprite that is turned, covered or cut shows it in its colours. MeshQuad is a
 * graphic that draws a mesh of its own.
 */
using SkiaSharp;

namespace Mantis.Tests;

public sealed class DrawingTests : IDisposable
{
    static readonly Sprite sFlag = TwoColourSprite.Stacked("flag", 160);

    readonly TestStage mStage = new();

    /// <summary>
    /// MeshColours relies on this camera, since it reads Camera.Main without a null check.
    /// </summary>
    public DrawingTests() => mStage.Add(new Camera());

    public void Dispose() => mStage.Dispose();

    [Fact]
    public void NearerSpritesAndThenTheUiCoverTheWorldAtAnyWindowShape()
    {
        // The nearer flag is added first, so depth and not the order of adding must put it on top.
        // The one behind is upside down and twice as large: 40 above the centre the near one's red
        // shows, and at 120, beyond its edge, the far one's blue.
        mStage.Add(new SpriteRenderer(sFlag).AtDepth(-1));
        mStage.Add(new SpriteRenderer(sFlag).Rotated(180).Scaled(2));
        mStage.Add(Canvas.OnScreen(0, Image.Solid(Color.White).Sized(40).At(40, 40)));

        foreach (var window in (Vector2[])[new(540, 960), new(1200, 600)])
        {
            Assert.Equal(SKColors.Red, ColorAt(-40, 40, window));
            Assert.Equal(SKColors.Blue, ColorAt(-40, 120, window));
            Assert.Equal(SKColors.White, ColorAt(40, 40, window));
        }
    }

    [Theory]
    [InlineData(Material.FadeAmountName, 0.5f, "#7f0000")]
    [InlineData(Material.NegativeAmountName, 1, "#00ffff")]
    [InlineData(Material.HitEffectBlendName, 0.2f, "#ffffff")]
    [InlineData(Material.ShineLocationName, 0.44f, "#ffbfbf")]
    [InlineData(Material.InnerOutlineThicknessName, 25, "#ff9919")]
    public void AnEffectChangesOnlyItsOwnObject(string effect, float amount, string expected)
    {
        mStage.Add(new SpriteRenderer(sFlag)).Material.SetFloat(effect, amount);
        mStage.Add(new SpriteRenderer(sFlag).At(3, 0));

        var (seen, wanted) = (ColorAt(0, 40), SKColor.Parse(expected));
        // The differences of the three channels are added up, so 12 is the allowance for the whole
        // colour and not for each channel.
        Assert.InRange(
            Math.Abs(seen.Red - wanted.Red)
                + Math.Abs(seen.Green - wanted.Green)
                + Math.Abs(seen.Blue - wanted.Blue),
            0,
            12
        );
        Assert.Equal(SKColors.Red, ColorAt(240, 40));
    }

    [Fact]
    public void MasksAndFillsLeaveOutTheRightParts()
    {
        // The round hole has a radius of 100. The point (50, 50) is 71 from its centre and is cut
        // out; (90, 90) is 127 away and stays white, though a square hole of the same size would
        // have taken it.
        var hole = new Mask { IsInverse = true, CornerRadius = Mask.Round }.Sized(200);
        // A quarter of a bar 160 wide, from -80 to 80, ends at -40: x = -60 is filled and -20 is
        // not.
        var bar = new Image(sFlag) { FillAmount = 0.25f }.At(0, 400);
        // Half a turn clockwise from the top fills the right side only. The points read lie 40
        // below its centre, hence blue.
        var clock = new Image(sFlag) { FillAmount = 0.5f, FillDirection = FillDirection.Clockwise }.At(
            0,
            -400
        );
        mStage.Add(Canvas.OnScreen(0, hole.With(Image.Solid(Color.White).Sized(400)), bar, clock));

        Assert.Equal((SKColors.Black, SKColors.White), (ColorAt(50, 50), ColorAt(90, 90)));
        Assert.Equal((SKColors.Red, SKColors.Black), (ColorAt(-60, 440), ColorAt(-20, 440)));
        Assert.Equal((SKColors.Blue, SKColors.Black), (ColorAt(40, -440), ColorAt(-40, -440)));
    }

    [Fact]
    public void TextWrapsWithoutOrphanedPunctuationAndShrinksIntoItsBox()
    {
        var free = new Label("螳螂<color=#ff0000>花园</color>", 40);
        // Four characters of 40 fit into 165 and a fifth does not, so the text takes two lines.
        // The second adds 54 to the 40 of a single line, which makes the 94 expected below.
        var wrapped = new Label("一二三四，五六", 40)
        {
            OutlineWidth = 4,
            OutlineColor = Color.Hex(0x2080ff),
        }.Sized(165, 0);
        // Six characters of 40 need 240, so the text must shrink to about five sixths to fit 200.
        // The range below leaves room for rounding the font size, but not for shrinking much
        // further than needed.
        var shrunk = new Label("一二三四五六", 40).Sized(200, 50);
        mStage.Add(Canvas.OnScreen(0, LayoutGroup.Column(30, free, wrapped, shrunk)));
        mStage.Step();

        Assert.Equal(new Vector2(160, 40), Vector2.Round(free.TextRect.Size));
        Assert.Equal(new Vector2(160, 94), Vector2.Round(wrapped.TextRect.Size));
        Assert.InRange(shrunk.TextRect.Width, 185, 200);
        // Positions are centres: half of the first label's 40, the column's gap of 30 and half of
        // the second label's 94 lie between them.
        Assert.Equal(20 + 30 + 47, free.Node.Position.Y - wrapped.Node.Position.Y);
        mStage.Picture("engine-text");
    }

    [Fact]
    public void AMeshShowsItsGroupsOpacityAndIsDrawnAgainWithoutAllocatingUntilItChanges()
    {
        var group = mStage.Add(new Node());
        var quad = new MeshQuad(sFlag, Color.White);
        group.Add(quad);

        // Red above, blue below, and the band beneath.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Lime], MeshColours());

        // Over the black background, half opacity leaves each full channel at about 0x80, for the
        // textured part and the plain band alike.
        group.Opacity = 0.5f;
        AssertNear([new(0x80, 0, 0), new(0, 0, 0x80), new(0, 0x80, 0)], MeshColours());

        // A tint of the corners multiplies the texture: blue leaves the red half black.
        quad.Fill(Color.Hex(0x0000ff));
        AssertNear([SKColors.Black, new(0, 0, 0x80), new(0, 0x80, 0)], MeshColours());

        // The renderer draws straight onto this canvas, made before the count begins, because a
        // capture would allocate a picture of its own. The mesh does not change in between, so
        // Build does not run either.
        using var picture = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(picture);
        for (var frame = 0; frame < 2; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            mStage.Stage.Renderer.Draw(canvas, picture.Width, picture.Height, gpu: null);
            // The first frame compiles the code that the second measures.
            if (frame == 1)
                Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        }
    }

    /// <summary>The colours at the middle of the quad's upper half, its lower half and its band, in world units.</summary>
    SKColor[] MeshColours() =>
        [
            .. ((float[])[0.5f, -0.5f, -1.35f]).Select(y =>
                Camera.Main!.WorldToScreen(new(0, y, 0)) - Screen.Center is var point
                    ? ColorAt(point.X, point.Y)
                    : default
            ),
        ];

    /// <summary>
    /// Halving 255 may round to 127 or 128 and blending may round again, so each channel may be off
    /// by two. Alpha is not compared.
    /// </summary>
    static void AssertNear(SKColor[] expected, SKColor[] seen)
    {
        const int Rounding = 2;
        Assert.All(
            expected.Zip(seen),
            pair =>
                Assert.True(
                    Math.Abs(pair.First.Red - pair.Second.Red) <= Rounding
                        && Math.Abs(pair.First.Green - pair.Second.Green) <= Rounding
                        && Math.Abs(pair.First.Blue - pair.Second.Blue) <= Rounding,
                    $"{pair.Second} is not {pair.First}"
                )
        );
    }

    /// <summary>
    /// Without a window given, the picture has half the screen's width and height. The window's
    /// size has to be set before ToWindow is used to turn the point into a pixel, and it stays set
    /// after the call.
    /// </summary>
    SKColor ColorAt(float x, float y, Vector2? window = null)
    {
        Screen.WindowSize = window ?? Screen.Center;
        using var picture = mStage.Stage.Renderer.Capture((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y);
        var pixel = Vector2.Transform(Screen.Center + new Vector2(x, y), Screen.ToWindow);
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>
    /// A textured square two units wide, tinted by its corners, and a green band beneath it drawn from the same
    /// mesh, as a chart draws its fill and its outline.
    /// </summary>
    sealed class MeshQuad(Sprite texture, Color tint) : Graphic
    {
        const float Half = 1;

        readonly Mesh mMesh = new();
        /// <summary>
        /// Where the textured triangles end in the mesh's index list and those of the band begin.
        /// </summary>
        int mTexturedIndices;

        public override Sprite? MainTexture => texture;

        /// <summary>
        /// Only empties the mesh: the next Draw finds no vertices and builds it again with the new
        /// tint. The band keeps its green, which does not come from the tint.
        /// </summary>
        public void Fill(Color color)
        {
            tint = color;
            mMesh.Clear();
        }

        protected internal override void Draw(Painter painter)
        {
            if (mMesh.Vertices.Count == 0)
                Build();
            // One mesh is drawn in two ranges, the first with the texture and the second without,
            // which is why Build must add the square's triangles before the band's.
            painter.DrawMesh(mMesh, texture, new(2 * Half), ..mTexturedIndices);
            painter.DrawMesh(mMesh, indices: mTexturedIndices..);
        }

        protected override void OnDestroy() => mMesh.Dispose();

        void Build()
        {
            // Corners from -1 to 1 become texture coordinates from 0 to 1: x = -1 gives 0 and x =
            // 1 gives 1.
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (1, 1), (-1, 1)])
                mMesh.AddVertex(Half * new Vector2(x, y), tint, new((x + 1) / 2, (y + 1) / 2));
            mMesh.AddTriangle(0, 1, 2);
            mMesh.AddTriangle(0, 2, 3);
            mTexturedIndices = mMesh.Triangles.Count;
            foreach (
                var (x, y) in (ReadOnlySpan<(float, float)>)[(-1, -1.5f), (1, -1.5f), (1, -1.2f), (-1, -1.2f)]
            )
                mMesh.AddVertex(Half * new Vector2(x, y), Color.Hex(0x00ff00));
            // The square took vertices 0 to 3, so the band's are 4 to 7.
            mMesh.AddTriangle(4, 5, 6);
            mMesh.AddTriangle(4, 6, 7);
        }
    }
}
