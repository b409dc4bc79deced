/*
 * Plays small fights through a GameDriver and checks when the BattleManager settles a result,
 * which time scale it returns to after a pause and which enemy a fighter locks on to. Each test
 * starts a still battle first, because Battle and the unit lists are read from it, then changes
 * units by hand and lets time run where a result is awaited. xUnit builds the class anew for each
 * case, so no fight leaks into the next.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>How a fight ends, and its clock.</summary>
public sealed class BattleManagerTests : IDisposable
{
    readonly GameDriver mGame = GameDriver.Start();

    public void Dispose() => mGame.Dispose();

    BattleManager Battle => mGame.Battle;

    int ResultDialogs => mGame.Dialogs.OfType<ChapterEndDialog>().Count();

    [Fact]
    public void WhenBothSidesFallTogetherThePlayerWinsOnceAndLaterDeathsChangeNothing()
    {
        mGame.StartStillBattle([Fighter.At(2)], [Fighter.At(2), Fighter.At(3)]);
        mGame.Players[0].Dead();
        mGame.Enemies.ForEach(enemy => enemy.Dead());
        // No time passes between the deaths of the two sides, so this run begins with both already
        // fallen.
        mGame.Run(0.1f);

        Assert.True(Battle.mIsGameOver);
        Assert.Equal(BattleManager.Won, Battle.mBattleResult);
        Assert.Equal(1, ResultDialogs);

        mGame.Battle.KillAllEnemy();
        mGame.Run(1);
        Assert.Equal(BattleManager.Won, Battle.mBattleResult);
        Assert.Equal(1, ResultDialogs);
    }

    [Fact]
    public void ASummonKeepsTheFightGoingUntilItFalls()
    {
        mGame.StartStillBattle([Fighter.At(2)], [Fighter.At(2)]);
        var summon = Battle.CreateEnemyDataByConfig(BattleManager.EnemyConfig("gou1", new(0, 3, 0)));
        mGame.Enemies[0].Dead();
        mGame.Run(1);
        Assert.False(Battle.mIsGameOver);

        summon.Dead();
        mGame.Run(0.1f);
        Assert.Equal(BattleManager.Won, Battle.mBattleResult);
    }

    [Fact]
    public void APauseAtDoubleSpeedResumesAtDoubleSpeed()
    {
        mGame.StartStillBattle([Fighter.At(2)], [Fighter.At(2)]);
        Battle.mBattleTimeRate = 2;

        Battle.Pause();
        Assert.Equal(0, Battle.TimeScale);
        Battle.Resume();

        Assert.Equal(2, Battle.TimeScale);
    }

    [Theory]
    // Enemies as (column, row); the one chosen by a player fighter in column 2.
    [InlineData("2,1 3,0", "2,1")]
    [InlineData("1,0 3,0", "1,0")]
    [InlineData("2,3 2,0 2,2", "2,0")]
    [InlineData("5,0 4,3 0,1", "0,1")]
    public void AFighterPicksTheNearestColumnAndThereTheFrontRow(string enemies, string chosen)
    {
        var cells = enemies.Split(' ').Select(Cell).ToList();
        mGame.StartStillBattle([Fighter.At(2, 0)], [.. cells.Select(cell => Fighter.At(cell.X, cell.Y))]);
        var ai = (BattleCommonAI)mGame.Players[0].mBattleBaseAI;

        // The distance in columns decides first and the lower row breaks a tie: for "5,0 4,3 0,1"
        // the columns lie 3, 2 and 2 away from column 2, and of the last two row 1 beats row 3.
        Assert.Equal(Cell(chosen), ai.GetWillLockOnTarget(10000)!.Cell);
    }

    static (int X, int Y) Cell(string text) =>
        text.Split(',') is [var x, var y] ? (int.Parse(x), int.Parse(y)) : throw new FormatException(text);
}
