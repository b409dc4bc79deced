/*
 * Takes an egg through the cocoon dialog: waiting, skipping by advert, hatching, throwing away,
 * and the cards that follow. A test calls Start first, which builds the game with a simulated
 * advert and a small egg table, then puts an egg in a nest slot, opens the dialog on that slot and
 * taps nodes by name. Results are read from the shown texts, the toasts, the player's record and
 * two lists that gather callbacks and messages. Eggs and dialogs refer to nests by the same slot
 * number.
 */
using System.Text.RegularExpressions;
using Mantis.Game;
using Zq.Settings;

namespace Mantis.Tests;

public sealed class CocoonBreakDialogTests : IDisposable, IMessageHandler
{
    /// <summary>
    /// Must equal the default egg time that Start writes into the table, because the width of the
    /// countdown bar is worked out from it.
    /// </summary>
    const int FullTime = 300;

    /// <summary>
    /// Message routes in order of arrival; repeats are kept, so a test can check how often one was
    /// sent.
    /// </summary>
    readonly List<string> mHeard = [];
    /// <summary>
    /// Slot numbers that the dialog hands to its callback, which happens when the egg is hatched or
    /// thrown away.
    /// </summary>
    readonly List<int> mCalledBack = [];
    /// <summary>
    /// Set by Start, which every test calls before anything else.
    /// </summary>
    GameDriver mGame = null!;

    public void Dispose()
    {
        // The listener is dropped before the game goes, and the call is harmless for tests that
        // added none.
        MessageManager.Instance?.RemoveListenerAll(this);
        mGame.Dispose();
    }

    void IMessageHandler.MessageCallbackHandler(string route, object? msg) => mHeard.Add(route);

    [Fact]
    public void AWaitingEggCountsDownIsSkippedByAnAdvertAndHatchesIntoTheNewMantisCard()
    {
        Start();
        var egg = mGame.GiveEgg(0, isReady: false);
        mGame.Give("Gold", egg.openPrice);
        // Read after the price was added, so the later difference is exactly what the hatch took.
        var gold = mGame.Props("Gold");
        var owned = mGame.Record.mMyMantisInfos.Count;
        mGame.OpenCocoon(0, mCalledBack.Add);
        egg.downTime = 90;
        mGame.Step();

        Assert.Contains("01:30", mGame.Texts(mGame.Dialog<CocoonBreakDialog>()));
        // The bar is 506 wide when full; 90 of 300 seconds leaves 151.8.
        Assert.Equal(506 * 90f / FullTime, Find("Countdown").Width, 0.01f);
        Assert.False(mGame.IsShown("BroodClick"));
        mGame.Run(1);
        Assert.Contains("01:29", mGame.Texts(mGame.Dialog<CocoonBreakDialog>()));
        mGame.Picture("CocoonBreakDialog");

        mGame.Tap("AdSkipClick");
        Assert.Contains("广告模式：模拟", mGame.Toasts);
        mGame.Run(0.1f);
        Assert.False(mGame.IsShown("AdSkipClick"));
        mGame.Picture("CocoonBreakDialogReady");

        mGame.Tap("BroodClick");
        // Gold, egg and callback are settled by the tap itself, before the hatching animation has
        // run.
        Assert.Equal(gold - egg.openPrice, mGame.Props("Gold"));
        Assert.Empty(mGame.Record.mMantisEggInfos);
        Assert.Equal([0], mCalledBack);
        Assert.Contains("eggBroken", mGame.Sounds);
        mGame.Tap("Close");
        Assert.Contains("虫茧孵化中", mGame.Toasts);
        // Closing is refused during the animation, since the dialog still has to bring up the
        // child's card.
        Assert.True(mGame.IsOpen<CocoonBreakDialog>());

        // A type that the player has never seen is introduced before its card.
        mGame.RunUntil(() => mGame.IsOpen<NewGetMantisDialog>(), within: 2);
        var introduction = mGame.Dialog<NewGetMantisDialog>().GetParameter()!;
        var child = mGame.Record.mMyMantisInfos.Values.Last();
        Assert.Equal((owned + 1, child.uid), (mGame.Record.mMyMantisInfos.Count, introduction["mantisUid"]));
        ((Action)introduction["callBack"]!)();
        // The introduction was given a callback, which the line above calls by hand in place of
        // the player closing it. Only then does the cocoon dialog give way to the reward card.
        mGame.Run(0.6f);
        Assert.False(mGame.IsOpen<CocoonBreakDialog>());
        Assert.Equal(
            child,
            ((GoodsInfo)mGame.Dialog<ShowRewardMantisDialog>().GetParameter()!["mantisInfo"]!).mantisInfo
        );
        Assert.Contains("CatchManti", mGame.Sounds);
    }

    [Fact]
    public void AnEggLaidBeforeClosingTheGameHatchesAfterARestartAndTheChildWalksOut()
    {
        Start();
        mGame.Drag(mGame.Mantis(0), onto: mGame.Mantis(1));
        mGame.RunUntil(() => mGame.Record.mMantisEggInfos.ContainsKey(0), within: 30);
        var owned = mGame.Record.mMyMantisInfos.Count;

        // An hour is far beyond the 300 seconds of the egg, so the countdown has to finish from
        // the time spent away.
        mGame.Restart(after: TimeSpan.FromHours(1));
        mGame.Tap("Nest0");
        mGame.Run(0.3f);
        mGame.Tap("BroodClick");
        mGame.RunUntil(() => mGame.IsOpen<NewGetMantisDialog>(), within: 3);

        Assert.Equal(owned + 1, mGame.Record.mMyMantisInfos.Count);
        var child = mGame.Record.mMyMantisInfos.Values.Last();
        // The record has the child at once, while its garden creature is built later, so the wait
        // asks for both the uid and the unit.
        mGame.RunUntil(
            () =>
                mGame.GardenMantises.Exists(mantis =>
                    mantis.Uid == child.uid && mantis.mBattleBaseObjectUnit is not null
                ),
            within: 2
        );
    }

    [Theory]
    [InlineData("Mantis1", true)]
    [InlineData("Mantis2", false)]
    public void AKnownTypeGoesStraightToItsCardUnderTheDialogWithTheParentsMeanAndTheStableFlag(
        string secondParent,
        bool isStable
    )
    {
        Start();
        var father = mGame.GiveMantis("Mantis1");
        var mother = mGame.GiveMantis(secondParent);
        (father.extraZiZhi, mother.extraZiZhi) = (10, 30);
        ApiHelper.GenerateEgg(father.uid, mother.uid, 1);
        ApiHelper.ClearMantisEggDownTime(1);
        var egg = mGame.Record.mMantisEggInfos[1];
        // Marking the child's type as already shown makes the hatch skip the introduction and go
        // straight to the card.
        mGame.Record.mSampleMantisTypeShows.Add(egg.childMantisInfo.ID);
        mGame.Give("Gold", egg.openPrice);
        mGame.OpenCocoon(1);

        mGame.Tap("BroodClick");
        mGame.Run(1.2f);
        if (isStable)
            mGame.Picture("CocoonBreakDialogHatching");
        mGame.RunUntil(() => mGame.IsOpen<ShowRewardMantisDialog>(), within: 2);

        Assert.False(mGame.IsOpen<NewGetMantisDialog>());
        var card = mGame.Dialog<ShowRewardMantisDialog>();
        var given = card.GetParameter()!;
        // The mean of 10 and 30 is 20 on both rows; only two parents of the same name give the
        // stable flag.
        Assert.Equal(
            (true, isStable, 20f),
            (given["isBreed"], given["isWenDingBreed"], given["aveagerZhizi"])
        );
        // The card already exists beneath the cocoon dialog, which is still fading over it; 0.6
        // seconds later only the card is left.
        Assert.Equal([card, mGame.Dialog<CocoonBreakDialog>()], mGame.Dialogs);
        mGame.Run(0.2f);
        if (isStable)
            mGame.Picture("CocoonBreakDialogHatched");
        mGame.Run(0.4f);
        Assert.Equal([card], mGame.Dialogs);
        if (isStable)
            mGame.Picture("ShowRewardMantisDialogBred");
    }

    /// <summary>Parents' and child's extra aptitude; the child's is set after the roll, as the breed left it.</summary>
    public static TheoryData<float, float, float> Extras =>
        new()
        {
            { 0, 20, 43.4f },
            // A half average, and a child's fraction below the average's.
            { 3, 20, 43.2f },
            { 10, 30, 12.7f },
            { 14, 14, 12.7f },
        };

    [Theory]
    [MemberData(nameof(Extras))]
    public void TheChildsArrowIsTheDifferenceOfFiguresThatTheScreensShow(
        float father,
        float mother,
        float child
    )
    {
        Start();
        (mGame.Record.mBreedEggIndex, mGame.Record.mIsFirstBuWenDingBreed) = (5, false);
        var (dad, mum) = (mGame.GiveMantis("Mantis1"), mGame.GiveMantis("Mantis2"));
        (dad.extraZiZhi, mum.extraZiZhi) = (father, mother);
        ApiHelper.GenerateEgg(dad.uid, mum.uid, 1);
        ApiHelper.ClearMantisEggDownTime(1);
        var egg = mGame.Record.mMantisEggInfos[1];
        egg.childMantisInfo.extraZiZhi = child;
        mGame.Record.mSampleMantisTypeShows.Add(egg.childMantisInfo.ID);
        mGame.Give("Gold", egg.openPrice);
        mGame.OpenCocoon(1);
        // The parents' figures are read now, because this dialog is gone by the time the child's
        // card is checked.
        var (fatherShown, motherShown) = (ExtraOn(Find("Father")), ExtraOn(Find("Mother")));
        if (father == 0)
            mGame.Picture("arrow-parents");
        Assert.Equal(((int)father, (int)mother), (fatherShown, motherShown));

        mGame.Tap("BroodClick");
        mGame.RunUntil(() => mGame.IsOpen<ShowRewardMantisDialog>(), within: 3);
        mGame.Run(0.7f);
        if (father == 0)
            mGame.Picture("arrow-child");
        var card = mGame.Dialog<ShowRewardMantisDialog>();
        var line = Assert.Single(mGame.Texts(card), text => text.StartsWith("额外资质"));
        // The line holds two whole numbers, the child's figure first and the parents' average
        // second.
        var figures = Regex.Matches(line, @"\d+").Select(match => int.Parse(match.Value)).ToList();
        Assert.Equal(2, figures.Count);
        var (childShown, averageShown) = (figures[0], figures[1]);
        var arrow = card
            .Node.Subtree()
            .Select(node => node.Get<Image>())
            .First(image =>
                image is { Node.IsLive: true, ActiveSprite.Name: var name }
                && name.StartsWith("img_fanyu_jiantou")
            )!;
        var change = int.Parse(Assert.Single(mGame.Texts(arrow)));
        // The arrow's number has no sign; a sprite name ending in 1 means that the child is below
        // the average.
        var signed = arrow.ActiveSprite!.Name.EndsWith('1') ? -change : change;

        // The difference is rounded down, not towards zero. Parents 10 and 30 with a child of 12.7
        // give -7.3, shown as -8; the child shows 12 and the average 20, so the three figures
        // agree. Cutting the fraction off would give -7 and break that sum.
        Assert.Equal((int)MathF.Floor(child - (father + mother) / 2), signed);
        Assert.Equal((int)child, childShown);
        Assert.Equal(signed, childShown - averageShown);
        // The shown average is derived from the other two figures, so it may be off by a fraction:
        // parents 3 and 20 with a child of 43.2 show 43 and 31 up, hence 12 where the mean is
        // 11.5.
        Assert.InRange(averageShown - (fatherShown + motherShown) / 2f, -1f, 1f);
    }

    /// <summary>The extra aptitude that a parent's card shows.</summary>
    int ExtraOn(Node card) =>
        int.Parse(
            Regex.Match(Assert.Single(mGame.Texts(card), text => text.StartsWith("额外资质")), @"\d+").Value
        );

    [Fact]
    public void TheCardsShowTheParentsFacingEachOtherAndTheChildsExpectedAptitude()
    {
        Start();
        var talents = StaticDataInterface.Talent.GetAllTalent().Take(3).ToList();
        // Only the first mantis gets talents, and before the egg is made, so the father's card
        // lists them while the mother's says she has none.
        foreach (var talent in talents)
            mGame.Owned(0).talentInfos[talent.ID] = new() { Id = talent.ID, level = 2 };
        var egg = mGame.GiveEgg(0);
        var (father, mother) = (egg.mantisInfo1, egg.mantisInfo2);
        mGame.OpenCocoon(0);

        var (left, right) = (Find("Father"), Find("Mother"));
        // A negative x scale mirrors the left portrait, which makes the two parents face each
        // other.
        Assert.True(PortraitOf(left).LocalScale.X < 0);
        Assert.True(PortraitOf(right).LocalScale.X > 0);
        Assert.Contains(
            GameFunction.GetScienceNumber((long)father.GetRealData().finialZiZhi),
            mGame.Texts(left)
        );
        Assert.Contains(
            GameFunction.GetScienceNumber((long)mother.GetRealData().finialZiZhi),
            mGame.Texts(right)
        );
        // Subset takes the larger set first: the card may show other texts, but must show the
        // three talent names.
        Assert.Subset(mGame.Texts(left).ToHashSet(), talents.Select(talent => talent.Name).ToHashSet());
        Assert.DoesNotContain("暂无天赋", mGame.Texts(left));
        Assert.Contains("暂无天赋", mGame.Texts(right));
        mGame.Picture("CocoonBreakDialogTalents");

        // Breeding promotes the child's own aptitude by the band of its quality and grade.
        var child = egg.childMantisInfo;
        var aptitude = child.GetRealData();
        // The band is looked up by the child's quality and by the score of its extra aptitude. Its
        // minimum and maximum are added to the child's final aptitude to give the two ends of the
        // shown range.
        var band = StaticDataInterface.MantisBreed.GetBreed(
            aptitude.quality,
            GameFunction.GetMantisZiZhiScore(aptitude.quality, child.extraZiZhi)
        )!;
        Assert.Equal(
            $"{(long)(aptitude.finialZiZhi + band.PromoteQualificationsMin)}-{(long)(aptitude.finialZiZhi + band.PromoteQualificationsMax)}",
            Find("ExpectedZiZhi").Get<Label>()!.Text
        );

        mGame.Tap("Mother");
        // The details open on the egg's own mother object, not on a copy.
        Assert.Same(mother, mGame.Dialog<MantisMsgDialog>().GetParameter()!["MantisBaseInfo"]);
    }

    [Fact]
    public void AParentOfSixTalentsKeepsThemAllOnItsCardClearOfItsAptitude()
    {
        Start();
        foreach (var talent in StaticDataInterface.Talent.GetAllTalent().Take(6))
            mGame.Owned(0).talentInfos[talent.ID] = new() { Id = talent.ID, level = 2 };
        mGame.GiveEgg(0);
        mGame.OpenCocoon(0);
        mGame.Picture("CocoonBreakDialogSixTalents");

        var card = Find("Father");
        var chips = mGame.All<SkillItemUI>().Where(chip => chip.Node.IsUnder(card)).ToList();
        // Labels inside talent chips are left out, since a chip always overlaps its own text; what
        // remains are the card's other figures.
        var figures = mGame
            .All<Label>()
            .Where(label => label.Node.IsUnder(card) && label.Text.Length > 0)
            .Where(label => !chips.Exists(chip => label.Node.IsUnder(chip.Node)))
            .Select(label => label.Node.WorldRect)
            .ToList();
        // Counted first, because a check over an empty list would pass without testing anything.
        Assert.Equal(6, chips.Count);
        Assert.All(
            chips.Select(chip => chip.Node.WorldRect),
            chip =>
            {
                // With both opposite corners inside the card, the whole rectangle is inside.
                Assert.True(
                    card.WorldRect.Contains(chip.Min) && card.WorldRect.Contains(chip.Max),
                    $"{chip} leaves the card."
                );
                Assert.DoesNotContain(figures, figure => figure.Overlaps(chip));
            }
        );
    }

    [Fact]
    public void TheHelpBesideTheExpectedAptitudeExplainsBreedingAndTheChildHatchesAtItsLowEnd()
    {
        Start();
        // Past the scripted first egg and first breed of two names, as in a garden an hour old.
        (mGame.Record.mBreedEggIndex, mGame.Record.mIsFirstBuWenDingBreed) = (5, false);
        var father = mGame.GiveMantis("Mantis7");
        var mother = mGame.GiveMantis("Mantis3");
        (father.extraZiZhi, mother.extraZiZhi) = (150, 40);
        ApiHelper.GenerateEgg(father.uid, mother.uid, 1);
        ApiHelper.ClearMantisEggDownTime(1);
        var egg = mGame.Record.mMantisEggInfos[1];
        mGame.Give("Gold", egg.openPrice);
        mGame.OpenCocoon(1);
        // Read before the hatch, because the range is no longer shown once the egg is broken.
        var expected = Find("ExpectedZiZhi").Get<Label>()!.Text;

        mGame.Tap("StableBreedMsg");
        var help = string.Concat(mGame.Texts(mGame.Dialog<StableBreedMsgDialog>()));
        mGame.Picture("StableBreedMsgDialog");
        Assert.All(["稳定繁育", "不稳定繁育", "预计资质", "较小的数"], claim => Assert.Contains(claim, help));
        Assert.DoesNotContain("珍种", help);
        mGame.Tap("Close");

        // The help says that the child is decided in the cocoon and hatches at the low end.
        mGame.Tap("BroodClick");
        // The child is in the record straight after the tap, so no wait for the animation is
        // needed.
        var child = mGame.Record.mMyMantisInfos.Values.Last();
        Assert.Equal(egg.childMantisInfo.ID, child.ID);
        // The text before the dash is the low end of the range, and the hatched child must have
        // exactly that figure.
        Assert.Equal(
            expected.Split('-')[0],
            GameFunction.GetScienceNumber((long)child.GetRealData().finialZiZhi)
        );
    }

    [Fact]
    public void ThePriceTurnsRedWhileGoldIsShortAndBackOnATopUp()
    {
        Start();
        var egg = mGame.GiveEgg(0);
        // Brings the gold to exactly one below the price, whatever the player held; the amount
        // given is negative if that was more.
        mGame.Give("Gold", egg.openPrice - 1 - mGame.Props("Gold"));
        mGame.OpenCocoon(0);
        var (price, button) = (Find("Price").Get<Label>()!, Find("BroodClick").Get<UiButton>()!);
        Assert.Equal(GameFunction.GetScienceNumber(egg.openPrice), price.Text);
        Assert.Equal((Color.Hex(0xfd7469), ButtonStyle.Grey), (price.Color, button.Style));

        mGame.Give("Gold", 1);
        // One more gold meets the price exactly, which is enough. The dialog is already open, so
        // the message tells it to look at the gold again.
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESH_BREEDGOLD);
        Assert.Equal((Color.Hex(0xedd9b4), ButtonStyle.Gold), (price.Color, button.Style));
    }

    [Fact]
    public void WithTheBreedingAreaFullNeitherTheAdvertNorTheHatchGoesAhead()
    {
        Start();
        var egg = mGame.GiveEgg(0, isReady: false);
        // The egg is given first, then the breeding area is filled until no slot is left for its
        // child.
        while (GameFunction.BreedAreaIsHasEmptySlot())
            mGame.GiveMantis("Mantis1");
        mGame.Give("Gold", egg.openPrice);
        MessageManager.Instance.AddListener(Constant.MSG_NOTIFY_SHOW_SELL_GUIDE_TIP, this);
        mGame.OpenCocoon(0);

        mGame.Tap("AdSkipClick");
        // The advert was refused and so skipped nothing; the countdown is cleared by hand to bring
        // up the hatch button.
        ApiHelper.ClearMantisEggDownTime(0);
        mGame.Run(0.1f);
        mGame.Tap("BroodClick");

        // Two refusals give two toasts and two messages, one pair for each button.
        Assert.Equal(["螳螂太多了,请先放生一些吧", "螳螂太多了,请先放生一些吧"], mGame.Toasts);
        Assert.Equal(
            [Constant.MSG_NOTIFY_SHOW_SELL_GUIDE_TIP, Constant.MSG_NOTIFY_SHOW_SELL_GUIDE_TIP],
            mHeard
        );
        // The refused hatch leaves the same egg in its slot, still ready to be hatched.
        Assert.Same(egg, mGame.Record.mMantisEggInfos[0]);
        Assert.True(mGame.IsShown("BroodClick"));
    }

    [Theory]
    [InlineData("cancel", false)]
    [InlineData("ok", true)]
    public void ThrowingAnEggAwayAsksFirst(string answer, bool isThrown)
    {
        Start();
        mGame.GiveEgg(2, isReady: false);
        mGame.OpenCocoon(2, mCalledBack.Add);

        mGame.Tap("ThrowEgg");
        Assert.Equal("是否遗弃虫卵", mGame.Popup);
        mGame.Tap(answer);
        mGame.Run(0.3f);

        Assert.Equal(isThrown, !mGame.Record.mMantisEggInfos.ContainsKey(2));
        Assert.Equal(isThrown, mGame.Toasts.Contains("成功丢弃虫卵"));
        // The callback hears of slot 2 only if the egg is really thrown away; a cancelled question
        // leaves the egg, the dialog and the list as they were.
        Assert.Equal(isThrown ? [2] : [], mCalledBack);
        Assert.Equal(!isThrown, mGame.IsOpen<CocoonBreakDialog>());
    }

    [Fact]
    public void AnEmptyNestShowsTwoShadowsAndTheCountdownStopsWhenTheEggIsBroken()
    {
        Start();
        mGame.OpenCocoon(3);
        // Slot 3 has no egg, so neither the waiting nor the brooding part may show, yet the dialog
        // opens and closes as usual.
        Assert.False(mGame.IsShown("Waiting") || mGame.IsShown("Brooding"));
        mGame.Tap("Close");
        mGame.Run(0.3f);
        Assert.False(mGame.IsOpen<CocoonBreakDialog>());

        mGame.GiveEgg(0, isReady: false).downTime = 90;
        mGame.OpenCocoon(0);
        Assert.True(mGame.IsShown("Waiting"));
        // The egg is removed through the helper while the dialog is open, so the dialog has to
        // notice by itself and clear what it shows.
        ApiHelper.BreakGenerateEgg(0);
        mGame.Run(0.1f);
        Assert.False(mGame.IsShown("Waiting") || mGame.IsShown("Brooding") || mGame.IsShown("CocoonEgg"));
        Assert.Equal("", Find("ExpectedZiZhi").Get<Label>()!.Text);
    }

    [Fact]
    public void AnEggWithoutItsRowIsNamedInTheLogAndItsCountdownStandsStill()
    {
        Start(eggTime: "");
        // Registered before the egg is made, so that the expected log entry is already allowed
        // when it comes.
        mGame.ExpectError("表中不存在");
        var egg = mGame.GiveEgg(0, isReady: false);
        egg.downTime = 90;
        mGame.OpenCocoon(0);
        var shown = mGame.Texts(mGame.Dialog<CocoonBreakDialog>());
        mGame.Run(2);
        // In two seconds a running countdown would have changed its text; without a table row the
        // texts stay the same and the egg stays waiting.
        Assert.Equal(shown, mGame.Texts(mGame.Dialog<CocoonBreakDialog>()));
        Assert.True(mGame.IsShown("Waiting"));
    }

    void Start(string eggTime = "300")
    {
        // Writes one row for each quality from 100 to 107, such as "100,300,1", with the last
        // column counting from 1 to 8. An empty egg time leaves only the header, so no egg finds
        // its row.
        var rows =
            eggTime.Length == 0
                ? []
                : Enumerable.Range(100, 8).Select(quality => $"{quality},{eggTime},{quality - 99}");
        mGame = GameDriver.Start(
            new()
            {
                Settings = settings => settings.AdShowType = AD_SHOW_TYPE.Simulation,
                Tables = () => TestTables.Load("MantisEgg", ["Egg,EggTime,Mod", .. rows]),
            }
        );
    }

    /// <summary>The first live node of a name.</summary>
    Node Find(string name) => Assert.Single(mGame.FindAll(name).Take(1));

    /// <summary>
    /// Skips inactive skeletons, and throws if the card has no active one.
    /// </summary>
    static Node PortraitOf(Node card) =>
        card.Subtree().First(node => node.Get<MantisSkeletonRoot>() is { Node.Active: true });
}
