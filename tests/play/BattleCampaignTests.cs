/*
 * Fights every level of a chapter three times in one running game: with an overpowered team, with
 * a hopeless one, and with copies of the level's own enemies. Team builds the first two sides from
 * the level's grid and Mirror the third. The first two fights must end as expected, while the
 * mirrored one is only timed; each must take under 120 seconds. Because the game is shared,
 * dialogs are cleared after each fight, before the next battle opens.
 */
using Mantis.Game;
using Xunit.Abstractions;

namespace Mantis.Tests;

/// <summary>Every shipped level, fought to its end by a team far too strong and by one far too weak.</summary>
public class BattleCampaignTests(ITestOutputHelper output)
{
    /// <summary>
    /// Yields 0 to 5, while the rows' Chapter counts from 1, hence the + 1 in the test's filter.
    /// </summary>
    public static TheoryData<int> Chapters => [.. Enumerable.Range(0, 6).Select(chapter => chapter)];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void EveryLevelOfAChapterEndsInAWinForAStrongTeamAndALossForAWeakOne(int chapter)
    {
        using var game = GameDriver.Start();
        var levels = StaticDataInterface.Chapter.Rows.Where(row => row.Chapter == chapter + 1).ToList();
        Assert.NotEmpty(levels);
        foreach (var level in levels)
        {
            game.Record.mChapterID = level.LevelId;
            var shape = GridShape.Of(level.BattleGrids);
            var enemies = GameFunction.GenerateBattleData(level.LevelId)!.enemyMantisInfos;
            Assert.NotEmpty(enemies);
            foreach (var (strong, hp, attack) in new[] { (true, 1e7f, 1e6f), (false, 1f, 0.01f) })
            {
                var players = Team(shape, level.BattleMantisNum, hp, attack);
                game.OpenBattle(players, enemies);
                var started = game.Clock.GetUtcNow();
                // The wait is 10 seconds longer than the limit asserted below, so a fight of 125
                // seconds can still finish and be reported with its level and measured time.
                var won = game.FightToResult(within: 130);
                var seconds = (game.Clock.GetUtcNow() - started).TotalSeconds;
                Assert.True(won == strong, $"Level {level.LevelId}: won={won}, strong={strong}");
                DialogManager.Instance.DestroyAllDialog();
                Assert.True(seconds < 120, $"Level {level.LevelId} took {seconds} s");
                output.WriteLine($"level {level.LevelId} strong={strong} {seconds:F1} s");
            }

            // The level's own team against itself: how long its fights last at its own strength.
            game.OpenBattle(enemies.Select(Mirror), enemies);
            var start = game.Clock.GetUtcNow();
            game.FightToResult(within: 130);
            var mirrored = (game.Clock.GetUtcNow() - start).TotalSeconds;
            DialogManager.Instance.DestroyAllDialog();
            Assert.True(mirrored < 120, $"Level {level.LevelId} against itself took {mirrored} s");
            output.WriteLine($"level {level.LevelId} mirror {mirrored:F1} s");
        }
    }

    /// <summary>
    /// The uid is shifted by 1000, so enemy 3 gets a copy 1003 and the two can be told apart in one
    /// battle. A boss's copy takes the ID Mantis1 and an empty name, and isBoss is not carried
    /// over.
    /// </summary>
    static BattleMantisInfo Mirror(BattleMantisInfo enemy) =>
        new()
        {
            uid = enemy.uid + 1000,
            ID = enemy.isBoss ? "Mantis1" : enemy.ID,
            name = enemy.isBoss ? "" : enemy.name,
            career = enemy.career,
            parts = new(enemy.parts),
            px = enemy.px,
            py = enemy.py,
            baseAttack = enemy.baseAttack,
            attributes = new(enemy.attributes),
            talentInfos = new(enemy.talentInfos),
        };

    /// <summary>
    /// Fills usable cells from row 0 upwards, column by column: with three usable cells in row 0, a
    /// count of 4 puts the last fighter in row 1. A shape with fewer cells than count yields a
    /// smaller team.
    /// </summary>
    static List<BattleMantisInfo> Team(GridShape shape, int count, float hp, float attack)
    {
        var team = new List<BattleMantisInfo>();
        for (var row = 0; row < GridShape.MaxRows; row++)
        for (var column = 0; column < GridShape.MaxColumns; column++)
            if (team.Count < count && shape.Contains(column, row))
                team.Add(Fighter.At(column, row, hp, attack));
        return team;
    }
}
