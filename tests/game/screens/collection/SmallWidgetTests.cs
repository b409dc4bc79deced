/*
 * Covers the small reusable widgets: the joystick and its arrow, the radar chart, and the
 * controllers that move, flutter, shine, blink or animate a node. A test typically attaches the
 * widget to a node, shows it and advances time with Step or Run, then reads its public state; for
 * the chart it also reads the generated mesh and captured pixels. The arrow and the skeleton
 * controller find their partner once shown, so a Step comes before they are checked. Joystick
 * builds the stick with its arrow, chart tests share the sprite sHalves, and AssertNear compares
 * points within a tolerance.
 */
using Mantis.Game;
using SkiaSharp;

namespace Mantis.Tests;

public sealed class SmallWidgetTests : IDisposable
{
    readonly GameDriver mGame = GameDriver.AtTitle();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// -1 has every bit set, so as flags it switches on both axes. The handle's reach is 100: (60,
    /// 80) keeps its x alone on the horizontal axis, (300, 0) is cut to 100, and (-30, 40), which
    /// is 50 long, passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(JoystickController.Direction.Horizontal, 60, 80, 60, 0)]
    [InlineData((JoystickController.Direction)(-1), 300, 0, 100, 0)]
    [InlineData((JoystickController.Direction)(-1), -30, 40, -30, 40)]
    [InlineData(JoystickController.Direction.Vertical, 0, -250, 0, -100)]
    public void TheHandleFollowsTheFingerWithinItsRadiusOnTheActiveAxes(
        JoystickController.Direction axes,
        float dx,
        float dy,
        float x,
        float y
    )
    {
        var (joystick, _) = Joystick();
        joystick.activatedAxis = axes;
        List<Vector2> drags = [];
        List<Vector2> releases = [];
        joystick.OnPointDrag += drags.Add;
        joystick.OnPointerUp += releases.Add;

        // Pressing 40 off centre must not show in the result, since the base jumps to the finger
        // and the push is measured from there.
        var start = mGame.PointOf(joystick.backGround) + new Vector2(40, 0);
        mGame.Drag(start, start + new Vector2(dx, dy));

        AssertNear(new(x / 100, y / 100), drags[^1]);
        // The release reports the last push, not zero, although the handle is back in the middle
        // by then.
        AssertNear(new(x / 100, y / 100), releases.Single());
        Assert.Equal(Vector3.Zero, joystick.handle.LocalPosition);
        Assert.False(joystick.IsDraging);
    }

    [Fact]
    public void ASecondFingerIsIgnoredAndTheBaseJumpsToTheFirst()
    {
        var (joystick, arrow) = Joystick();
        var origin = joystick.backGround.LocalPosition;
        var press = mGame.PointOf(joystick.backGround) + new Vector2(50, 30);
        mGame.Stage.Input.Press(press);
        mGame.Step();
        AssertNear(press, joystick.backGround.Position.XY());

        joystick.Press(new PointerEvent(press + new Vector2(90, 0)), finger: 1);
        joystick.Drag(press + new Vector2(90, 0), finger: 1);
        Assert.Equal(0, joystick.fingerId);
        Assert.Equal(Vector3.Zero, joystick.handle.LocalPosition);
        Assert.False(arrow.Node.Active);

        mGame.Stage.Input.Release(press);
        mGame.Step();
        Assert.Equal(origin, joystick.backGround.LocalPosition);
    }

    /// <summary>
    /// The angle runs anticlockwise from the right. Straight left must come out as -180, as 180
    /// would fail the comparison.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 90)]
    [InlineData(0, -1, -90)]
    [InlineData(-1, 0, -180)]
    [InlineData(1, 1, 45)]
    public void TheArrowPointsWhereTheStickIsPushedAndHidesOnRelease(float x, float y, float degrees)
    {
        var (joystick, arrow) = Joystick();
        arrow.UpdateDirectionArrow(new(x, y));
        Assert.True(arrow.Node.Active);
        Assert.Equal(degrees, arrow.Node.Rotation, 3);

        // A push of zero has no direction, so the arrow stays visible at its last angle. It takes
        // OnPointerUp to hide it.
        arrow.UpdateDirectionArrow(Vector2.Zero);
        Assert.Equal(degrees, arrow.Node.Rotation, 3);
        arrow.OnPointerUp(Vector2.Zero);
        Assert.False(arrow.Node.Active);
        _ = joystick;
    }

    [Fact]
    public void AnArrowWithoutAJoystickSaysSo()
    {
        // The arrow is not handed a joystick by its constructor; it looks one up itself once
        // shown, and this node has none around it.
        mGame.ExpectError("relies on the instance of the joystick");
        var arrow = mGame.Show(new Image(UiArt.ArrowRight).Having(new DirectionArrow()));
        mGame.Step();
        Assert.Null(arrow.Node.Get<DirectionArrow>()!.joystick);
    }

    [Fact]
    public void ARadarChartOfTooFewSidesIsATriangleAndAZeroRatioIsFull()
    {
        var chart = new RadarChart { m_SideCount = 0 };
        mGame.Show(new Node().Sized(200).Having(chart));
        chart.SetRadarChart();
        chart.SetRatioList([0.5f, 0, 1, 0.2f]);

        Assert.Equal(3, chart.SideCount);
        // Three sides take three ratios and the fourth is dropped. The zero is stored as given,
        // yet counts as 1 when the corner is placed, so corner 1 lies at the full 100 from the
        // centre.
        Assert.Equal([0.5f, 0, 1], chart.GetRatioList());
        AssertNear(new(50, 0), chart.m_VertexList[0].XY());
        AssertNear(
            100 * new Vector2(MathF.Cos(MathF.Tau / 3), MathF.Sin(MathF.Tau / 3)),
            chart.m_VertexList[1].XY()
        );
        Assert.Equal(4, chart.Mesh.Vertices.Count);
        // Vertex 0 is the centre and 1 to 3 are the corners; the fan's last triangle closes back
        // to corner 1.
        Assert.Equal([0, 1, 2, 0, 2, 3, 0, 3, 1], chart.Mesh.Triangles);

        // A shorter list overwrites the leading ratios and leaves the rest.
        chart.SetRatioList([0.7f]);
        Assert.Equal([0.7f, 0, 1], chart.GetRatioList());
    }

    [Fact]
    public void TheOutlineStaysFiniteWhereTwoEdgesRunParallel()
    {
        var chart = new RadarChart { m_SideCount = 4, m_ShowOutline = true };
        mGame.Show(new Node().Sized(200).Having(chart));
        chart.SetRadarChart();
        chart.SetRatioList([1, 0.001f, 1, 1]);

        var vertices = chart.Mesh.Vertices.Select(vertex => vertex.Position).ToList();
        // Five vertices fill the shape, the centre and four corners; the outline adds an inner and
        // an outer one per corner.
        Assert.Equal(5 + 8, vertices.Count);
        Assert.All(vertices, point => Assert.True(float.IsFinite(point.X) && float.IsFinite(point.Y)));
        // Corner 1 sits at a height of 0.1 between two edges that are almost one straight line.
        // Its outer point is then simply the corner pushed out by the band's width, 0.1 + 5 = 5.1.
        // Index 5 + 2 * 1 + 1 skips the fill, corner 0's pair and corner 1's inner vertex.
        AssertNear(new(0, 5.1f), vertices[5 + 2 * 1 + 1], tolerance: 0.01f);
        Assert.Equal(3 * (4 + 8), chart.Mesh.Triangles.Count);

        // Elsewhere the band's outer corner lies where the two shifted edges cross.
        chart.SetRatioList([1, 1, 1, 1]);
        // The edges meet at a right angle, so lines shifted out by 5 cross 5√2, about 7.07, beyond
        // the corner, at x = 107.07.
        AssertNear(new(100 + 5 * MathF.Sqrt(2), 0), chart.Mesh.Vertices[5 + 1].Position);
    }

    /// <summary>The Skia objects that a textured chart is drawn from are freed when it is destroyed.</summary>
    [Fact]
    public void ADestroyedRadarChartFreesWhatItWasDrawnFrom()
    {
        var chart = new RadarChart
        {
            m_Sprite = sHalves,
            m_SideCount = 5,
            m_ShowOutline = true,
        };
        mGame.Show(new Node().Sized(200).Having(chart));
        chart.SetRatioList([1, 0.5f, 1, 0.5f, 1]);
        mGame.Step();
        // The picture itself is thrown away; the chart has to be drawn once before the objects in
        // Kept are examined.
        using (mGame.Stage.Renderer.Capture(540, 960)) { }
        // ToList takes a copy, so the objects can still be examined after the chart lets go of
        // them. Disposing a SkiaSharp object sets its Handle to zero.
        var kept = chart.Mesh.Drawing.Kept.ToList();
        Assert.Equal(3, kept.Count);
        Assert.All(kept, each => Assert.NotEqual(IntPtr.Zero, each.Handle));

        chart.Node.Destroy();
        mGame.Step();
        Assert.All(kept, each => Assert.Equal(IntPtr.Zero, each.Handle));
    }

    static readonly Sprite sHalves = TwoColourSprite.SideBySide("halves", 200);

    [Fact]
    public void ARadarChartIsPaintedWithItsSpriteInItsOwnColourAndItsBandInTheBandsColour()
    {
        var textured = new RadarChart
        {
            m_SideCount = 4,
            m_Radius = 200,
            m_Sprite = sHalves,
            m_ShowOutline = true,
            m_OutlineData = new() { width = 20, color = new(0, 1, 0) },
        };
        // Half grey tells one tinting from two: 0.5 gives about 0x80, while 0.5 * 0.5 would give
        // about 0x40, outside the range checked.
        var plain = new RadarChart
        {
            m_SideCount = 4,
            m_Radius = 200,
            Color = new(0.5f, 0.5f, 0.5f),
        };
        mGame.Show(new Node().Having(textured).At(-250, 0));
        mGame.Show(new Node().Having(plain).At(250, 0));
        textured.SetRadarChart();
        plain.SetRadarChart();
        mGame.Step();

        using var picture = mGame.Stage.Renderer.Capture(540, 960);
        SKColor At(RadarChart chart, float x) =>
            picture.GetPixel(
                (int)Vector2.Transform(chart.Node.WorldRect.Center + new Vector2(x, 0), Screen.ToWindow).X,
                (int)Vector2.Transform(chart.Node.WorldRect.Center, Screen.ToWindow).Y
            );
        Assert.Equal(SKColors.Red, At(textured, -100));
        Assert.Equal(SKColors.Blue, At(textured, 100));
        // x = 210 is past the radius of 200 but within the band, whose outer corner reaches 200 +
        // 20√2, about 228.
        Assert.Equal(SKColors.Lime, At(textured, 210));
        // Its colour is applied once, not once by the mesh and again by the painter.
        Assert.InRange(At(plain, 0).Red, 0x7d, 0x82);
    }

    [Fact]
    public void ARadarChartReportsItsSpritesTextureElseItsMaterialsElseNone()
    {
        var (chart, star) = (new RadarChart(), Sprite.At(UiArt.Star)!);
        Assert.Null(chart.MainTexture);
        chart.Material.MainTexture = star;
        Assert.Same(star, chart.MainTexture);
        chart.m_Sprite = sHalves;
        Assert.Same(sHalves, chart.MainTexture);
    }

    /// <summary>
    /// The names are the cases of the switch below. A name without a case changes nothing, and the
    /// test then fails at NotEqual.
    /// </summary>
    public static TheoryData<string> ChartChanges =>
        ["sides", "radius", "outline", "outline colour", "colour"];

    [Theory]
    [MemberData(nameof(ChartChanges))]
    public void ARadarChartIsRebuiltWhenItsShapeOrColourChanges(string change)
    {
        void Change(RadarChart chart)
        {
            switch (change)
            {
                case "sides":
                    chart.m_SideCount = 5;
                    break;
                case "radius":
                    chart.m_Radius = 60;
                    break;
                case "outline":
                    chart.m_ShowOutline = true;
                    break;
                case "outline colour":
                    chart.m_ShowOutline = true;
                    chart.m_OutlineData = new() { width = 8, color = Color.Black };
                    break;
                case "colour":
                    chart.Color = new(0, 1, 0);
                    break;
            }
        }
        // The change is made either before the chart's first frame or, by the caller, after it.
        // Both ways must end in the same mesh; a chart that missed the later change would keep the
        // old one.
        RadarChart Shown(bool changedFirst)
        {
            var chart = new RadarChart { m_SideCount = 6 };
            mGame.Show(new Node().Sized(200).Having(chart));
            chart.SetRadarChart();
            chart.SetRatioList([0.5f, 0.4f, 0.3f, 0.5f, 0.7f, 1.0f]);
            if (changedFirst)
                Change(chart);
            mGame.Step();
            return chart;
        }
        // The colour case relies on a vertex's text including its colour, since the shape is
        // unchanged there.
        static string Drawn(RadarChart chart) =>
            string.Join(' ', chart.Mesh.Vertices) + " / " + string.Join(' ', chart.Mesh.Triangles);

        var later = Shown(changedFirst: false);
        var before = Drawn(later);
        Change(later);
        mGame.Step();

        Assert.NotEqual(before, Drawn(later));
        Assert.Equal(Drawn(Shown(changedFirst: true)), Drawn(later));
    }

    [Fact]
    public void PictureOfRadarCharts()
    {
        RadarChart Sample(float x, Action<RadarChart> look)
        {
            var chart = new RadarChart { m_SideCount = 6, m_Radius = 160 };
            look(chart);
            mGame.Show(new Node().Having(chart, new RadarChartCtrl(chart)).At(x, 250));
            return chart;
        }
        mGame.Show(Ui.Frame("属性", 1040, 560, null).At(0, 280));
        Sample(-320, chart => chart.m_Sprite = Sprite.At(UiArt.RoundGold));
        Sample(
            0,
            chart =>
            {
                chart.m_Sprite = Sprite.At(UiArt.RoundBlue);
                chart.m_ShowOutline = true;
                chart.m_OutlineData = new() { width = 6, color = Theme.Ink };
            }
        );
        Sample(320, chart => chart.Color = Theme.Green);
        mGame.Run(0.5f);
        mGame.Picture("RadarChart");
    }

    [Fact]
    public void TheSampleChartShowsSixValues()
    {
        var chart = new RadarChart { m_SideCount = 6 };
        mGame.Show(new Node().Having(chart, new RadarChartCtrl(chart)));
        mGame.Step();
        Assert.Equal(new Vector2(200), chart.Node.Size);
        Assert.Equal([0.5f, 0.4f, 0.3f, 0.5f, 0.7f, 1.0f], chart.GetRatioList());
    }

    [Fact]
    public void TheMoverWandersInsideItsAreaAndARestartEndsTheWayOut()
    {
        var area = new Node().Sized(800);
        Node Point(float x, float y)
        {
            var point = new Node().At(x, y);
            area.Add(point);
            return point;
        }
        var mover = new RandomMoveCtrl(Point(-300, 0), Point(300, 0), Point(0, 200), Point(0, -200));
        var bee = new Image(UiArt.Star).Sized(40).Having(mover);
        area.Add(bee);
        mGame.Show(area);

        mover.StopMove();
        Assert.Null(mover.mSeq);
        mover.StartMove();
        var start = bee.Node.LocalPosition;
        // The area reaches 400 from its centre, so 500 puts the start outside it. A second
        // StartMove must not place the bee anew.
        Assert.True(MathF.Abs(start.X) >= 500 || MathF.Abs(start.Y) >= 500);
        mover.StartMove();
        Assert.Equal(start, bee.Node.LocalPosition);

        // Gives the flight in from outside time to end. After it, 200 steps of 0.1, or 20 seconds
        // of wandering, must stay between the four points.
        mGame.Run(60, 0.1f);
        var seen = new List<Vector3>();
        for (var i = 0; i < 200; i++)
        {
            mGame.Step(0.1f);
            seen.Add(bee.Node.LocalPosition);
        }
        Assert.All(seen, point => Assert.InRange(point.X, -300.01f, 300.01f));
        Assert.All(seen, point => Assert.InRange(point.Y, -200.01f, 200.01f));

        mover.StopMove();
        var exit = mover.mSeq!;
        mGame.Run(1);
        Assert.True(exit.IsPlaying);
        mover.StartMove();
        Assert.False(exit.IsPlaying);

        bee.Node.Destroy();
        mGame.Step();
        Assert.False(mover.mSeq!.IsPlaying);
    }

    [Fact]
    public void TheFlutterBobsOnceInAbout126Frames()
    {
        var leaf = new Image(UiArt.Star).Sized(40).Having(new FlutterCtrl());
        var heights = new List<float>();
        mGame.Show(leaf);
        // The height is sampled before the step, so the first is the starting one and the last
        // comes after 124 steps; being near zero again, it closes one swing up and down.
        for (var i = 1; i < 126; i++)
        {
            heights.Add(leaf.Node.AnchoredPosition.Y);
            mGame.Step();
        }
        Assert.InRange(heights.Max(), 15.4f, 16.6f);
        Assert.InRange(heights.Min(), -16.6f, -15.4f);
        Assert.InRange(heights[^1], -1.5f, 1.5f);
    }

    [Fact]
    public void TheShineSweepsInAQuarterPastOneSecondAndRestsASecond()
    {
        var shine = new WaveLightCtrl();
        var image = mGame.Show(new Image(UiArt.Star).Sized(100).Having(shine));
        var restarts = 0;
        // The value falls when a sweep starts over. 200 steps of 0.05 are 10 seconds, and a cycle
        // of 1.25 + 1 = 2.25 seconds fits in about 4.4 times, so four restarts are seen.
        for (var (step, previous) = (0, 0f); step < 200; step++, previous = shine.mValue)
        {
            mGame.Step(0.05f);
            if (shine.mValue < previous)
                restarts++;
        }
        Assert.Equal(4, restarts);
        Assert.Equal(shine.mValue, image.Material.ShineLocation);
    }

    [Fact]
    public void TheBlinkFadesInAndOutForEverAndDoesNothingWithoutALight()
    {
        var light = new Image(UiArt.Glow).Sized(100);
        mGame.Show(light.Having(new Blink(light)));
        mGame.Show(new Node().Having(new Blink(null)));
        // One blink lasts a second: bright at 0.5, dark at 1.0, and bright again at 3.5, the
        // middle of the fourth.
        mGame.Run(0.5f);
        Assert.InRange(light.Color.A, 0.8f, 1f);
        mGame.Run(0.5f);
        Assert.InRange(light.Color.A, 0f, 0.2f);
        mGame.Run(2.5f);
        Assert.InRange(light.Color.A, 0.8f, 1f);
    }

    [Fact]
    public void TheSkeletonKeepsPlayingRandomClipsAndNeedsAFigure()
    {
        var figure = Figure.OnCanvas(MantisFigure.Rig);
        var clips = new List<string>();
        figure.Animator.Completed += clip => clips.Add(clip.Name);
        var random = new SkeletonAnimationCtrl();
        mGame.Show(figure.Having(random));
        mGame.Step();
        Assert.Equal(figure.Animator.Clips.Select(clip => clip.Name), random.mAinmNames);
        random.PlayAnim("daiji");
        mGame.Run(30);
        Assert.True(clips.Count > 5);
        Assert.True(clips.Distinct().Count() > 2);

        mGame.ExpectError("找不到SkeletonAnimation");
        mGame.Show(new Node().Having(new SkeletonAnimationCtrl()));
        mGame.Step();
    }

    [Fact]
    public void TheAnimatedPieceRemembersItsIndex()
    {
        var piece = new UIAnimCtrl();
        piece.Init(3);
        piece.ShowUI();
        piece.CloseUI();
        Assert.Equal(3, piece.UIIndex);
    }

    (JoystickController, DirectionArrow) Joystick()
    {
        var handle = new Image(UiArt.RoundBlue).Sized(100);
        var arrow = new DirectionArrow();
        var background = new Image(UiArt.Circle)
            .Sized(260)
            .With(new Image(UiArt.ArrowRight).Sized(60).Having(arrow), handle);
        var joystick = new JoystickController(handle.Node, background.Node);
        // The joystick belongs to the large outer node, so the base can jump about inside it. The
        // Step lets the arrow find the joystick before a test uses either.
        mGame.Show(new Node().Sized(700).Blocking().With(background).Having(joystick));
        mGame.Step();
        return (joystick, arrow);
    }

    static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"{actual} is not near {expected}");
}
