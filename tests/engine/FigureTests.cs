/*
 * Checks a jointed figure by the colours of pixels after its motions have run for a known time.
 * The constructor writes two drawings that differ only in the hand's colour, opens a stage on
 * their folder and shows a figure whose rig has one motion that ends and one that loops. Tests
 * then play motions or change pieces, run the stage and read points through PixelAt, counted from
 * the figure's origin with y upwards.
 */
using SkiaSharp;

namespace Mantis.Tests;

public sealed class FigureTests : IDisposable
{
    readonly TempFolder mAssets = new();
    readonly TestStage mStage;
    readonly Figure mFigure;

    // A red arm lies to the right of the origin, and carries a green hand beyond its end.
    public FigureTests()
    {
        // The drawings have to be on disk before a figure is made from them.
        File.WriteAllText(mAssets.File("plain.svg"), Creature(hand: "#00ff00"));
        File.WriteAllText(mAssets.File("gloved.svg"), Creature(hand: "#0000ff"));
        mStage = new(mAssets.Path);
        var rig = new Rig(
            "plain",
            origin: new(200, 200),
            new Motion("raise", 1).Turn("arm", Curve.Keys((0.5f, 90), (1, 90))).Show("lit", 0.75f),
            new Motion("rest", 1, loops: true)
        );
        mFigure = Figure.OnCanvas(rig);
        mStage.Add(Canvas.OnScreen(0, mFigure));
    }

    public void Dispose()
    {
        // The stage goes first, as it works on the folder that is deleted next.
        mStage.Dispose();
        mAssets.Dispose();
    }

    [Fact]
    public void ABoneCarriesItsChildrenAboutItsJointAndShowsExpressionsOnTime()
    {
        // Seen from the origin at (200, 200), the arm covers x from 0 to 100 and the hand from 100
        // to 160.
        Assert.Equal((SKColors.Red, SKColors.Lime), (PixelAt(50, 0), PixelAt(130, 0)));

        mFigure.Play("raise");
        // The turn reaches 90 degrees at 0.5 and holds it, so at 0.6 the arm points straight up
        // with the hand at its end.
        mStage.Run(0.6f);
        Assert.Equal(
            (SKColors.Red, SKColors.Lime, SKColors.Black),
            (PixelAt(0, 50), PixelAt(0, 130), PixelAt(130, 0))
        );

        // Now at 0.9, past the 0.75 at which the lit hand replaces the plain one.
        mStage.Run(0.3f);
        Assert.Equal(SKColors.White, PixelAt(0, 130));
    }

    [Fact]
    public void ASlotTakesItsPieceFromAnotherDrawingAndKeepsItWhenThereIsNone()
    {
        mFigure.Dress(["hand"], "gloved");
        Assert.Equal((SKColors.Red, SKColors.Blue), (PixelAt(50, 0), PixelAt(130, 0)));

        // The first name has no such drawing and the second no such piece in its drawing. Each
        // logs one error and leaves the glove on.
        mFigure.SetAttachment("hand", "hand_nowhere");
        mFigure.SetAttachment("hand", "claw_gloved");
        Assert.Equal("hand_gloved", mFigure.GetAttachment("hand"));
        Assert.Equal(2, mStage.Log.Errors.Count);
        mStage.Log.Clear();

        mFigure.SetAttachment("hand", null);
        Assert.Equal(SKColors.Black, PixelAt(130, 0));
    }

    [Fact]
    public void OnlyTheClipThatWasPlayedLastReportsItsEndAndOnlyOnce()
    {
        List<string> ended = [];
        mFigure.Play("raise", () => ended.Add("raise"));
        mStage.Run(0.5f);
        mFigure.Play("rest", () => ended.Add("rest"));
        // By now the first clip would have passed its end at 1, while the second is only at 0.9.
        mStage.Run(0.9f);
        Assert.Empty(ended);

        // The looping clip comes to the end of a round three times, at 1, 2 and 3, but reports
        // only the first.
        mStage.Run(3);
        Assert.Equal(["rest"], ended);
    }

    [Fact]
    public void AChainPlaysEachMotionInItsOwnShareOfTheTime()
    {
        var still = new Motion("still", 3);
        var pushed = new Motion("pushed", 1).MoveY("arm", 100);
        var figure = Figure.OnCanvas(new("plain", new(200, 200), Motion.Chain("both", still, pushed)));
        // The other figure stands on the same spot, and its red arm would show through at height
        // 0.
        mFigure.SetActive(false);
        mStage.Add(Canvas.OnScreen(1, figure));
        figure.Play("both");

        // The times add up: 2.8 is still in the first motion, 3.2 is in the second, which lifts
        // the arm by 100, and at 4.2 the chain is over and the arm is back.
        foreach (var (seconds, height) in new[] { (2.8f, 0), (0.4f, 100), (1f, 0) })
        {
            mStage.Run(seconds);
            Assert.Equal(SKColors.Red, PixelAt(50, height));
        }
    }

    /// <summary>
    /// The hand comes before the arm that is its parent, so a parent may follow its child. Both
    /// drawings use the same gradient id for different colours, so a hand painted from the other
    /// drawing's gradient would show.
    /// </summary>
    static string Creature(string hand) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="400" height="400">
              <defs><linearGradient id="skin"><stop stop-color="{hand}"/><stop offset="1" stop-color="{hand}"/></linearGradient></defs>
              <g id="hand" data-parent="arm" data-box="300 180 60 40"><path d="M300 180h60v40h-60z" fill="url(#skin)"/></g>
              <g id="hand-lit" display="none"><path d="M300 180h60v40h-60z" fill="#fff"/></g>
              <g id="arm" data-joint="200 200"><path d="M200 180h100v40h-100z" fill="#f00"/></g>
            </svg>
            """;

    SKColor PixelAt(float x, float y)
    {
        using var picture = mStage.Stage.Renderer.Capture((int)Screen.Center.X, (int)Screen.Center.Y);
        var pixel = Vector2.Transform(Screen.Center + new Vector2(x, y), Screen.ToWindow);
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
