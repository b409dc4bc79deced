/*
 * Checks a three-tab bar in a running game, with Bar building a fresh one whose callback fills a
 * list, so that each test can compare the reported indexes with the backgrounds drawn.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class TabBarTests : IDisposable
{
    readonly GameDriver mGame = GameDriver.AtTitle();

    public void Dispose() => mGame.Dispose();

    [Theory]
    [InlineData("Tab2", 2)]
    [InlineData("Tab0", 0)]
    public void ATabIsSelectedByItsButtonAndReportedEachTime(string tab, int index)
    {
        var (bar, calls) = Bar();
        mGame.Tap(tab);
        // The second tap lands on the tab already selected and must still report and sound, hence
        // two calls and two clicks.
        mGame.Tap(tab);
        Assert.Equal([index, index], calls);
        Assert.Equal(2, mGame.Sounds.Count(sound => sound == "UI_ClickTab"));
        Assert.Equal(bar.mSelectSprites, bar.mButtonBgs[index].Sprite);
        Assert.All(
            bar.mButtonBgs.Where((_, i) => i != index),
            background => Assert.Equal(bar.mNormalSprite, background.Sprite)
        );
    }

    [Fact]
    public void ATextThatIsNoNumberSelectsTheFirstTabAndAnIndexBeyondSelectsNone()
    {
        var (bar, calls) = Bar();
        // Text that does not parse falls back to 0, while 7 is passed on to the callback
        // unchanged; as 7 matches no button, all three end with the normal sprite.
        bar.ButtonClick("x");
        bar.RefreshButton(7);
        Assert.Equal([0, 7], calls);
        Assert.All(bar.mButtonBgs, background => Assert.Equal(bar.mNormalSprite, background.Sprite));
    }

    [Fact]
    public void WithoutANormalSpriteTheOtherTabsAreClear()
    {
        var (bar, _) = Bar();
        bar.mNormalSprite = null;
        // With no sprite to draw, an unselected background gets alpha 0, so selecting index 1
        // gives 0, 1, 0.
        bar.RefreshButton(1);
        Assert.Equal([0f, 1f, 0f], bar.mButtonBgs.Select(background => background.Color.A));
        Assert.Equal(Color.White, bar.mButtonBgs[1].Color);
    }

    (TabWidgetController, List<int>) Bar()
    {
        var bar = new TabWidgetController(
            180,
            ("战力", "Common/ImageRes/Icons/icon_power.png"),
            ("品质", "Common/ImageRes/Icons/icon_gold_star.png"),
            ("资质", "Common/ImageRes/Icons/icon_aptitude.png")
        );
        List<int> calls = [];
        bar.Init(calls.Add);
        mGame.Show(bar);
        return (bar, calls);
    }
}
