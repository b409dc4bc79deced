/*
 * Plays the upgrade dialog inside a driven game and checks its cards, tabs, red dots, toasts and
 * stored amounts. The field mGame supplies a small StrengthenLevel table and a starting purse, and
 * xUnit builds the class anew for each test case, so levels bought in one test are not seen by the
 * next. A test opens the dialog, finds a card by its type through Card, taps it, and reads the
 * result from the card's nodes or from mGame.Record. Toasts are drained before the action under
 * test so that the following read holds just its own messages.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class UpgradeTests : IDisposable
{
    // At level 4 the first two pages are open: one card can be bought, one waits for a level, one is too dear.
    readonly GameDriver mGame = GameDriver.AtLevel(
        4,
        new()
        {
            Tables = () =>
                TestTables.Load(
                    "StrengthenLevel",
                    "Id,Name,Sort,Level,ATRValue,Condition,AddString,ConsumeProp,ConsumeNum,ChapterUnlock,PageType,Describe",
                    "6,花园容量,2,0,6,1,只,,,0,1,花园能住下更多螳螂",
                    "6,花园容量,2,1,7,1,只,Gold,-100,0,1,花园能住下更多螳螂",
                    "6,花园容量,2,2,8,1,只,Gold,-100,9,1,花园能住下更多螳螂",
                    "14,育卵巢,1,0,2,1,个,,,0,1,多一个巢",
                    "14,育卵巢,1,1,3,1,个,Gold;Diamond,-100;-900000,0,1,多一个巢",
                    "7,树洞容量,3,0,6,1,只,,,0,1,树洞住下更多",
                    "7,树洞容量,3,1,8,1,只,Diamond,-40,20,1,树洞住下更多",
                    "1,强健体魄,1,0,0,100,%,,,0,2,提升所有螳螂的生命",
                    "1,强健体魄,1,1,0.05,100,%,Gold;Exp,-90;-16,0,2,提升所有螳螂的生命",
                    "9,独角仙卫士,1,0,0,100,%,,,0,3,独角仙更勇猛",
                    "9,独角仙卫士,1,1,0.1,100,%,Gold,-10,0,3,独角仙更勇猛"
                ),
            Record = record =>
            {
                // Gold and Exp cover the gold and Exp prices in the table, while no diamonds puts
                // the second price of row 14 and the 40 of row 7 out of reach.
                record.mProps["Gold"] = 1000;
                record.mProps["Exp"] = 100;
                record.mProps["Diamond"] = 0;
            },
        }
    );

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Single throws when no card or more than one has the type, so the page that holds the card
    /// must be open first.
    /// </summary>
    EnvironmentalUPItem Card(StrengthType type) =>
        mGame.All<EnvironmentalUPItem>().Single(card => card.Type == type);

    /// <summary>
    /// A missing node and one that is not live both give false, so a negative check means something
    /// only if the name matches the card's tree.
    /// </summary>
    bool IsShown(EnvironmentalUPItem card, string name) => card.Node.Find(name) is { IsLive: true };

    /// <summary>
    /// Page 1 has three cards and page 2 has one, so switching between them changes the height that
    /// the window needs while the tabs must not move.
    /// </summary>
    [Fact]
    public void EachPageMakesAWindowAsTallAsItsCardsWithTheTitleAndTabsHeldInPlace()
    {
        mGame.OpenSettled<EnvironmentalUPDialog>(("page", 1));
        var tabs = mGame.FindAll("fight")[0].WorldRect;
        // Measured before the tap, because choosing the other tab replaces the cards that
        // SlackUnderCards reads.
        var threeCards = SlackUnderCards();
        mGame.Tap("fight");
        mGame.Run(0.1f);
        mGame.Picture("UpgradePageOneCard");

        Assert.Equal(tabs, mGame.FindAll("fight")[0].WorldRect);
        Assert.All([threeCards, SlackUnderCards()], slack => Assert.InRange(slack, 0, 0.25f));
    }

    /// <summary>The bare paper between the lowest card and the foot of the list, in card heights.</summary>
    float SlackUnderCards()
    {
        // Y is taken as the lower edge and grows upward, so the smallest Y belongs to the lowest
        // card.
        var cards = mGame.All<EnvironmentalUPItem>().Select(card => card.Node.WorldRect).ToList();
        // Restricting the search to the topmost dialog keeps scroll views of other screens from
        // breaking Single.
        var list = mGame
            .All<ScrollView>()
            .Single(view => view.Node.IsUnder(mGame.Dialogs[^1].Node))
            .Node.WorldRect;
        // With a lowest card at 120, a list foot at 100 and cards 100 high the result is 0.2. A
        // negative value means that the card reaches below the list.
        return (cards.Min(card => card.Y) - list.Y) / cards[0].Height;
    }

    /// <summary>
    /// The tree hole card costs 40 diamonds and is gated at level 20 while the game stands at 4.
    /// Holding 0 leaves the price unpaid and 100 covers it, yet the gate must give the same grey
    /// button.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void AButtonThatWaitsForALevelLooksLikeEveryOtherOffButtonWhetherOrNotItsPriceCanBePaid(
        int diamonds
    )
    {
        mGame.Give("Diamond", diamonds);
        mGame.OpenSettled<EnvironmentalUPDialog>(("page", 1));
        mGame.Picture($"UpgradeOffButton{diamonds}");
        var button = Card(StrengthType.TreeHoleSlot).Node.Find("Upgrade")!.Get<UiButton>()!;
        // A freshly made grey button serves as the reference, so a change to the shared style does
        // not break the test.
        var kitGrey = new UiButton("升级", ButtonStyle.Grey);

        Assert.Equal(ButtonStyle.Grey, button.Style);
        Assert.Equal(kitGrey.Label.Color, button.Label.Color);
        // The product is 1 only if neither the button nor its label is faded on top of the grey
        // style.
        Assert.Equal(1, button.Label.Node.Opacity * button.Node.Opacity);
    }

    [Fact]
    public void OpeningOnAPageOrdersItsCardsAndClearsOnlyTheFirstPagesFlag()
    {
        mGame.OpenSettled<EnvironmentalUPDialog>(("page", 1));
        // The order follows the Sort column (1, 2, 3), not the order of the table rows, where 6
        // comes before 14.
        Assert.Equal(
            [StrengthType.MoltCount, StrengthType.BreedSlot, StrengthType.TreeHoleSlot],
            mGame.All<EnvironmentalUPItem>().Select(card => card.Type)
        );
        // "2个" joins the level 0 value 2 of row 14 to its unit, and "100" is the gold price of the
        // next level.
        Assert.Superset(
            new HashSet<string> { "lv.0", "2个", "育卵巢", "多一个巢", "100" },
            mGame.Texts(Card(StrengthType.MoltCount)).ToHashSet()
        );
        mGame.Picture(nameof(EnvironmentalUPDialog));
        // Opening page 1 uses up its own flag, while the Battle flag and the dot on the tab stay.
        Assert.False(mGame.Record.mStrengthPageGroups[StrengthPageGroupType.Breed]);
        Assert.True(mGame.Record.mStrengthPageGroups[StrengthPageGroupType.Battle]);
        Assert.True(mGame.IsShown("fight/RedDot"));
        mGame.Tap("Close");
        mGame.Run(0.5f);
        Assert.False(mGame.IsOpen<EnvironmentalUPDialog>());

        // Opened on page 2, page 1 still loses its flag while page 2 keeps its dot until it is chosen.
        mGame.Record.mStrengthPageGroups[StrengthPageGroupType.Breed] = true;
        mGame.OpenSettled<EnvironmentalUPDialog>(("page", 2));
        Assert.Equal([StrengthType.Hp], mGame.All<EnvironmentalUPItem>().Select(card => card.Type));
        Assert.False(mGame.Record.mStrengthPageGroups[StrengthPageGroupType.Breed]);
        mGame.Tap("fight");
        Assert.False(mGame.Record.mStrengthPageGroups[StrengthPageGroupType.Battle]);
    }

    [Fact]
    public void BuyingALevelPaysRefreshesEveryCardAndReachesTheMaximumBadge()
    {
        mGame.OpenSettled<EnvironmentalUPDialog>();
        var garden = Card(StrengthType.BreedSlot);
        Assert.True(IsShown(garden, "RedDot"));
        // The gold part of this price is covered but the 900000 diamonds are not, so one unpaid
        // part is enough to keep the dot off.
        Assert.False(IsShown(Card(StrengthType.MoltCount), "RedDot"));

        mGame.TakeToasts();
        mGame.Tap(garden.Node.Find("Upgrade")!);
        Assert.Equal(["升级成功"], mGame.TakeToasts());
        // 1000 less the price of 100. The value shown next moves from 6 to 7.
        Assert.Equal(900, mGame.Props("Gold"));
        Assert.Superset(new HashSet<string> { "lv.1", "7只" }, mGame.Texts(garden).ToHashSet());

        // Level 2 waits for level 9: its costs and dot hide, the gate shows and the button goes grey.
        Assert.False(IsShown(garden, "RedDot"));
        Assert.Contains("通过第9关可升级", mGame.Texts(garden));
        Assert.Equal(ButtonStyle.Grey, garden.Node.Find("Upgrade")!.Get<UiButton>()!.Style);
        mGame.Tap(garden.Node.Find("Upgrade")!);
        Assert.Equal(["通过第9关可升级"], mGame.TakeToasts());

        // Chapter 10 is past the gate of 9, so the next tap buys level 2. That is the last row for
        // this card, hence the badge in place of button and costs.
        mGame.Record.mChapterID = 10;
        mGame.Tap(garden.Node.Find("Upgrade")!);
        Assert.True(IsShown(garden, "Max"));
        Assert.False(IsShown(garden, "Upgrade"));
        Assert.False(IsShown(garden, "Costs"));
    }

    [Fact]
    public void ALockedPageExplainsItsGateAndStaysUnchosen()
    {
        mGame.OpenSettled<EnvironmentalUPDialog>();
        mGame.TakeToasts();
        mGame.Tap("mantis");
        // The expected toast takes the name from the chapter table, so renaming chapter 8 does not
        // break it.
        Assert.Equal(["通过" + StaticDataInterface.Chapter.GetChapter(8)!.Name + "解锁"], mGame.TakeToasts());
        // Three cards are those of page 1, which shows that the refused tap did not change the
        // page.
        Assert.Equal(3, mGame.All<EnvironmentalUPItem>().Count);
        Assert.True(mGame.IsShown("mantis/Lock"));
        Assert.False(mGame.IsShown("fight/Lock"));
    }

    [Fact]
    public void ATopUpElsewhereRelightsTheCardsThatCanNowBeBought()
    {
        // Health costs 90 gold and 16 Exp. The Exp is there, so 50 gold is the one thing that
        // keeps the dot off.
        mGame.Record.mProps["Gold"] = 50;
        mGame.OpenSettled<EnvironmentalUPDialog>(("page", 2));
        var health = Card(StrengthType.Hp);
        Assert.False(IsShown(health, "RedDot"));
        mGame.Give("Gold", 100);
        // The open card is told of the new gold by this message, and a step then gives it time to
        // react.
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESH_UPENVIRONMENTUP, 0);
        mGame.Step();
        Assert.True(IsShown(health, "RedDot"));
    }

    [Fact]
    public void TheTestersButtonShowsOnlyWithTheGmSwitchAndRaisesAnUpgradeToTheTopForFree()
    {
        mGame.OpenSettled<EnvironmentalUPDialog>();
        Assert.False(mGame.IsShown("GMMax"));
        mGame.Tap("Close");
        mGame.Run(0.5f);

        // Set while the dialog is closed, so that the next opening builds its cards with the
        // switch on.
        GameSettings.Instance.GM_TOOL_ENBALE = true;
        mGame.OpenSettled<EnvironmentalUPDialog>();
        mGame.TakeToasts();
        // The path names the card of row 6, so the tap goes to the button of that one card.
        mGame.Tap("Upgrade6/GMMax");
        Assert.Equal(["GM升满级"], mGame.TakeToasts());
        // Level 2 is reached although its gate is 9 and the game stands at 4, so the shortcut
        // passes over gates as well as prices.
        Assert.Equal(2, mGame.Record.GetStrengthLevel(StrengthType.BreedSlot));
        Assert.Equal(1000, mGame.Props("Gold"));
        Assert.True(IsShown(Card(StrengthType.BreedSlot), "Max"));
    }
}
