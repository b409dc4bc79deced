using Mantis.Game;

namespace Mantis.Tests;

/// <summary>The roads that a crowded battle walks, against those it walked when they were written down.</summary>
/// <remarks>
/// A change to how roads are searched must find the same roads; a change to how fighters choose, walk or fight
/// may change them on purpose. Then run with <c>RECORD_ROADS=1</c> and look at the difference before committing it.
/// </remarks>
public class RoadLogTests
{
    const string LogFile = "tests/game/battle/CrowdRoads.txt";
    const int Side = 24;
    const int FullGridLevel = 41;
    const float Seconds = 12;
    const float FrameTime = 1 / 30f;

    static readonly string[] sBaseAttacks = ["NormalAttack", "NormalAttack2", "CommonShoot"];

    [Fact]
    public void ACrowdedBattleWalksTheRoadsItWalkedBefore()
    {
        using var game = GameDriver.Start();
        game.Record.mChapterID = FullGridLevel;
        game.StartBattle(Team(), Team());
        var last = new Dictionary<BattleUnitObjectData, Vector3>();
        List<string> steps = [];

        for (var frame = 0; frame < Seconds / FrameTime; frame++)
        {
            game.Step(FrameTime);
            foreach (var unit in game.Battle.Units)
            {
                if (last.GetValueOrDefault(unit) == unit.mCurRoadMoveTarget)
                    continue;
                last[unit] = unit.mCurRoadMoveTarget;
                var map = game.Battle.mMapMsg;
                steps.Add(
                    $"{frame} {Name(unit)} to {Name(unit.mCurLockOnTarget)}: "
                        + $"{map.GetMapNodePosByWorldPos(unit.mCurRoadMoveTarget.XY())}"
                );
            }
        }

        var path = Repository.PathOf(LogFile);
        if (Environment.GetEnvironmentVariable("RECORD_ROADS") == "1")
            File.WriteAllLines(path, steps);
        var written = File.ReadAllLines(path);
        Assert.True(steps.Count > Side * 4, $"only {steps.Count} road steps");
        var first = Enumerable
            .Range(0, Math.Min(steps.Count, written.Length))
            .FirstOrDefault(i => steps[i] != written[i], -1);
        Assert.True(
            first < 0 && steps.Count == written.Length,
            first < 0
                ? $"{steps.Count} steps, {written.Length} written"
                : $"step {first}: {steps[first]}, written {written[first]}"
        );
    }

    static string Name(BattleUnitObjectData? unit) =>
        unit is null ? "none" : $"{unit.mCampType}{unit.Cell.X}{unit.Cell.Y}";

    static IEnumerable<BattleMantisInfo> Team() =>
        Enumerable
            .Range(0, Side)
            .Select(i =>
                Fighter.At(
                    i % GridShape.MaxColumns,
                    i / GridShape.MaxColumns,
                    hp: 200,
                    attack: 10,
                    baseAttack: sBaseAttacks[i % sBaseAttacks.Length]
                )
            );
}
