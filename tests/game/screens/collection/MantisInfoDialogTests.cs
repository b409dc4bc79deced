/*
 * Drives the small information dialogs through a game on level 12: a talent's description, the
 * first-find popup and the breeding help. A test opens its dialog, with named parameters where it
 * takes some, reads the visible text and closes it by a button. The percentage rule is checked on
 * its own, and the popup test uses the same function to work out the bonus it expects.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class MantisInfoDialogTests : IDisposable
{
    readonly GameDriver mGame = GameDriver.AtTitleOnLevel(12);

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// 0.15f is slightly above 0.15 and 0.53f slightly below 0.53, so plain rounding up or down
    /// would give 16 and 52. A real fraction still rounds: 15.5 goes up to 16 and 2.9 down to 2.
    /// </summary>
    [Theory]
    [InlineData(0.15f, true, 15)]
    [InlineData(0.53f, false, 53)]
    [InlineData(0.155f, true, 16)]
    [InlineData(0.029f, false, 2)]
    [InlineData(0f, true, 0)]
    public void APercentageIgnoresFloatErrorBeforeItRounds(float fraction, bool isCeiling, long percent) =>
        Assert.Equal(percent, MantisFacts.Percent(fraction, isCeiling));

    [Fact]
    public void ATalentsInfoShowsLevelOneUnlessALevelIsGiven()
    {
        mGame.Open<SkillMsgDialog>(("skillID", "Sharp"));
        mGame.Picture("SkillMsgDialog");
        // Label.Text keeps the colour tags that mGame.Texts leaves out, so the lit level can be
        // told. The query reads the labels only when enumerated, so it is checked while the dialog
        // is open.
        var text = mGame
            .Dialog<SkillMsgDialog>()
            .Node.Subtree()
            .Select(node => node.Get<Label>()?.Text ?? "");
        Assert.Contains(text, line => line.Contains("<color=#20F27E>10</color>/<color=#808080>16</color>"));
        Assert.Contains("锋利", mGame.Texts());
        mGame.Tap("Confirm");
        Assert.Empty(mGame.Dialogs);

        mGame.Open<SkillMsgDialog>(("skillID", "Sharp"), ("lv", 3));
        Assert.Contains("开战时攻击提升10/16/22%。", mGame.Texts());
        text = mGame.Dialog<SkillMsgDialog>().Node.Subtree().Select(node => node.Get<Label>()?.Text ?? "");
        Assert.Contains(text, line => line.Contains("<color=#20F27E>22</color>"));
    }

    [Fact]
    public void TheFirstFindPopupShowsTheTypeAndItsHandbookBonusOnce()
    {
        var mantis = mGame.GiveMantis("Mantis9");
        List<string> calls = [];
        mGame.Open<NewGetMantisDialog>(
            ("mantisUid", mantis.uid),
            ("callBack", (Action)(() => calls.Add("done")))
        );
        mGame.Run(0.5f);
        mGame.Picture("NewGetMantisDialog");
        var type = StaticDataInterface.MantisType.GetMantisType("Mantis9")!;
        var texts = mGame.Texts(mGame.Dialog<NewGetMantisDialog>());
        Assert.Contains(type.Name, texts);
        Assert.Contains("攻击", texts);
        Assert.Contains(
            $"+{MantisFacts.Percent(Mantis.Game.Cell.Floats(type.SampleAddAttributyeValue)[0], false)}%",
            texts
        );
        Assert.Contains("Mantis9", mGame.Record.mSampleMantisTypeShows);

        mGame.Tap("Confirm");
        Assert.Equal(["done"], calls);
        Assert.Empty(mGame.Dialogs);
    }

    [Fact]
    public void TheFirstFindPopupOfAMantisNotOwnedNamesTheUid()
    {
        mGame.ExpectError("不存在的404");
        // The L keeps the boxed value a long like a real uid, since a boxed int cannot be unboxed
        // as one.
        mGame.Open<NewGetMantisDialog>(("mantisUid", 404L));
        mGame.Tap("Confirm");
        Assert.Empty(mGame.Dialogs);
    }

    [Fact]
    public void TheBreedingHelpClosesWithItsButton()
    {
        mGame.Open<StableBreedMsgDialog>();
        Assert.Contains("稳定繁育", mGame.Texts());
        mGame.Tap("Close");
        Assert.Empty(mGame.Dialogs);
    }
}
