/*
 * Checks on level 20 that the side widgets stay within two fixed regions of the screen. Inside
 * turns a node's world rectangle, whose y grows upwards, into distances from the top and allows
 * one unit of slack on each side.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class SideLayoutTests
{
    /// <summary>The right column and the quest's panel: left, top, right and bottom, with y down from the top.</summary>
    static readonly (float Left, float Top, float Right, float Bottom) sColumn = (870, 170, 1080, 1100),
        sQuestPanel = (20, 1520, 600, 1690);

    [Fact]
    public void EveryWidgetStaysInsideTheSidesRegionsOfTheScreen()
    {
        // A pending event is put into the record so that the TrainEvent button has something to
        // show.
        using var game = GameDriver.AtLevel(
            20,
            new() { Record = record => record.mTrainEventInfos.Add(1, new() { eventUID = 1, eventID = 1 }) }
        );
        DialogManager.Instance.DestroyAllDialog();
        game.Settle();
        game.Picture("MainSide", 1080, 1920);
        foreach (var name in (string[])["TrainEvent", "StatusClick", "CrazyMutation"])
            Assert.True(Inside(sColumn, game.FindAll(name)[^1]), name);
        Assert.True(Inside(sQuestPanel, game.FindAll("MainQuest")[0]));
    }

    static bool Inside((float Left, float Top, float Right, float Bottom) region, Node node)
    {
        var rect = node.WorldRect;
        // On a screen 1920 high, a rectangle whose Top is 1750 lies 170 below the upper edge, just
        // where the column begins.
        return rect.X >= region.Left - 1
            && rect.Right <= region.Right + 1
            && Screen.Height - rect.Top >= region.Top - 1
            && Screen.Height - rect.Y <= region.Bottom + 1;
    }
}
