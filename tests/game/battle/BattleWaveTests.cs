/*
 * Drives waves by hand with ticks of 0.1 and checks when enemies appear and when one wave follows
 * another. The constructor opens a still battle, so a wave has a field to spawn on. Wave builds
 * the data from a small piece of JSON; a test then either ticks a single wave itself or hands a
 * list to the BattleManager and ticks that.
 */
using System.Text.Json.Nodes;
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>The timed waves of enemies, which the scheduler's own frame drives.</summary>
public sealed class BattleWaveTests : IDisposable
{
    const float Frame = 0.1f;

    readonly GameDriver mGame = GameDriver.Start();

    public BattleWaveTests() => mGame.StartStillBattle([Fighter.At(2)], [Fighter.At(2)]);

    public void Dispose() => mGame.Dispose();

    BattleManager Battle => mGame.Battle;

    static BattleWaveData Wave(int id, string type = "", string executes = "[]")
    {
        var wave = new BattleWaveData();
        // The enemies of a wave are given by their place in this string, counted from one: an
        // EnemyId of "2" means Wasp.
        wave.SetEnemyString("Ant;Wasp");
        wave.Init(id, JsonNode.Parse($$"""{ "WaveTypeId": "{{type}}", "ExecuteList": {{executes}} }""")!);
        return wave;
    }

    [Fact]
    public void ARandomSpawnerSpawnsAtOnceAndThenEveryIntervalUntilLessThanOneIsLeft()
    {
        var wave = Wave(
            1,
            executes: """
            [{ "ExecuteType": "RandomEnemy", "ExecuteStartTime": 0, "EnemyCreateSpeed": 30,
               "ExecuteDurationTime": 10, "EnemyCreatePosType": "Random", "EnemyCreatePosRange": 3,
               "EnemyList": [{ "EnemyId": "2", "Weight": 1 }] }]
            """
        );
        Assert.Equal(6, wave.GetAllEnemyNum());
        wave.WaveStart();
        List<float> spawnedAt = [];
        // The 120 ticks make 12 seconds, beyond the spawner's 10, so a spawn that came too late
        // would be recorded.
        for (var tick = 1; tick <= 120; tick++)
        {
            var before = Wasps().Count;
            wave.BattleUpdate(Frame);
            if (Wasps().Count > before)
                spawnedAt.Add(tick * Frame);
        }

        // The speed of 30 gives an interval of 2. After the spawn at 8 less than one interval is
        // left, so nothing appears at 10.
        Assert.Equal([0.1f, 2, 4, 6, 8], spawnedAt.Select(time => MathF.Round(time, 1)));
        Assert.True(wave.IsAllExecuteFinish());
        Assert.All(Wasps(), wasp => Assert.True(MathF.Abs(wasp.mPos.X) <= 3 && MathF.Abs(wasp.mPos.Y) <= 3));
    }

    [Theory]
    [InlineData("", 2)]
    [InlineData("Boss", 1)]
    public void AFinishedWaveGivesWayToTheNextUnlessItIsABossesOrTheLast(string type, int waveAfter)
    {
        // The field is emptied first, and waves without executes have nothing to spawn, so no
        // living enemy holds back the change of wave.
        Battle.KillAllEnemy();
        mGame.Run(1);
        Battle.mBattleWaveDataList = [Wave(1, type), Wave(2)];
        (Battle.mCurWave, Battle.mMaxWave) = (1, 2);

        for (var tick = 0; tick < 30; tick++)
            Battle.BattleProcessUpdate(Frame);
        Assert.Equal(waveAfter, Battle.mCurWave);
        Assert.Equal(waveAfter == 2, Battle.mBattleWaveDataList[1].mIsStart);

        // The last wave waits, and then starts nothing.
        for (var tick = 0; tick < 30; tick++)
            Battle.BattleProcessUpdate(Frame);
        Assert.Equal(waveAfter, Battle.mCurWave);
    }

    List<BattleUnitObjectData> Wasps() => Battle.Units.FindAll(unit => unit.mUnitId == "Wasp");
}
