/*
 * Checks the widgets that draw a mantis or a talent: the layered portrait, the moving figure, the
 * list card and the talent item. A test shows its widget through the shared GameDriver, feeds it a
 * type or talent id, and reads back live sprites, label texts, dialogs or the error log. The ids
 * resolve against the tiny tables that the constructor loads, so the expected names follow from
 * those rows. Two empty dialog classes nested at the end are registered through the driver's
 * Prepare hook, and taps open those.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class MantisCardTests : IDisposable
{
    readonly GameDriver mGame = GameDriver.AtTitle(
        new()
        {
            Prepare = stage =>
            {
                stage.Assets.RegisterTemplate(Constant.SkillMsgDialog, () => new SkillMsgDialog());
                stage.Assets.RegisterTemplate(Constant.MantisCarrerDialog, () => new MantisCarrerDialog());
            },
        }
    );

    /// <summary>
    /// A field initialiser runs before the constructor body, so the driver is already at the title
    /// when the tables are filled.
    /// </summary>
    public MantisCardTests() => LoadTables();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void ThePortraitStacksTheLayersOfThreeModsAndDarkensWhatIsNotCollected()
    {
        var portrait = mGame.Show(new MantisUIRoot());
        portrait.SetMantiParts("Mixed");
        portrait.SetMantiParts("Unknown");
        // A sprite is named TL_Mod_layer, with the highest layer first. The body's Mod 72 gives
        // layers 8, 5 and 3, the claw's 54 gives 7 and 2, and the head's 31 gives 1. The id
        // Unknown has no type row and leaves the portrait of Mixed standing.
        Assert.Equal(["TL_72_8", "TL_54_7", "TL_72_5", "TL_72_3", "TL_54_2", "TL_31_1"], SpritesOf(portrait));

        portrait.SetMantisLight("Mixed");
        Assert.All(ImagesOf(portrait), image => Assert.Equal(portrait.mColor32s[1], image.Color));
        mGame.Record.mSampleMantisTypeIDs.Add("Mixed");
        portrait.SetMantisLight("Mixed");
        Assert.All(ImagesOf(portrait), image => Assert.Equal(Color.White, image.Color));
    }

    [Fact]
    public void MissingRowsAreSkippedAndNamed()
    {
        var portrait = mGame.Show(new MantisUIRoot());
        portrait.SetMantiParts("HeadOnly");
        Assert.Equal(["TL_31_1"], SpritesOf(portrait));

        mGame.ExpectError("不存在");
        portrait.SetMantisLight("Unknown");
        portrait.SetMantisLight("HeadOnly");
        // The list is exact and in order: an unknown type stops at its own name, while HeadOnly
        // names its claw and then its body. SetMantiParts met the same gaps above and logged
        // nothing.
        Assert.Equal(["不存在Unknown", "不存在NoClaw", "不存在NoBody"], mGame.Log.Errors);
    }

    [Fact]
    public void TheMovingPortraitWearsItsPartsAndPlaysOneIdleAfterAnother()
    {
        var portrait = mGame.Show(new MantisSkeletonRoot());
        var figure = portrait.mMantisSkeleton;
        List<string> finished = [];
        figure.Animator.Completed += clip => finished.Add(clip.Name);
        portrait.SetMantis("Mixed");
        mGame.Run(2);
        portrait.SetMantis("Mixed");
        portrait.SetMantis("Unknown");

        string[] worn =
        [
            "tou_31",
            "chujiao2_31",
            "dao1_54",
            "qianjiao2_54",
            "houjiao1_72",
            "weiba_72",
            "chibang4_0",
        ];
        // The slot is the text before the underscore, so "dao1_54" must be what
        // GetAttachment("dao1") returns.
        Assert.Equal(worn, worn.Select(name => figure.GetAttachment(name.Split('_')[0])));
        mGame.Run(2);
        Assert.Empty(finished);
        mGame.Run(60);
        // Sixty seconds over 18 to 26 clips is on average 2.3 to 3.3 seconds a clip. That is
        // longer than the two seconds run since the last SetMantis but shorter than the four since
        // the first, so the empty list above shows that setting a mantis again starts its idle
        // afresh.
        Assert.InRange(finished.Count, 18, 26);
        Assert.Equal(["daiji", "daiji2", "daiji3"], finished.Distinct().Order());

        portrait.SetOpposite(-1);
        Assert.Equal(new(-1, 1, 0), portrait.Node.LocalScale);
        // The argument multiplies the current X scale instead of replacing it, so -1 given twice
        // takes the scale from 1 to -1 and back to 1.
        portrait.SetOpposite(-1);
        Assert.Equal(new(1, 1, 0), portrait.Node.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWidestFigureAndTheFullMoltCountFitSideBySideOnACard(bool showsPower)
    {
        var cell = mGame.Show(new MantisWidget());
        cell.Init(Mantis("Mixed", uid: 7), dataIndex: 0, isShowPower: showsPower, null);
        var labels = mGame
            .All<Label>()
            .Where(label => label.Node.IsUnder(cell.Node) && label.Node.IsLive)
            .ToList();
        var figure = labels.Single(label => label.Text == (showsPower ? "1234" : "88"));
        figure.Text = "9999.9m";
        var count = labels.Single(label => label.Text == "0/10");
        count.Text = "10/10";
        var moltIcon = ImagesOf(cell).Single(image => image.ActiveSprite!.Name == "card_molt");
        mGame.Step();
        mGame.Picture($"card-widest-figures-{(showsPower ? "power" : "aptitude")}");

        Rect Drawn(Label label) => label.TextRect.Transformed(label.Node.WorldMatrix);
        var card = cell.Node.WorldRect;
        var icon = moltIcon.Node.WorldRect;
        Assert.True(Drawn(figure).Max.X < icon.Min.X, $"{Drawn(figure)} runs into the molt icon at {icon}");
        Assert.True(icon.Max.X <= Drawn(count).Min.X, $"{icon} runs into {Drawn(count)}");
        Assert.InRange(Drawn(figure).Min.X, card.Min.X, card.Max.X);
        Assert.InRange(Drawn(count).Max.X, card.Min.X, card.Max.X);
        // Without this, text could clear the icon just by being shrunk too small to read. The 0.01
        // absorbs float error.
        Assert.All([figure, count], label => Assert.True(label.DrawnFontSize >= Theme.SmallText - 0.01f));
    }

    [Fact]
    public void ACellShowsItsMantisAndReportsTapsUntilItIsEmptied()
    {
        var cell = mGame.Show(new MantisWidget());
        List<(long, int)> taps = [];
        cell.Init(
            Mantis("Mixed", uid: 7),
            dataIndex: 3,
            isShowPower: true,
            (uid, index) => taps.Add((uid, index))
        );
        // The molt counter is named by its icon, as a lone "0/10" says nothing.
        Assert.Equal(["花岩螳", "1234", "0/10"], mGame.Texts(cell));
        // The first argument of Assert.Subset is the superset, so the card may show further
        // sprites but must show these.
        Assert.Subset(
            SpritesOf(cell).ToHashSet(),
            new HashSet<string>
            {
                "img_tongyong_pinzhi102",
                "txt_tongyong_pinzhi102",
                "img_liebiao_zhanshi2",
                "img_dizuo_dizuo10",
                "img_liebiao_10",
                "TL_31_1",
                "card_molt",
            }
        );
        cell.CtrShowPowerOrZhizhi(false);
        Assert.Equal(["花岩螳", "88", "0/10"], mGame.Texts(cell));

        // The light goes on when the given index equals the cell's own, here 3, so -1 puts it out.
        cell.RefreshLight(3);
        Assert.True(mGame.IsShown("Light"));
        cell.RefreshLight(-1);
        Assert.False(mGame.IsShown("Light"));

        mGame.Tap(cell);
        cell.SetNoDataState(false);
        mGame.Tap(cell);
        Assert.Equal([(7, 3)], taps);
        Assert.Empty(mGame.Texts(cell));
        Assert.Equal(["img_tongyong_pinzhi102", "card_empty", "img_dizuo_dizuo0"], SpritesOf(cell));

        cell.Init(Mantis("HeadOnly", uid: 8), dataIndex: 4, isShowPower: true, null);
        cell.SetNoDataState(true);
        // HeadOnly carries zero specialUnits, and that leaves out img_liebiao_10, which Mixed
        // showed with 10.
        Assert.DoesNotContain("img_liebiao_10", SpritesOf(cell));
        Assert.Contains("TL_31_1", SpritesOf(cell));

        mGame.Tap("Career");
        Assert.IsType<MantisCarrerDialog>(Assert.Single(mGame.Dialogs));
    }

    [Fact]
    public void ATalentIsChosenByEachTapAndKeepsItsLooksForAnUnknownId()
    {
        var talent = mGame.Show(new SkillItemUI());
        List<string> chosen = [];
        talent.Init("Keen", 2, chosen.Add);
        mGame.Tap(talent);
        mGame.Tap(talent);
        Assert.Equal(["Keen", "Keen"], chosen);
        Assert.True(mGame.IsShown("Light"));

        // With isClick false the tap is not reported, and the unknown id changes neither name nor
        // sprites, so Keen's remain.
        talent.Init("Unknown", 3, isClick: false);
        mGame.Tap(talent);
        Assert.Equal(2, chosen.Count);
        Assert.Equal(["锋利"], mGame.Texts(talent));
        Assert.Equal(["img_liebiao_tianfudi2"], SpritesOf(talent));
    }

    [Theory]
    [InlineData(true, 0.1f, 0)]
    [InlineData(true, 1f, 1)]
    [InlineData(false, 1f, 0)]
    public void OnlyALongPressInChooseModeExplainsTheTalentBeforeTheRelease(
        bool isChoosing,
        float seconds,
        int dialogs
    )
    {
        var talent = mGame.Show(new SkillItemUI());
        if (isChoosing)
            talent.Init("Keen", 2, _ => { });
        else
            talent.Init("Keen", 2, isClick: true);

        // The press is not released, so the dialogs are counted while the finger is still down.
        mGame.Stage.Input.Press(mGame.PointOf(talent));
        mGame.Run(seconds);

        Assert.Equal(dialogs, mGame.Dialogs.Count);
        Assert.All(
            mGame.Dialogs,
            dialog => Assert.Equal(new() { ["skillID"] = "Keen", ["lv"] = 2 }, dialog.GetParameter())
        );
    }

    /// <summary>
    /// HeadOnly points at NoClaw and NoBody, which have no row in MantisBodyParts. Tests lean on
    /// these gaps, so adding such rows would break them.
    /// </summary>
    static void LoadTables()
    {
        TestTables.Load("MantisBodyParts", "Id,Mod,Position", "Head,31,1", "Claw,54,2", "Body,72,3");
        TestTables.Load(
            "MantisType",
            "Id,AccessoryHead,AccessoryClaw,AccessoryBody",
            "Mixed,Head,Claw,Body",
            "HeadOnly,Head,NoClaw,NoBody"
        );
        TestTables.Load("Talent", "ID,Name", "Keen,锋利");
    }

    /// <summary>
    /// The .9 fractions tell cutting from rounding: the card must show 1234 and 88, not 1235 and
    /// 89.
    /// </summary>
    static MantisBaseInfo Mantis(string type, long uid) =>
        new()
        {
            ID = type,
            uid = uid,
            mantisProperty = new()
            {
                name = "花岩螳",
                quality = 102,
                career = 2,
                fightPower = 1234.9f,
                finialZiZhi = 88.9f,
                specialUnits = type == "Mixed" ? 10 : 0,
            },
        };

    /// <summary>
    /// Yields images in subtree order, which the layer test relies on. Nodes without an image give
    /// null, which OfType drops.
    /// </summary>
    static IEnumerable<Image> ImagesOf(IElement view) =>
        view
            .Node.Subtree()
            .Select(node => node.Get<Image>())
            .OfType<Image>()
            .Where(image => image is { IsLive: true, ActiveSprite: not null });

    static List<string> SpritesOf(IElement view) =>
        [.. ImagesOf(view).Select(image => image.ActiveSprite!.Name)];

    // These stand in for the real dialogs, which would want whole tables.
    sealed class SkillMsgDialog : BaseDialog;

    sealed class MantisCarrerDialog : BaseDialog;
}
