using System.Text.RegularExpressions;
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>A save that a steady player made over its first days, opened again as that player comes back.</summary>
public sealed partial class ReturningPlayerTests
{
    const int Goal = 18;

    /// <summary>The save an hour after its player left it, with whatever opened by itself closed.</summary>
    static GameDriver Returning()
    {
        var game = GameDriver.FromSave(PlayedSave.Make(Goal), after: TimeSpan.FromHours(1));
        game.Settle();
        while (game.Dialogs.Count > 0)
            game.CloseTopDialog();
        return game;
    }

    [Fact]
    public void APlayedSaveOpensWhereItsPlayerLeftIt()
    {
        using var game = Returning();

        Assert.Equal(Goal + 1, game.Record.mChapterID);
        Assert.True(game.Record.mMyMantisInfos.Count > 2);
        game.Picture("returning-player-garden");
    }

    [Fact]
    public void TheLevelAchievementNamesTheLevelItsProgressCounts()
    {
        using var game = Returning();
        game.Tap("DownWeight/Molt");
        game.Settle();

        var row = game.All<AchievementItem>().Single(row => row.Task!.TaskType == (int)TaskType.GameLevelID);
        // Claimed on to the level still ahead.
        while (row.Node.Find("getReward") is { IsLive: true } claim)
            game.Tap(claim);
        var texts = game.Texts(row);
        var progress = texts.Select(text => ProgressText().Match(text)).Single(match => match.Success);
        var title = texts.Select(text => LevelTitle().Match(text)).Single(match => match.Success);
        // The progress is the level to play next, and the title names the level it reaches for.
        Assert.Equal($"{game.Record.mChapterID}", progress.Groups[1].Value);
        Assert.Equal(progress.Groups[2].Value, title.Groups[1].Value);
        game.Picture("achievement-level-title-names-the-level-counted");
    }

    [GeneratedRegex(@"^(\d+)/(\d+)$")]
    private static partial Regex ProgressText();

    [GeneratedRegex(@"第(\d+)关")]
    private static partial Regex LevelTitle();
}
