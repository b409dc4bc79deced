using System.Text.RegularExpressions;
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>A save that a steady player made over its first days, opened again as that player comes back.</summary>
public sealed partial class ReturningPlayerTests
{
    const int Goal = 18;

    /// <summary>The save of a steady player on seed 5 who passed level 55 on its eighth day.</summary>
    static PlayedSave Late =>
        PlayedSave.Make(goal: 55, seed: 5, start: new(2026, 12, 22, 12, 0, 0, TimeSpan.FromHours(8)));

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

    [Fact]
    public void LateInTheCampaignEveryOwnedCardKeepsItsFigureClearOfItsMoltCount()
    {
        using var game = GameDriver.FromSave(Late, after: TimeSpan.FromHours(1));
        game.Settle();
        while (game.Dialogs.Count > 0)
            game.CloseTopDialog();
        game.Tap("DownWeight/Mantis");
        // The cells pop in one after another.
        game.Run(2);
        game.Picture("owned-list-late-in-the-campaign");

        var cells = game.All<MantisWidget>()
            .Where(cell => cell.Node.IsLive && game.Texts(cell).Count > 0)
            .ToList();
        Assert.NotEmpty(cells);
        foreach (var cell in cells)
        {
            var labels = game.All<Label>()
                .Where(label => label.Node.IsLive && label.Node.IsUnder(cell.Node))
                .ToList();
            var figure = labels.Single(label => FigureText().IsMatch(label.Text));
            var molt = labels.Single(label => label.Text.EndsWith("/10")).Node.Parent!;
            var icon = molt.Children.Single(child => child.Get<Image>() is not null).WorldRect;
            var drawn = figure.TextRect.Transformed(figure.Node.WorldMatrix);
            Assert.True(
                drawn.Max.X < icon.Min.X,
                $"\"{figure.Text}\" at {drawn} runs into the molt icon at {icon}"
            );
        }
    }

    [GeneratedRegex(@"^[\d.]+[mb]?$")]
    private static partial Regex FigureText();

    [GeneratedRegex(@"^(\d+)/(\d+)$")]
    private static partial Regex ProgressText();

    [GeneratedRegex(@"第(\d+)关")]
    private static partial Regex LevelTitle();
}
