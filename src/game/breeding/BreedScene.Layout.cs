/*
 * Builds the garden's node tree: the clearing with its nests, toad and food bag, the inside of the
 * tree hole, and the hints and switches over them. Field initialisers make the markers and
 * components first; Layout then joins them, calling one helper for each area. The helpers also
 * fill the fields declared null! while they build, so those fields can only be used after Layout
 * has run. Most hints start hidden, and the scene's update methods later switch these same nodes
 * on and off or move them. Places come from GardenPlan, so pictures, markers and hints agree on
 * where things stand.
 */
namespace Mantis.Game;

partial class BreedScene
{
    /// <summary>
    /// Joined directly to a file name, so it must keep its closing slash.
    /// </summary>
    const string Pictures = "Scene/MainScene/Garden/";

    // World units: the tree hole's archway, and how far above its middle the exit sign hangs.
    const float ExitWidth = 3.2f;
    const float ExitHeight = 3.4f;
    const float ExitSignLift = 2.2f;

    /// <summary>Half the size of each painting, in world units.</summary>
    static readonly Vector2 sPaintingExtent = new(6.75f, 12);

    /// <summary>
    /// In world units, for the canvas as a whole; the switch's size below is in canvas units.
    /// </summary>
    static readonly Vector2 sAutoBreedPlace = new(5, -4.7f);
    static readonly Vector2 sSwitchSize = new(250, 84);

    /// <summary>The tree's collider, around its trunk and hole, from the tree's origin at the clearing's centre.</summary>
    static readonly Rect sTrunk = new(0.2f, 4.9f, 4, 4.4f);

    /// <summary>
    /// Each boundary marker carries one meaningful coordinate and leaves the other at 0. With the
    /// extent of 6.75 by 12, these four enclose a painting 13.5 wide and 24 high around the origin.
    /// </summary>
    public Node mBgUpBoundaryObject = new Node("Up").At(0, sPaintingExtent.Y);
    public Node mBgDownBoundaryObject = new Node("Down").At(0, -sPaintingExtent.Y);
    public Node mBgLeftBoundaryObject = new Node("Left").At(-sPaintingExtent.X, 0);
    public Node mBgRightBoundaryObject = new Node("Right").At(sPaintingExtent.X, 0);
    /// <summary>
    /// Y grows upwards, so a Rect's Y is its lower edge and Top its upper one: the Down marker
    /// takes Y, not Top.
    /// </summary>
    public Node mSaunterUpBoundaryObject = new Node("SaunterUp").At(0, GardenPlan.Lawn.Top);
    public Node mSaunterDownBoundaryObject = new Node("SaunterDown").At(0, GardenPlan.Lawn.Y);
    public Node mSaunterLeftBoundaryObject = new Node("SaunterLeft").At(GardenPlan.Lawn.X, 0);
    public Node mSaunterRightBoundaryObject = new Node("SaunterRight").At(GardenPlan.Lawn.Right, 0);
    /// <summary>
    /// These hang under Markers rather than under the TreeHole node, so they take the plan's
    /// coordinates as they are, without subtracting GardenPlan.HoleView.
    /// </summary>
    public Node mTreeHoleUpBoundaryObject = new Node("TreeHoleUp").At(0, GardenPlan.HoleFloor.Top);
    public Node mTreeHoleDownBoundaryObject = new Node("TreeHoleDown").At(0, GardenPlan.HoleFloor.Y);
    public Node mTreeHoleLeftBoundaryObject = new Node("TreeHoleLeft").At(GardenPlan.HoleFloor.X, 0);
    public Node mTreeHoleRightBoundaryObject = new Node("TreeHoleRight").At(GardenPlan.HoleFloor.Right, 0);
    public BreedTreeComponent mBreedTreeComponent = new();
    public BreedHoleComponent mBreedHoleComponent = new();
    public Node mSellCenterObject = new Node("SellCenter").At(GardenPlan.Toad);
    /// <summary>
    /// The lock and the tree hole's drop hint use the same plan point, so moving it there moves all
    /// three.
    /// </summary>
    public Node mHoleCenterObject = new Node("HoleCenter").At(GardenPlan.TreeHole);
    public Node mOutCenterObject = new Node("OutCenter").At(GardenPlan.HoleExit);
    /// <summary>
    /// Visible from the start, unlike the hints; UpdateUnlock hides it once the tree holes are
    /// open.
    /// </summary>
    public Node mLockTreeObject = null!;
    /// <summary>
    /// The index given to each component is also the one by which Clearing looks up its place, so
    /// this list must keep the order of GardenPlan.Nests.
    /// </summary>
    public List<BreedNestComponent> mBreedNestComponentList =
    [
        .. GardenPlan.Nests.Select((place, index) => new BreedNestComponent(index)),
    ];
    public BreedSellComponent mBreedSellComponent = new();
    public List<Node> mClimbTreeMoveWay = [];
    public Node? mGoldTargetObject;
    /// <summary>
    /// Where thrown food starts its flight: 0.4 right of and 0.9 above the bag's place.
    /// CreateFoodUnit receives this position with Z set to 0.
    /// </summary>
    public Node mFoodStartObject = new Node("FoodStart").At(GardenPlan.FoodBag + new Vector2(0.4f, 0.9f));
    public Figure mAnimFood = GardenArt.FoodBag();

    /// <summary>Around the food bag's picture.</summary>
    Collider mFoodBagArea = null!;
    public Node mWarningObject = null!;
    public Node mFoodObject = null!;
    /// <summary>
    /// UpdateFoodMsgPaint sets its fill from 0 to 1 as stock over capacity: 12 of 48 gives 0.25.
    /// </summary>
    public Image mImageFoodValue = new(UiArt.Fill(BarStyle.Gold));
    public Label mTextFoodNum = Ui.Caption("", Theme.SmallText);
    /// <summary>
    /// Counts down to the next food, and is blank while the stock equals its capacity.
    /// </summary>
    public Label mTextFoodTime = Ui.Caption("", Theme.SmallText);
    public Node mFoodOpenObject = null!;
    public Node mGuideGoldObject = null!;
    public Node mGuideEggObject = null!;
    public Node? mGuideHandObject;
    public Node mGuideMoveTargetObject = null!;
    public Node mGuideMoveLineObject = null!;
    public Node mSellTipsObject = null!;
    public Node mTreeHoleTipsObject = null!;
    public Node mOutTipsObject = null!;
    public Node mnNeedBreedObject = null!;

    /// <summary>The breed hint's tail, which points at a mantis.</summary>
    public UiBubble mNeedBreedBubble = null!;
    public Node mNeedSellObject = null!;
    public Node mAutoBreedObject = null!;
    /// <summary>
    /// Open means that auto-breeding is on, not that the feature is unlocked. RefreshAutoBreedPaint
    /// shows this button or its grey twin, never both.
    /// </summary>
    public Node mAutoBreedOpenObject = null!;
    public Node mAutoBreedCloseObject = null!;

    /// <summary>The food stock's panel and the auto-breed switch, which stand over the lawn.</summary>
    protected override Node Layout()
    {
        // In the tree below, all that belongs to the world hangs under mBattleShakeRootObject, so
        // moving that one node moves it together. The camera and the on-screen egg pointer are
        // kept outside it and do not inherit that movement.
        mBattleCameraControll.Background = Theme.Green;
        var garden = new Node("Garden").With(
            mBattleCameraControll,
            mBattleShakeRootObject.With(
                Markers(),
                Clearing(),
                HoleView(),
                mBattleRootObject,
                mGuideGoldObject = Canvas
                    .InWorld(WorldOrder.Banner, GuidePointer())
                    .Named("GuideGold")
                    .Hidden()
                    .Node
            ),
            Canvas.OnScreen(
                UiLayer.Hud - 1,
                mGuideEggObject = new Node("GuideEgg").With(GuidePointer()).Hidden()
            )
        );
        return garden;
    }

    /// <summary>
    /// The parent stays at its own origin, so each marker's local place equals the plan's
    /// coordinates.
    /// </summary>
    Node Markers() =>
        new Node("Markers").With(
            mBgUpBoundaryObject,
            mBgDownBoundaryObject,
            mBgLeftBoundaryObject,
            mBgRightBoundaryObject,
            mSaunterUpBoundaryObject,
            mSaunterDownBoundaryObject,
            mSaunterLeftBoundaryObject,
            mSaunterRightBoundaryObject,
            mTreeHoleUpBoundaryObject,
            mTreeHoleDownBoundaryObject,
            mTreeHoleLeftBoundaryObject,
            mTreeHoleRightBoundaryObject,
            mSellCenterObject,
            mHoleCenterObject,
            mOutCenterObject,
            mFoodStartObject
        );

    /// <summary>
    /// Arguments are evaluated from top to bottom, and many of them assign a field on the way. The
    /// assignments must take the node that ends up in the tree, since the update methods reach the
    /// hints only through those fields.
    /// </summary>
    Node Clearing() =>
        new Node("Clearing").With(
            GardenArt.Clearing(),
            mBreedTreeComponent
                .Node.Named("Tree")
                .Having(Collider.Box(sTrunk.Width, sTrunk.Height, sTrunk.Center)),
            mLockTreeObject = Canvas
                .InWorld(WorldOrder.Overhead, Ui.Cover(UiArt.Lock, 96))
                .At(GardenPlan.TreeHole)
                .Node,
            new Node("Nests").With(
                mBreedNestComponentList.Select((nest, index) => nest.At(GardenPlan.Nests[index]))
            ),
            Toad(),
            FoodBag(),
            AutoBreedSwitch(),
            mSellTipsObject = DropHint("SellTips", "放生", GardenPlan.Toad),
            mTreeHoleTipsObject = DropHint("TreeHoleTips", "进树洞", GardenPlan.TreeHole),
            mWarningObject = Warning(),
            mnNeedBreedObject = BreedHint(),
            mNeedSellObject = SellHint(),
            mGuideMoveTargetObject = new SpriteRenderer(UiArt.Glow) { Order = WorldOrder.Ground }
                .At(2, 0)
                .Having(IdleMotion.Pulse(0.1f, 0.9f))
                .Hidden()
                .Node,
            // The pulse goes on the arrow: on the canvas it would undo the canvas's own scale.
            mGuideMoveLineObject = Canvas
                .InWorld(
                    WorldOrder.Overhead,
                    Ui.Icon(UiArt.ArrowRight, 120).Having(IdleMotion.Pulse(0.12f, 0.9f))
                )
                .At(0, 0.4f)
                .Hidden()
                .Node
        );

    /// <summary>
    /// The node stands at GardenPlan.HoleView, so plan points are made local by subtracting that.
    /// The exit's collider is 3.4 + 2.2 = 5.6 high and raised by half the lift, 1.1. It thus runs
    /// from 1.7 below the archway's middle, the arch's own lower edge, to 3.9 above it, which takes
    /// in the sign at 2.2.
    /// </summary>
    Node HoleView() =>
        new Node("TreeHole")
            .At(GardenPlan.HoleView)
            .With(
                GardenArt.Hole(),
                // The archway and the sign over it, which reads as the way out, both take the tap.
                mBreedHoleComponent
                    .Node.Named("HoleExit")
                    .Having(
                        Collider.Box(
                            ExitWidth,
                            ExitHeight + ExitSignLift,
                            GardenPlan.HoleExit - GardenPlan.HoleView + new Vector2(0, ExitSignLift / 2)
                        )
                    ),
                Canvas
                    .InWorld(WorldOrder.Overhead, Ui.Plank(Ui.Caption("出口", Theme.BodyText), 180))
                    .At(GardenPlan.HoleExit - GardenPlan.HoleView + new Vector2(0, ExitSignLift)),
                mOutTipsObject = DropHint("OutTips", "回花园", GardenPlan.HoleExit - GardenPlan.HoleView)
            );

    Node Toad()
    {
        var toad = GardenArt.Toad();
        // The component needs the animator of the figure drawn here, so both must come from the
        // same toad. The figure then becomes a child of the component's node, which is the node
        // that PlaceBreedHint measures to keep the breed hint off the toad.
        mBreedSellComponent.mAnimator = toad.Animator;
        return mBreedSellComponent.Node.Named("Toad").At(GardenPlan.Toad).With(toad);
    }

    /// <summary>
    /// The insets share out the panel's 96 units of height: 40 for the count, 20 for the bar and 32
    /// for the time, which overlaps the bar by 2. Changing the height means changing the insets
    /// too.
    /// </summary>
    Node FoodBag()
    {
        // Above the bag, clear of the main quest's panel below it.
        var stock = Ui.Panel(
            UiArt.Pill,
            230,
            96,
            mTextFoodNum.Stretched(14, 4, 14, 52),
            new Image(UiArt.Track).Stretched(14, 44, 14, 32).With(mImageFoodValue.Stretched(3)),
            mTextFoodTime.Stretched(14, 62, 14, 2)
        );
        // Has a hidden state of its own, so it stays out of sight when UpdateUnlock shows the
        // panel around it.
        mFoodOpenObject = Ui.Icon(Pictures + "food.png", 64)
            .At(120, 40)
            .Having(IdleMotion.Bob(12, 0.8f))
            .Hidden()
            .Node;
        // Hidden further down, where it joins the bag, until UpdateUnlock finds feeding unlocked.
        // The bag's picture is not part of it and shows from the start.
        mFoodObject = Canvas
            .InWorld(WorldOrder.Controls, stock.At(0, 184).OverGarden(), mFoodOpenObject)
            .Node;
        // A figure without bounds gives an empty rectangle, and so a collider of no size at the
        // bag's origin.
        var sack = mAnimFood.Bounds ?? default;
        return new BreedFoodComponent()
            .Node.Named("FoodBag")
            .At(GardenPlan.FoodBag)
            .With(mAnimFood, mFoodObject.Hidden())
            .Having(mFoodBagArea = Collider.Box(sack.Width, sack.Height, sack.Center));
    }

    /// <summary>Green while auto-breeding is on, grey while it is off; on the right, clear of the side column.</summary>
    Node AutoBreedSwitch()
    {
        const string Icon = "Common/ImageRes/Icons/icon_auto_breed.png";
        // Both buttons carry the same name and handler, so a tap arrives alike in either state and
        // the handler has to look at the state itself.
        mAutoBreedOpenObject = Ui.Button("AutoBreed", "自动繁育", OnClick, ButtonStyle.Green)
            .Small()
            .WithIcon(Icon)
            .Sized(sSwitchSize.X, sSwitchSize.Y)
            .Node;
        mAutoBreedCloseObject = Ui.Button("AutoBreed", "自动繁育", OnClick, ButtonStyle.Grey)
            .Small()
            .WithIcon(Icon)
            .Sized(sSwitchSize.X, sSwitchSize.Y)
            .Hidden()
            .Node;
        // The two buttons are equally large and share one box, so swapping them does not move the
        // switch.
        var panel = Ui.Box(sSwitchSize.X, sSwitchSize.Y, mAutoBreedOpenObject, mAutoBreedCloseObject)
            .OverGarden();
        // Hides the switch as a whole, apart from the choice between its buttons. UpdateUnlock
        // shows it and calls RefreshAutoBreedPaint at once, so it appears in the right colour.
        return mAutoBreedObject = Canvas
            .InWorld(WorldOrder.Controls, panel)
            .At(sAutoBreedPlace)
            .Hidden()
            .Node;
    }

    /// <summary>
    /// The place is in the parent's space: Clearing passes plan points, HoleView passes them less
    /// its own place. UpdateTips shows these hints while a mantis is carried, the toad's once the
    /// toad is unlocked and the other two once the tree holes are.
    /// </summary>
    static Node DropHint(string name, string caption, Vector2 place) =>
        Canvas
            .InWorld(
                WorldOrder.Ground,
                new Image(UiArt.Glow).Sized(320).Faded(0.8f).Having(IdleMotion.Pulse(0.08f, 0.8f)),
                Ui.Pill(Ui.Caption(caption, Theme.SmallText), 150).At(0, 130)
            )
            .Named(name)
            .At(place)
            .Hidden()
            .Node;

    /// <summary>Placed over the mantises each frame that it shows (<see cref="PlaceBreedHint"/>).</summary>
    Node BreedHint() =>
        Canvas
            .InWorld(
                WorldOrder.Banner,
                mNeedBreedBubble = Ui.Bubble(
                        sBreedHintSize.X,
                        sBreedHintSize.Y,
                        Ui.Text("把一只螳螂拖到另一只身上，它们就会繁育", Theme.SmallText)
                            .Stretched(20, 14, 20, 20)
                    )
                    .Having(IdleMotion.Bob(8, 1.6f))
            )
            .Named("NeedBreed")
            .Hidden()
            .Node;

    /// <summary>World units over the toad: high enough that the toad's label, shown while a mantis is carried, stays clear under the tail.</summary>
    const float SellHintRise = 3.2f;

    /// <summary>
    /// Stands at a fixed place, unlike the breed hint, which treats this one as an obstacle when it
    /// looks for room. The close icon reports to OnClick under the name NeedSell.
    /// </summary>
    Node SellHint() =>
        Canvas
            .InWorld(
                WorldOrder.Banner,
                Ui.Bubble(
                    560,
                    110,
                    // Also shown by the release quest, when the garden may have room to spare.
                    Ui.Text("不要的螳螂，拖给蟾蜍就能放生", Theme.SmallText).Stretched(20, 14, 20, 20),
                    Ui.Tappable("NeedSell", Ui.Icon(UiArt.Close, 56), OnClick)
                        .Anchored(Anchor.TopRight, -6, -6)
                )
            )
            .Named("NeedSell")
            .At(GardenPlan.Toad + new Vector2(0, SellHintRise))
            .Hidden()
            .Node;

    /// <summary>
    /// Static, so it cannot fill a field itself; Clearing stores the result in mWarningObject.
    /// </summary>
    static Node Warning() =>
        Canvas
            .InWorld(
                WorldOrder.Banner,
                Ui.Panel(
                        UiArt.Pill,
                        sWarningSize.X,
                        sWarningSize.Y,
                        Ui.Caption("入侵者来袭！快点击它！", Theme.BodyText)
                    )
                    .Tinted(Theme.Red)
                    // On the canvas: a pulse of the canvas itself would undo its scale into the world.
                    .Having(IdleMotion.Pulse(WarningPulse, 0.6f))
            )
            .Named("Warning")
            .At(sWarningPlace)
            .Hidden()
            .Node;

    /// <summary>
    /// Makes a new arrow on each call, because the world's and the screen's pointer each need their
    /// own. The arrow sits 90 canvas units above its parent's origin, so the parent can be put
    /// right on the target without covering it.
    /// </summary>
    static IElement GuidePointer() =>
        Ui.Icon(UiArt.ArrowDown, 100).At(0, 90).Having(IdleMotion.Bob(14, 0.9f));
}
