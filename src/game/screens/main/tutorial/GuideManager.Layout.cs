namespace Mantis.Game;

partial class GuideManager
{
    const string HandArt = "Common/ImageRes/Guide/guide_hand.png";
    const string RingArt = "Common/ImageRes/Guide/guide_ring.png";

    /// <summary>The mantis who speaks the tutorial's lines.</summary>
    const string Narrator = "Mantis1";

    const float BubbleWidth = 960;
    const float BubbleHeight = 260;
    const float NarratorSide = 260;
    const float TipWidth = 900;
    const float TipHeight = 130;

    /// <summary>What the tip covers around its place.</summary>
    static readonly Rect[] sTipParts = [Rect.Around(Vector2.Zero, new(TipWidth, TipHeight))];

    /// <summary>What the narrator's box covers around its place: the bubble, and the narrator under its tail.</summary>
    static readonly Rect[] sDialogueParts =
    [
        Rect.Around(Vector2.Zero, new(BubbleWidth, BubbleHeight)),
        new(-NarratorSide / 2, -BubbleHeight / 2 - NarratorSide, NarratorSide, NarratorSide),
    ];

    MantisUIRoot mNarrator = null!;

    protected override Node Layout()
    {
        mCircleCtrl = CutOut("CircleCut");
        mRectCtrl = CutOut("RectCut");
        mOperationMask = Blocker("OperationMask");
        mDelayOperationMask = Blocker("DelayMask");
        mGuideHand = Hand("Hand");
        var softHand = Hand("SoftHand");
        mGuideUnforceNode = new GuideUnforceNode { mHand = softHand };
        mTipCtrl = Tip();
        mDialogueGuideCtrl = Dialogue();
        return Canvas
            .OnScreen(
                UiLayer.GuideCutOuts,
                mCircleCtrl.Node.Hidden(),
                mRectCtrl.Node.Hidden(),
                Layer(UiLayer.GuideOperationMask, mOperationMask.Hidden()),
                Layer(
                    UiLayer.GuideHand,
                    mTipCtrl.Node.Hidden(),
                    mGuideHand.Node.Hidden(),
                    new Node("SoftHint")
                        .Stretched()
                        .Having(mGuideUnforceNode)
                        .With(softHand.Node.Hidden())
                        .Hidden()
                ),
                Layer(UiLayer.GuideDialogue, mDialogueGuideCtrl.Node.Hidden()),
                Layer(UiLayer.GuideDelayMask, mDelayOperationMask.Hidden())
            )
            .Node.Named("Guide");
    }

    static Node Layer(int order, params IEnumerable<IElement> children) =>
        new Node().Stretched().Having(new Canvas(order)).With(children);

    /// <summary>A mask that shows nothing and takes every touch.</summary>
    static Node Blocker(string name) => Image.Solid(Color.Clear).Named(name).Stretched().Blocking().Node;

    /// <summary>A full-screen shade with a hole; the shade stays put while the hole moves and shrinks.</summary>
    static GuidanceCut CutOut(string name)
    {
        var shade = Image.Solid(Color.Black).Sized(Screen.Size).Blocking();
        var hole = new Image().Sized(Screen.Size).Having(new Mask { IsInverse = true }).With(shade);
        // On the root, so that neither the shade nor the hole stops a touch on the target.
        return new GuidanceCut { mMaskImage = hole, mBg = shade }
            .Stretched()
            .Having(new GuidanceEventPenetrate())
            .With(hole)
            .Named(name);
    }

    static GuideHand Hand(string name)
    {
        var picture = new Node("Picture").With(
            Ui.Icon(RingArt, 110).Having(IdleMotion.Pulse(0.2f, 1.2f)),
            new Image(HandArt).Pivoted(new(40 / 150f, 1 - 30 / 170f)).Sized(150, 170)
        );
        var line = Image.Solid(Color.White.WithAlpha(0.55f)).Sized(18, 0).Pivoted(Anchor.Bottom);
        var hand = new GuideHand
        {
            mHandObject = picture,
            mDrawTarget = line,
            mHandAnimator = GuideHand.CreateAnimator(picture),
        };
        // The drag line lies under the hand, and both move in screen points.
        return hand.Named(name).With(line.Hidden(), picture.Having(hand.mHandAnimator));
    }

    static TipCtrl Tip()
    {
        var text = Ui.Caption("", Theme.LargeText).Sized(TipWidth - 80, 110);
        var panel = Ui.Panel(UiArt.Toast, TipWidth, TipHeight, text);
        return new TipCtrl { mText = text, mBg = panel.Node }
            .Sized(TipWidth, TipHeight)
            .With(panel)
            .Named("Tip");
    }

    GuideDialogue Dialogue()
    {
        var text = Ui.Paragraph("", BubbleWidth - 90, BubbleHeight - 90).Tinted(Theme.Brown);
        mNarrator = new MantisUIRoot(NarratorSide);
        // The bubble lies where the tip does and covers it; the narrator stands under its tail.
        var box = Ui.Box(
            BubbleWidth,
            BubbleHeight,
            mNarrator
                .Node.At(0, -BubbleHeight / 2 - NarratorSide / 2 + 10)
                .Having(IdleMotion.Pulse(0.02f, 2)),
            Ui.Bubble(BubbleWidth, BubbleHeight, text.At(0, 16)),
            // Plain, as outlined letters this small would fill in on paper.
            Ui.Note("点击任意处继续", Theme.BodyText)
                .From(Anchor.BottomRight, -50, 22)
                .Having(IdleMotion.Pulse())
        );
        var mask = Image
            .Solid(Color.Clear)
            .Stretched()
            .Having(new Button(DialogClickEvent))
            .Named("DialogueMask");
        return new GuideDialogue
        {
            mText = text,
            mRootAnimator = box,
            mMask = mask,
        }
            .Stretched()
            .With(mask, box)
            .Named("Dialogue");
    }
}
