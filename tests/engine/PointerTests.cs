/*
 * Drives pointer, wheel, text and key input through a stage and checks who receives it: buttons,
 * scroll views, text fields, colliders or key handlers. Input is queued through Input or played by
 * Gesture, and takes effect only as Step or Run plays frames. Buttons made by Counter share the
 * count in mClicks, while Handle and KeyLog keep their own lists of what they heard. Most targets
 * sit in the middle of the screen, so sMiddle hits them, and the tests vary what covers them.
 */
namespace Mantis.Tests;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 sMiddle = Screen.Center;

    readonly TestStage mStage = new();
    int mClicks;

    Input Input => mStage.Stage.Input;

    public void Dispose() => mStage.Dispose();

    [Fact]
    public void ClicksQueuedInOneFrameAllArrive()
    {
        mStage.Add(Canvas.OnScreen(0, Counter()));
        // All ten pairs are queued before a frame is played, so keeping only the latest pointer
        // state of a frame would lose clicks.
        for (var i = 0; i < 10; i++)
        {
            Input.Press(sMiddle);
            Input.Release(sMiddle);
        }
        mStage.Run(0.5f);
        Assert.Equal(10, mClicks);
    }

    [Fact]
    public void AnInvisibleCoverOnAHigherCanvasBlocksExceptWhereItsFilterOpens()
    {
        // The cover is fully faded and sits on canvas 1, above the button on canvas 0. Points 20
        // to either side of the middle both lie on the button, which is 300 wide, so only the
        // filter makes the difference between them.
        mStage.Add(Canvas.OnScreen(1, new RightHalf().Stretched().Blocking().Faded(0)));
        mStage.Add(Canvas.OnScreen(0, Counter()));

        mStage.Gesture(sMiddle + new Vector2(20, 0));
        Assert.Equal(0, mClicks);
        mStage.Gesture(sMiddle - new Vector2(20, 0));
        Assert.Equal(1, mClicks);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndHidesWhatIsOutside()
    {
        // Thirty rows of 100 make 3000. With 600 in view, the furthest scroll position is 2400.
        var rows = LayoutGroup.Column(0, Enumerable.Range(0, 30).Select(_ => Counter()));
        var list = new ScrollView(rows).Sized(400, 600);
        mStage.Add(Canvas.OnScreen(0, list));

        // The view reaches 300 below its middle, so this tap at 350 lands where a row lies but is
        // cut off, and must not click.
        mStage.Gesture(sMiddle - new Vector2(0, 350));
        mStage.Gesture(sMiddle, sMiddle + new Vector2(0, 40), sMiddle + new Vector2(0, 80));
        // The drag covers only 80, yet the position must reach at least 200, so the list has to
        // glide on after the release.
        mStage.Run(3);
        Assert.Equal(0, mClicks);
        Assert.InRange(rows.Node.AnchoredPosition.Y, 200, 2400);

        // The wheel asks for more than is left, and one frame must put the list exactly at its
        // end, where the normalized position is 0.
        Input.Wheel(sMiddle, new(0, -100));
        mStage.Step();
        Assert.Equal((2400, 0), (rows.Node.AnchoredPosition.Y, list.NormalizedPosition.Y));

        // Dragging on at the end may pull the rows past 2400, but within two seconds they must
        // have settled back.
        mStage.Gesture(sMiddle, sMiddle + new Vector2(0, 500));
        mStage.Run(2);
        Assert.Equal(2400, rows.Node.AnchoredPosition.Y, 1e-2);
    }

    [Fact]
    public void TheNearestColliderHearsAWholeDragUnderUiAndOutsideTheWindow()
    {
        mStage.Add(new Camera());
        mStage.Add(Canvas.OnScreen(0, Counter()));
        var far = mStage.Add(new Handle().Having(Collider.Box(2, 2)));
        // Depth -1 is nearer to the camera than the box at 0, so only this one may hear the press.
        var near = mStage.Add(new Handle().Having(Collider.Circle(1)).AtDepth(-1));

        // The drag ends below the window. From the middle at 960 down to -160 is 1120 pixels,
        // which at 80 pixels to a unit is the -14 expected below. Distinct folds the drags
        // repeated at one position.
        mStage.Gesture(sMiddle, new(540, -160));

        Assert.Empty(far.Heard);
        Assert.Equal(["down over UI", "drag -14", "up"], near.Heard.Distinct());
    }

    /// <summary>Two overlapping colliders, the far one behind the near one, each with a picture of that order.</summary>
    [Theory]
    [InlineData(0, 0, "near")]
    [InlineData(1, 0, "far")]
    [InlineData(0, 1, "near")]
    public void APressGoesToTheColliderWhosePictureIsDrawnOnTop(int farOrder, int nearOrder, string heard)
    {
        mStage.Add(new Camera());
        // Order is compared before depth: with 1 against 0 the far one wins although it stands
        // behind. With equal orders depth decides, and the near one wins.
        var far = mStage.Add(
            new Handle().Having(Collider.Box(2, 2), new SpriteRenderer { Order = farOrder })
        );
        var near = mStage.Add(
            new Handle().Having(Collider.Box(2, 2), new SpriteRenderer { Order = nearOrder }).AtDepth(-1)
        );
        // A picture in UI carried by the collider's node is not the node's picture in the world.
        near.Node.Add(Canvas.InWorld(5, new Label()));

        mStage.Gesture(sMiddle);

        // Both sides are checked, so a press delivered to both colliders fails as well.
        Assert.Equal(heard == "near", near.Heard.Count > 0);
        Assert.Equal(heard == "far", far.Heard.Count > 0);
    }

    /// <summary>
    /// A collider ranks by the topmost picture at or under its node, not by its first: a figure whose body is drawn
    /// below another collider's picture, but with a part drawn above it, takes the press.
    /// </summary>
    [Theory]
    [InlineData(true, "figure")]
    [InlineData(false, "between")]
    public void AColliderRanksByTheTopmostPictureUnderItsNode(bool hasPartOnTop, string heard)
    {
        mStage.Add(new Camera());
        var figure = mStage.Add(new Handle().Having(Collider.Box(2, 2), new SpriteRenderer { Order = 0 }));
        // The part has no collider of its own. With it the figure ranks at 2, above the 1 of the
        // other. Without it the figure ranks at 0 and loses.
        if (hasPartOnTop)
            figure.Node.Add(new SpriteRenderer { Order = 2 });
        var between = mStage.Add(new Handle().Having(Collider.Box(2, 2), new SpriteRenderer { Order = 1 }));

        mStage.Gesture(sMiddle);

        Assert.Equal(heard == "figure", figure.Heard.Count > 0);
        Assert.Equal(heard == "between", between.Heard.Count > 0);
    }

    /// <summary>The order in which colliders were enabled has no say: the one later in the tree is drawn on top.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OfTwoCollidersDrawnAtOneOrderAndDepthTheOneDrawnLaterTakesThePress(bool firstIsEnabledLast)
    {
        mStage.Add(new Camera());
        var first = mStage.Add(new Handle().Having(Collider.Box(2, 2), new SpriteRenderer()));
        // When the flag is set, the first collider is switched off here and on again after the
        // second exists, which makes it the last one enabled without moving it in the tree.
        first.SetActive(!firstIsEnabledLast);
        var second = mStage.Add(new Handle().Having(Collider.Box(2, 2), new SpriteRenderer()));
        first.SetActive(true);

        mStage.Gesture(sMiddle);

        Assert.Equal((0, true), (first.Heard.Count, second.Heard.Count > 0));
    }

    [Fact]
    public void AFieldTakesTextOnlyWhileItHasTheKeyboard()
    {
        var label = new Label();
        var field = new TextInput(label) { MaxLength = 4 }
            .Sized(400, 80)
            .With(label);
        mStage.Add(Canvas.OnScreen(0, field));

        // Nothing has the keyboard yet, so this text must be dropped. The tap that follows gives
        // it to the field.
        Input.Type("no");
        mStage.Step();
        mStage.Gesture(sMiddle);
        // Text being composed shows in the label but is not entered: none of it is in the field's
        // text at the end.
        Input.Compose("tang");
        mStage.Step();
        Assert.StartsWith("tang", label.Text);
        Assert.NotNull(mStage.Device.TextInputArea);

        // Five characters meet a limit of 4, and Backspace takes one more, which leaves three. The
        // seedling takes two UTF-16 units, so cutting or deleting half of it would leave a broken
        // character and fail the comparison.
        Input.Type("螳螂花🌱园");
        Input.PressKey(Key.Backspace);
        mStage.Step();
        // A tap away from the field takes the keyboard from it, so the text typed next is dropped
        // too.
        mStage.Gesture(new Vector2(5, 5));
        Input.Type("no");
        mStage.Step();
        Assert.Equal(("螳螂花", "螳螂花"), (field.Text, label.Text));
        Assert.Null(mStage.Device.TextInputArea);
    }

    [Fact]
    public void KeysGoToTheFieldThatHasTheKeyboardAndOtherwiseToEveryHandler()
    {
        var label = new Label();
        var field = new TextInput(label).Sized(400, 80).With(label);
        var (heard, asleep) = (new KeyLog(), new KeyLog());
        mStage.Add(Canvas.OnScreen(0, field));
        mStage.Add(new Node().Having(heard));
        mStage.Add(new Node().Having(asleep)).Active = false;

        mStage.Gesture(sMiddle);
        // The field has the keyboard, so this Escape only makes it let go. The frame must be
        // played before the next keys, which then reach the handler: it hears one Escape, not two.
        Input.PressKey(Key.Escape);
        mStage.Step();
        Input.PressKey(Key.Escape);
        Input.PressKey(Key.Enter);
        mStage.Run(0.1f);

        Assert.Null(Input.Focus);
        Assert.Equal([Key.Escape, Key.Enter], heard.Keys);
        Assert.Empty(asleep.Keys);
    }

    /// <summary>What lies in the middle of the screen, and whether the pointer shows that a tap there acts.</summary>
    public static TheoryData<string, bool> Pointed =>
        new()
        {
            { "button", true },
            { "button that is off", false },
            { "mask that only blocks", false },
            { "mask that closes on a tap", true },
            { "button under a picture", false },
            { "object that hears the pointer", true },
            { "object that hears the pointer under a picture", false },
            { "object that does not hear it", false },
            { "nothing", false },
        };

    [Theory]
    [MemberData(nameof(Pointed))]
    public void ThePointerIsOverTappableOnlyWhereATapActs(string what, bool isTappable)
    {
        mStage.Add(new Camera());
        var picture = Image.Solid(Color.White).Sized(300, 100).Blocking();
        // Cases without UI give null here. Those whose name starts with "object" get a collider
        // below instead, and "nothing" gets neither.
        IElement? ui = what switch
        {
            "button" => Counter(),
            "button that is off" => new Button(() => mClicks++) { IsInteractable = false }.Sized(300, 100),
            "mask that only blocks" => new Button().Stretched(),
            "mask that closes on a tap" => new Button(() => mClicks++).Stretched(),
            "button under a picture" => new Node().With(Counter(), picture),
            "object that hears the pointer under a picture" => picture,
            _ => null,
        };
        if (ui is not null)
            mStage.Add(Canvas.OnScreen(0, ui));
        if (what.StartsWith("object"))
            mStage.Add<IElement>(
                what.Contains("not")
                    ? new Node().Having(Collider.Box(2, 2))
                    : new Handle().Having(Collider.Box(2, 2))
            );
        // The pointer only moves and never presses, so the answer must come from what lies beneath
        // it.
        Input.Move(sMiddle);
        mStage.Step();

        Assert.Equal((what, isTappable), (what, Input.IsOverTappable));
    }

    [Fact]
    public void AStillPointerSeesWhatComesAndGoesBeneathIt()
    {
        // The pointer does not move again after this, so later changes must be noticed without a
        // new pointer event.
        Input.Move(sMiddle);
        mStage.Step();
        var button = mStage.Add(Canvas.OnScreen(0, Counter()));
        mStage.Run(0.2f);
        Assert.True(Input.IsOverTappable);

        button.Node.Destroy();
        mStage.Run(0.2f);
        Assert.False(Input.IsOverTappable);
    }

    /// <summary>
    /// The size matters to the tests that work with offsets: 100 is the row height behind the
    /// scroll limit of 2400.
    /// </summary>
    Button Counter() => new Button(() => mClicks++).Sized(300, 100);

    sealed class KeyLog : Behaviour, IKeyHandler
    {
        public List<Key> Keys { get; } = [];

        public void OnKey(Key key) => Keys.Add(key);
    }

    sealed class RightHalf : Behaviour, IRaycastFilter
    {
        /// <summary>
        /// The middle itself does not count as the right half, so tests should aim clearly to one
        /// side of it.
        /// </summary>
        public bool IsRaycastLocationValid(Vector2 screenPoint) => screenPoint.X > Screen.Center.X;
    }

    /// <summary>
    /// Reads the shared Pointer at the moment of each call, so an entry records the state the
    /// handler sees and not the one after the frame.
    /// </summary>
    sealed class Handle : Behaviour, IColliderHandler
    {
        public List<string> Heard { get; } = [];

        public void OnMouseDown() => Heard.Add(Pointer.IsOverUi ? "down over UI" : "down");

        public void OnMouseDrag() => Heard.Add($"drag {Pointer.WorldPosition.Y}");

        public void OnMouseUp() => Heard.Add("up");
    }
}
