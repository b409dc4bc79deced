/*
 * Builds the scene's node tree and keeps references to the parts that other methods later show,
 * hide, scale or fill. Layout puts everything that stands in the world under the shake root and
 * the HUD on a screen canvas beside it. The helpers below it each build one piece, and several
 * assign fields while they build, so those fields are null until Layout has run. Buttons report
 * their names to OnClick.
 */
namespace Mantis.Game;

partial class BattleScene
{
    /// <summary>
    /// InitField wraps the level's chapter onto this many backdrops, so images arena_1 to arena_6
    /// must exist: chapter 6 uses arena_6 and chapter 7 starts again at arena_1.
    /// </summary>
    const int ArenaCount = 6;
    /// <summary>
    /// Height above the screen's foot shared by the bottom buttons; the fight button sits 10
    /// higher.
    /// </summary>
    const float ButtonRow = 100;

    /// <summary>Half the size of the field within which summons and pickups land, in world units.</summary>
    static readonly Vector2 sFieldExtent = new(6, 9);

    /// <summary>
    /// InitField picks its sprite, and BattleUpdate scales it with the camera's size so that it
    /// keeps filling the view.
    /// </summary>
    readonly SpriteRenderer mArena = new() { Order = WorldOrder.Backdrop };

    /// <summary>
    /// The four boundary getters read the local positions of these nodes, so moving a node moves
    /// the limit. As placed, x runs from -6 to 6 and y from -9 to 9.
    /// </summary>
    public Node mBgUpBoundaryObject = new Node("Up").At(0, sFieldExtent.Y);
    public Node mBgDownBoundaryObject = new Node("Down").At(0, -sFieldExtent.Y);
    public Node mBgLeftBoundaryObject = new Node("Left").At(-sFieldExtent.X, 0);
    public Node mBgRightBoundaryObject = new Node("Right").At(sFieldExtent.X, 0);
    public BattlePositionGroupComponent mPlayerBattlePositionGroupComponent = new(
        BattleObjectCampType.PLAYER
    );
    public BattlePositionGroupComponent mEnemyBattlePositionGroupComponent = new(BattleObjectCampType.ENEMY);
    /// <summary>
    /// Assigned inside Layout, like the other fields marked null!; reading one earlier gives null.
    /// </summary>
    public Node mPositionRoot = null!;
    public Node mGuideMoveLineObject = null!;
    public Node mFightNumObject = null!;
    public Label mTextPlayerFightNum = Ui.Caption("", Theme.SmallText);
    /// <summary>
    /// Set by ShowEnemyPower once the enemies are loaded, whereas the player's power is repainted
    /// as it changes.
    /// </summary>
    public Label mTextEnemyFightNum = Ui.Caption("", Theme.SmallText);
    public Label mTextChapterName = Ui.Title();
    /// <summary>
    /// Field measures this bar to find the upper edge of the visible fight when no boss bar is
    /// shown.
    /// </summary>
    Node mTitleBar = null!;
    public Label mTextPlayerNum = Ui.Caption("", Theme.LargeText);
    public Label mTextEnemyNum = Ui.Caption("", Theme.LargeText);
    public Node mBossDataObject = null!;
    public Image mImageBossHead = Ui.Icon(null, 124);

    /// <summary>The fill that trails behind the boss's health.</summary>
    public Image mImageBossHpValue1 = new(UiArt.Fill(BarStyle.Gold));

    /// <summary>The boss's health.</summary>
    public Image mImageBossHpValue2 = new(UiArt.Fill(BarStyle.Red));
    public Label mTextBossName = Ui.Caption("", Theme.SmallText);
    public Node mPrewarObject = null!;
    public Node mBattleSpeedBaseObject = null!;
    public Node mBattleSpeedObject1 = null!;
    public Node mBattleSpeedObject2 = null!;
    public Node mBattleExitObject = null!;
    public Node mGmSkipBattleObject = null!;

    protected override Node Layout()
    {
        // One instance serves three places: its root goes into the world, it sits on the HUD
        // canvas itself, and Buttons wires the career icon to its handler. A second instance would
        // split those apart.
        var feedback = new BattleShowInfoManager();
        // Whatever moves the shake root moves the arena, grids and units together, while the
        // camera control and the HUD stay outside it and keep still.
        return new Node().With(
            mBattleCameraControll,
            mBattleShakeRootObject.With(
                mArena,
                mBgUpBoundaryObject,
                mBgDownBoundaryObject,
                mBgLeftBoundaryObject,
                mBgRightBoundaryObject,
                mMapNodeGroup,
                mPositionRoot = new Node("Grids").With(
                    mPlayerBattlePositionGroupComponent,
                    mEnemyBattlePositionGroupComponent
                ),
                mGuideMoveLineObject = MoveHint(),
                mFightNumObject = Powers(),
                mBattleRootObject,
                feedback.mRootObject
            ),
            Canvas.OnScreen(
                UiLayer.Hud,
                feedback,
                Header(),
                mBossDataObject = BossBar(),
                Buttons(feedback),
                mGmSkipBattleObject = GmButtons()
            )
        );
    }

    /// <summary>From the first cell that the automatic formation fills to the one beside it.</summary>
    static Node MoveHint() =>
        new SpriteRenderer(ImageFolder + "move_hint.png") { Order = WorldOrder.Overhead }
            .At(BattlePositionGroupComponent.CellPosition(BattleObjectCampType.PLAYER, 2.5f, 0))
            .Having(IdleMotion.Pulse(0.08f, 0.8f))
            .Hidden()
            .Node;

    /// <summary>
    /// The side is -1 or 1 and nudges the name and number 8 units that way from the banner's
    /// middle.
    /// </summary>
    static Image Side(string banner, string name, Label value, int side) =>
        new Image(ImageFolder + banner).With(
            Ui.Row(10, Ui.Caption(name, Theme.SmallText), value).At(side * 8, 0)
        );

    /// <summary>
    /// The rate picks both the image and the caption: 2 gives speed_2.png and "x2". ShowSpeed only
    /// switches between finished faces, so the second one must agree with FastRate.
    /// </summary>
    static Node SpeedFace(int rate) =>
        Ui.Row(4, new Image($"{ImageFolder}speed_{rate}.png"), Ui.Caption($"x{rate}", Theme.LargeText)).Node;

    /// <summary>It lies on the ground between the grids, so that it moves with them.</summary>
    Node Powers() =>
        new Node("Powers")
            .At(0, 0.2f)
            .With(
                Canvas.InWorld(
                    WorldOrder.Ground,
                    Side("power_player.png", "战力", mTextPlayerFightNum, -1).At(-140, 0).KeptClear(),
                    Side("power_enemy.png", "战力", mTextEnemyFightNum, 1).At(140, 0).KeptClear(),
                    Ui.Icon(ImageFolder + "crossed_swords.png", 96)
                )
            );

    /// <summary>
    /// The title's node is kept while the row is built, because Field needs its rectangle later.
    /// </summary>
    Node Header() =>
        Ui.Box(
                0,
                0,
                Side("power_player.png", "我方", mTextPlayerNum, -1).At(-320, 4).Scaled(1.15f).KeptClear(),
                Side("power_enemy.png", "敌方", mTextEnemyNum, 1).At(320, 4).Scaled(1.15f).KeptClear(),
                mTitleBar = Ui.Plank(mTextChapterName, 420).KeptClear().Node
            )
            .Anchored(Anchor.Top, 0, -84);

    /// <summary>
    /// The gold fill is added before the red one so that red covers it and gold shows only the
    /// health just lost: with red at 0.6 and gold at 0.8, the strip between them is gold. The bar
    /// starts hidden until ShowBossData finds a boss.
    /// </summary>
    Node BossBar() =>
        Ui.Panel(
                UiArt.Track,
                800,
                52,
                mImageBossHpValue1.Stretched(4),
                mImageBossHpValue2.Stretched(4),
                mTextBossName,
                mImageBossHead.Anchored(Anchor.Left, -30)
            )
            .Anchored(Anchor.Top, 44, -196)
            .Hidden()
            .Node;

    /// <summary>
    /// The names given here must equal the cases in OnClick, since an unknown name does nothing
    /// there. The speed button shares its corner with the formation button; they don't collide
    /// because ShowFightHud hides the whole preparation group as it shows the speed button.
    /// </summary>
    Node Buttons(BattleShowInfoManager feedback) =>
        Ui.Group(
            mBattleExitObject = Ui.Button("Exit", "退出", OnClick, ButtonStyle.Red)
                .Small()
                .Anchored(Anchor.BottomLeft, 140, ButtonRow)
                .KeptClear()
                .Node,
            mPrewarObject = Ui.Group(
                Ui.Button("Fight", "开战", OnClick)
                    .WithIcon(ImageFolder + "crossed_swords.png")
                    .Sized(300, 112)
                    .Scaled(1.25f)
                    .Anchored(Anchor.Bottom, 0, ButtonRow + 10)
                    .KeptClear(),
                Ui.Button("Formation", "布阵", OnClick, ButtonStyle.Blue)
                    .Small()
                    .Anchored(Anchor.BottomRight, -140, ButtonRow)
                    .KeptClear(),
                Ui.Tappable("Career", Ui.Icon(UiArt.Help, 84), feedback.MantisCarrerBtnClick)
                    .Anchored(Anchor.TopRight, -76, -190)
                    .KeptClear()
            ),
            mBattleSpeedBaseObject = Ui.Button("Speed", "", OnClick)
                .Small()
                .With(
                    mBattleSpeedObject1 = SpeedFace(1).At(0, 5),
                    mBattleSpeedObject2 = SpeedFace(2).At(0, 5).Hidden()
                )
                .Anchored(Anchor.BottomRight, -140, ButtonRow)
                .Hidden()
                .Node
        );

    /// <summary>
    /// Start shows or hides this column as a whole by the GM setting. Its names go through OnClick
    /// too, where Skip checks that setting again.
    /// </summary>
    Node GmButtons() =>
        Ui.Column(
                Theme.Gap,
                Ui.Button("Skip", "跳过", OnClick, ButtonStyle.Grey).Small(),
                Ui.Button("Reset", "重置", OnClick, ButtonStyle.Grey).Small(),
                Ui.Button("Test", "寻路", OnClick, ButtonStyle.Grey).Small()
            )
            .Pinned(Anchor.TopLeft, Theme.Gap, -270)
            .Node;
}
