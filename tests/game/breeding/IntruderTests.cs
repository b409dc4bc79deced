/*
 * Plays garden scenes through the real game and checks what the intruder, the beetle and the snail
 * do to eggs, health and coins. Each test opens its own GameDriver at a chosen level, sets up one
 * situation, runs until a condition holds or a limit is reached, and reads the result from the
 * record, the garden or the creature. Times are differences between readings of game.Clock, so the
 * first reading must be taken right where the measured stretch begins.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>The beetle, the snail and the intruders, each watched at work in the garden of the real game.</summary>
public sealed class IntruderTests
{
    /// <summary>The first level whose garden has an intruder but not yet the beetle.</summary>
    const int IntruderLevel = 15;

    /// <summary>The beetle guards the garden from here.</summary>
    const int BeetleLevel = 20;

    [Fact]
    public void AnIntruderWaitsItsCooldownThenBreaksTheHighestEggFirstAndOnlySauntersWithoutEggs()
    {
        using var game = GameDriver.AtLevel(IntruderLevel);
        game.GiveEgg(0, isReady: false);
        game.GiveEgg(1, isReady: false);
        var intruder = game.Intrude();
        var start = game.Clock.GetUtcNow();

        // With keys 0 and 1 in the record, the first raid must leave just key 0, so the higher one
        // goes first. The lower bound of 10 seconds is what proves the wait.
        game.RunUntil(() => game.Record.mMantisEggInfos.Count < 2, within: 40);
        var firstRaid = game.Clock.GetUtcNow();
        Assert.InRange((firstRaid - start).TotalSeconds, 10, 40);
        Assert.Equal([0], game.Record.mMantisEggInfos.Keys);
        Assert.InRange(intruder.DistanceTo(game.GardenScene.NestPosition(1)), 0, 2);
        Assert.Contains("InvadeChiJian", game.Sounds);

        game.RunUntil(() => game.Record.mMantisEggInfos.Count == 0, within: 40);
        Assert.True((game.Clock.GetUtcNow() - firstRaid).TotalSeconds >= 10);

        // No egg is left by now. The sets gather what the intruder is doing at the end of each of
        // 40 seconds, four times the shortest wait between raids, so another raid would have had
        // time to start.
        var states = new HashSet<MantisUnitState>();
        var actions = new HashSet<MantisActionType>();
        for (var second = 0; second < 40; second++)
        {
            game.Run(1, frameTime: 0.1f);
            states.Add(intruder.mMantisUnitState);
            actions.Add(intruder.mCurMantisActionType);
        }
        Assert.DoesNotContain(MantisUnitState.WALK, states);
        Assert.Contains(MantisActionType.Saunter, actions);
        Assert.True(game.Garden.mIsIntrusion);
    }

    [Fact]
    public void TheBeetleStrikesOnArrivalThenEveryTwoSecondsFollowsTheIntruderAndSauntersAgainAfterwards()
    {
        using var game = GameDriver.AtLevel(BeetleLevel);
        var beetle = game.Beetle;
        // Unless the beetle is sauntering first, the switch to walking below could not be put down
        // to the intruder.
        game.RunUntil(() => beetle.mCurMantisActionType == MantisActionType.Saunter, within: 10);

        var intruder = game.Intrude();
        intruder.mIsGuide = true;
        game.Step();
        Assert.Equal(
            (MantisUnitState.WALK, MantisActionType.Nothing),
            (beetle.mMantisUnitState, beetle.mCurMantisActionType)
        );

        List<double> strikes = [];
        var hp = intruder[AttributeType.Hp];
        // The condition also does the measuring: each drop in health is noted with its time and
        // checked for size and distance, and hp then moves to the new value so that the next
        // strike is measured alone. Three strikes give the two gaps compared below.
        game.RunUntil(
            () =>
            {
                if (intruder[AttributeType.Hp] < hp)
                {
                    strikes.Add((game.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalSeconds);
                    Assert.Equal(
                        BreedManager.GetUnicornBeetleAttack(),
                        hp - intruder[AttributeType.Hp],
                        0.01f
                    );
                    Assert.True(beetle.DistanceTo(intruder.mPos) < 1);
                    hp = intruder[AttributeType.Hp];
                }
                return strikes.Count == 3;
            },
            within: 20
        );
        Assert.All(strikes.Zip(strikes.Skip(1), (a, b) => b - a), gap => Assert.Equal(2, gap, 0.05));

        // Three units is beyond the distance of 1 within which the strikes landed, so one step has
        // to send the beetle walking again.
        intruder.SetPosWithOutZ(beetle.mPos + new Vector3(3, 0, 0));
        game.Step();
        Assert.Equal(MantisUnitState.WALK, beetle.mMantisUnitState);

        intruder.mIsGuide = false;
        game.RunUntil(() => !game.Garden.mIsIntrusion, within: 60);
        Assert.True(game.IsOpen<ShowRewardPropsDialog>());
        game.RunUntil(() => beetle.mCurMantisActionType == MantisActionType.Saunter, within: 10);
    }

    [Fact]
    public void TheSnailPicksACoinInTheTimeItsWorthTakesAndKeepsItFromVanishing()
    {
        using var game = GameDriver.AtLevel(BeetleLevel);
        var snail = game.Snail;
        game.HoldGarden();
        var pickTime =
            StaticDataInterface.Configs.GetFloatDataById("BasePickTime") / BreedManager.GetWoNiuPower();
        var gold = game.Props("Gold");

        // Worth enough that picking outlasts the time in which a coin left alone vanishes.
        const long Worth = 60;
        game.GardenScene.CreateGoldUnit(new(2, -2, 0), 0, 1, Worth, false);
        game.Step();
        var coin = Assert.Single(game.Coins);
        // Timing starts once the snail is within half a unit of the coin, so its walk is not
        // counted as picking.
        game.RunUntil(() => snail.DistanceTo(coin.mPos) <= 0.5f, within: 20);
        var start = game.Clock.GetUtcNow();
        game.RunUntil(() => game.Props("Gold") > gold, within: Worth * pickTime + 5);

        Assert.Equal(gold + Worth, game.Props("Gold"));
        Assert.Equal(Worth * pickTime, (game.Clock.GetUtcNow() - start).TotalSeconds, 0.1);
        Assert.True(coin.mIsWoNiuPIcking);
        game.RunUntil(() => snail.mCurMantisActionType == MantisActionType.Saunter, within: 10);
    }

    [Fact]
    public void WhileNoIntruderIsUnlockedAnIntrusionOnlyWaitsForItsNextTurn()
    {
        // Intrusions open on the first level, long before any intruder does.
        var gates = File.ReadLines(Repository.PathOf("assets/CSV/Unlock.csv"))
            .Skip(3)
            .Select(line => string.Join(',', line.Split(',').Take(3)))
            .Select(gate => gate.StartsWith("IntruderUnlock,") ? "IntruderUnlock,1,1" : gate);
        using var game = GameDriver.AtLevel(
            IntruderLevel - 1,
            new() { Tables = () => TestTables.Load("Unlock", ["Key,Type,Parameter", .. gates]) }
        );
        Assert.True(GameFunction.IsUnlockIntrude(false));
        // A timer of zero makes an intrusion due at once. Since no intruder can come, the turn
        // must end with the timer set anew, between 170 and 300, and with no warning showing.
        game.Garden.mIntrusionTimer = 0;
        game.Run(1);

        Assert.False(game.Garden.mIsIntrusion);
        Assert.Null(game.Garden.mIntruder);
        Assert.False(game.GardenScene.mWarningObject.Active);
        Assert.InRange(game.Garden.mIntrusionTimer, 170, 300);
    }
}
