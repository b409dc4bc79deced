/*
 * Plays the garden with an intruder, the beetle and the snail in it, from a single tap up to an
 * hour of random play. The tests start from the options of Fed, so that hunger does not disturb
 * them, then call an intruder in or let time run until a condition holds, with a limit that fails
 * the test instead of hanging it. The long test leans on the helpers Play, Feed and Contains for
 * its acts, its food and its final check of places. The class holds constants alone, so the tests
 * do not affect one another.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Intruders, the beetle and the snail, played through the pointer.</summary>
public sealed class IntrusionTests
{
    /// <summary>Intruders come; the beetle does not yet.</summary>
    const int IntruderLevel = 15;

    /// <summary>Every garden feature open, the beetle and the snail among them.</summary>
    const int LateLevel = 20;

    /// <summary>
    /// Hunger value given by Fed at the start, and again by Feed during the long run.
    /// </summary>
    const float FullBelly = 1000;

    /// <summary>World units that a creature may stand beyond its area: a rounding error.</summary>
    const float Step = 0.01f;

    /// <summary>How far beyond the lawn a helper or an intruder may go after a coin or an egg.</summary>
    const float Reach = 2;

    [Fact]
    public void TapsDriveAnIntruderOffAndItsRewardIsShown()
    {
        using var game = GameDriver.AtLevel(IntruderLevel, Fed());
        var intruder = game.Intrude();
        var view = game.ViewOf(intruder);
        var hp = intruder[AttributeType.Hp];
        Assert.True(game.GardenScene.mWarningObject.Active);

        // The tutorial that waits for the first tap hears of it.
        game.Garden.mIsGuideAttackBoss = true;
        game.Tap(view);
        Assert.False(game.Garden.mIsGuideAttackBoss);
        // One tap takes exactly one drive-away power off the intruder's health; the tolerance
        // covers float rounding.
        Assert.Equal(hp - BreedManager.GetDriveAwayEnemyPower(), intruder[AttributeType.Hp], 0.01f);
        Assert.Contains("AttackInvade", game.Sounds);
        Assert.True(game.IsShown("Hit"));

        // Read before the intruder falls, so that the reward shows as a difference.
        var gold = game.Props("Gold");
        var taps = 1;
        // The tap above counts as the first, so the loop adds at most 99 and stops at 100 in all.
        // An intruder that cannot be beaten then fails the next check instead of looping for ever.
        while (!intruder.mIsDead && taps++ < 100)
            game.Tap(view);
        Assert.True(intruder.mIsDead);
        game.RunUntil(() => game.IsOpen<ShowRewardPropsDialog>(), within: 2);
        // The gold has been paid by the time the window opens; Confirm further down just closes
        // it.
        Assert.True(game.Props("Gold") > gold);
        // The intrusion ends a little after the death, and the warning has to go out with it.
        game.RunUntil(() => !game.Garden.mIsIntrusion, within: 2);
        Assert.False(game.GardenScene.mWarningObject.Active);

        game.Tap("Confirm");
        Assert.False(game.IsOpen<ShowRewardPropsDialog>());
    }

    [Fact]
    public void AnEggRaidedUnderAWindowIsToldOfWhenTheWindowCloses()
    {
        using var game = GameDriver.AtLevel(IntruderLevel, Fed());
        game.GiveEgg(slot: 1);
        game.Intrude();
        game.Open<CrazyMutationDialog>();
        // The result is dropped on purpose: it clears the toasts gathered so far, so that the
        // checks below see new ones alone.
        game.TakeToasts();
        game.RunUntil(() => game.Record.mMantisEggInfos.Count == 0, within: 30);
        // One more second gives a toast that comes too early the time to show itself while the
        // window is still open.
        game.Run(1);
        Assert.Empty(game.TakeToasts());

        game.CloseTopDialog();
        // The message is due on the first frame after the window has closed, and it gives the
        // number of eggs lost, here 1.
        game.Step();
        Assert.Equal(["入侵者趁机打碎了1颗卵"], game.TakeToasts());
        game.Picture("egg-raided-under-a-window-told-on-close");
    }

    [Fact]
    public void AnEggRaidedInPlainSightOrHatchedUnderItsOwnWindowIsNotToldOf()
    {
        using var game = GameDriver.AtLevel(IntruderLevel, Fed());
        game.GiveEgg(slot: 1);
        game.GiveEgg(slot: 2);
        game.Intrude();
        game.TakeToasts();
        game.RunUntil(() => game.Record.mMantisEggInfos.Count == 1, within: 30);
        // Either of the two eggs may have been raided, so the slot of the remaining one is read
        // from the record.
        var (left, egg) = game.Record.mMantisEggInfos.Single();
        // Opening the egg costs gold, so exactly its price is given first.
        game.Give(Constant.Gold_ID, egg.openPrice);
        game.OpenCocoon(left);
        game.Run(0.5f);
        game.Tap("BroodClick");
        // This egg leaves the record by hatching while a window is open. The count falls just as
        // it does in a raid, and the game must tell the two apart.
        game.RunUntil(() => game.Record.mMantisEggInfos.Count == 0, within: 5);
        // Hatching may leave more than one window, and the message would come when they have
        // closed, so all of them are removed before the step.
        while (game.Dialogs.Count > 0)
            game.CloseTopDialog();
        game.Step();
        Assert.DoesNotContain(game.TakeToasts(), toast => toast.StartsWith("入侵者趁机"));
    }

    [Fact]
    public void TheBeetleDrivesAnIntruderOffWhileTheMantisesFlee()
    {
        using var game = GameDriver.AtLevel(LateLevel, Fed());
        game.GiveEgg(0, isReady: false);
        var beetle = game.Beetle;
        var intruder = game.Intrude();
        // Caught in the open, where no fleeing mantis hides the fight.
        game.RunUntil(
            () =>
                beetle.DistanceTo(intruder.mPos) < 1.2f
                && game.GardenMantises.TrueForAll(mantis => mantis.DistanceTo(intruder.mPos) > 2.5f),
            within: 60
        );
        game.Picture("Intrusion");
        // The cast gives the list one element type for both helpers. Neither may show a health
        // bar, even in the middle of the fight.
        Assert.All(
            (BreedCreatureObjectData[])[beetle, game.Snail],
            helper => Assert.False(helper.mBattleBaseObjectUnit!.mBattleUnitConfig!.mHpBarObject.Active)
        );
        // The mantises flee at speed 3 and must be back at speed 1 once the intrusion is over.
        Assert.True(game.GardenMantises.TrueForAll(mantis => mantis.GetMoveSpeed() == 3));

        // No tap is made on the intruder in this test, so the end of the intrusion is the beetle's
        // work.
        game.RunUntil(() => !game.Garden.mIsIntrusion, within: 120);
        game.Tap("Confirm");
        Assert.False(game.IsOpen<ShowRewardPropsDialog>());
        Assert.True(game.GardenMantises.TrueForAll(mantis => mantis.GetMoveSpeed() == 1));
    }

    [Fact]
    public void TheSnailGathersTheCoinsThatTheMantisesDrop()
    {
        using var game = GameDriver.AtLevel(LateLevel, Fed());
        var snail = game.Snail;
        var gold = game.Props("Gold");
        // Both flags are needed: the coin was the snail's target and it has been picked up.
        game.RunUntil(
            () => game.Coins.Exists(coin => coin is { mIsWoNiuPIcking: true, mIsPick: true }),
            within: 120
        );
        Assert.True(game.Props("Gold") > gold);
        // Checked right after the wait ends, before the snail can move on, so it must still be
        // within half a unit of the coin.
        Assert.True(snail.DistanceTo(game.Coins.First(coin => coin.mIsPick).mPos) <= 0.5f);
    }

    [Fact]
    public void AnHourOfRandomDragsAndTapsWithAutoBreedingAndIntrudersLogsNoErrorAndLeavesNoCreatureStuck()
    {
        using var game = GameDriver.AtLevel(LateLevel, Fed());
        // A fixed seed gives the same sequence of random numbers on every run, so a failure can be
        // repeated.
        var chance = new Random(11);
        // Holds the last place of a unit and the time at which it got there, which is what tells a
        // stuck creature from a resting one.
        Dictionary<BattleUnitObjectData, (Vector3 Place, DateTimeOffset Since)> moved = [];
        var intrusions = 0;
        var wasIntrusion = false;
        game.Tap("AutoBreed");
        Assert.True(game.Garden.mIsAutoBreed);

        for (var minute = 0; minute < 60; minute++)
        {
            // Fed in minutes 0, 5, 10 and so on, so the last meal is at minute 55.
            if (minute % 5 == 0)
                Feed(game);
            // Starts an intrusion in minutes 3, 9, 15 and so on up to 57, ten in all, unless one
            // is already running.
            if (minute % 6 == 3 && !game.Garden.mIsIntrusion)
                game.Garden.StartIntrusion();
            for (var turn = 0; turn < 4; turn++)
            {
                Play(game, chance);
                // Windows left by the last act would cover the garden for the next one. A popup is
                // not among them and is closed by its own button.
                DialogManager.Instance.DestroyAllDialog();
                if (game.Popup is not null)
                    game.Tap("ok");
                // 150 steps of 0.1 seconds are 15 seconds; four turns make a minute, and sixty
                // minutes the hour.
                for (var frame = 0; frame < 150; frame++)
                {
                    game.Step(0.1f);
                    // Counts the change from no intrusion to intrusion, not the frames that it
                    // lasts, so the old flag may be updated only after this line.
                    intrusions += !wasIntrusion && game.Garden.mIsIntrusion ? 1 : 0;
                    wasIntrusion = game.Garden.mIsIntrusion;
                    foreach (var unit in game.Garden.Units)
                    {
                        // A unit seen for the first time counts as having moved now. Height is
                        // left out, so a change of z alone does not pass for movement.
                        if (!moved.TryGetValue(unit, out var last) || unit.mPos.XY() != last.Place.XY())
                            moved[unit] = (unit.mPos, game.Clock.GetUtcNow());
                    }
                }
            }
        }

        // The lower bound matches the ten starts made above; the upper one leaves room for
        // intrusions that the game begins by itself.
        Assert.InRange(intrusions, 10, 40);
        var now = game.Clock.GetUtcNow();
        foreach (var unit in game.Garden.Units.Where(unit => unit.mIsActive))
        {
            // Picks the state, the allowed area and the margin by the kind of unit. Kinds without
            // a case of their own are treated as idle, so neither exception below applies to them.
            var (state, rect, margin) = unit switch
            {
                BattleMantisObjectData mantis => (
                    mantis.mMantisUnitState,
                    mantis.Place == MantisPlace.TreeHole
                        ? game.GardenScene.TreeHoleRect
                        : game.GardenScene.SaunterRect,
                    Step
                ),
                // A coin may land a little beyond the lawn, and the snail goes after it; an intruder breaks an egg
                // from beside its nest, above the lawn, and the beetle follows it there.
                BreedCreatureObjectData helper => (
                    helper.mMantisUnitState,
                    game.GardenScene.SaunterRect,
                    Reach
                ),
                _ => (MantisUnitState.IDLE, game.GardenScene.SaunterRect, Step),
            };
            Assert.NotEqual(MantisUnitState.CONTROLLED, state);
            // On its way, from a nest or from food back to its place, a creature may be anywhere between.
            if (state is not (MantisUnitState.LINE_MOVE or MantisUnitState.WALK))
                Assert.True(Contains(rect, unit.mPos, margin), $"{unit} stands at {unit.mPos}");
            // A hungry creature may stand still for as long as it likes; the others must have
            // moved within the last minute. The last frame has recorded the units still in the
            // garden, so the lookup finds them.
            if (state != MantisUnitState.HUNGRY)
                Assert.True(
                    (now - moved[unit].Since).TotalSeconds < 60,
                    $"{unit} has stood still since {moved[unit].Since}"
                );
        }
    }

    /// <summary>One random act of a player: a drag of a mantis, or a tap on a creature, a coin or a nest.</summary>
    static void Play(GameDriver game, Random chance)
    {
        // A mantis without a unit object is left out, so that drags and taps go to those that have
        // one.
        var mantises = game.GardenMantises.Where(mantis => mantis.mBattleBaseObjectUnit is not null).ToList();
        var rect = game.GardenScene.SaunterRect;
        var anywhere = new Vector3(
            rect.X + chance.NextSingle() * rect.Width,
            rect.Y + chance.NextSingle() * rect.Height,
            0
        );
        // Of six numbers, 0 and 1 drag a mantis, 2 goes for the intruder, 3 for a coin and 4 for a
        // nest. Number 5 taps a mantis, and so does a case whose condition fails, such as 3 when
        // no coin is active.
        switch (chance.Next(6))
        {
            case 0 or 1 when mantises.Count > 0:
                var carried = mantises[chance.Next(mantises.Count)];
                // About one drag in three ends on a mantis instead of open ground. The target is
                // drawn from the whole list, so it can be the carried one itself.
                var onto =
                    chance.Next(3) == 0 && mantises.Count > 1
                        ? mantises[chance.Next(mantises.Count)].mPos
                        : anywhere;
                game.Drag(game.ScreenOf(carried.mPos), game.ScreenOf(onto));
                break;
            case 2 when game.Intruder is { mIsActive: true } intruder:
                // Until it falls, and its reward covers the garden.
                for (var tap = 0; tap < 5 && !DialogManager.Instance.IsDialogExist(); tap++)
                    game.TapAt(game.ScreenOf(intruder.mPos));
                break;
            case 3 when game.Coins.Find(coin => coin.mIsActive) is { } coin:
                game.TapAt(game.ScreenOf(coin.mPos));
                break;
            case 4:
                game.TapAt(
                    game.ScreenOf(game.GardenScene.NestPosition(chance.Next(game.Garden.GetCurNestNum())))
                );
                break;
            default:
                if (mantises.Count > 0)
                    game.TapAt(game.ScreenOf(mantises[chance.Next(mantises.Count)].mPos));
                break;
        }
    }

    static void Feed(GameDriver game)
    {
        foreach (var mantis in game.GardenMantises)
        {
            // The live object and the player's stored data hold hunger separately, so both are set
            // to the same value.
            mantis.CurHunger = FullBelly;
            ApiHelper.UpdateMyMantisHunger(mantis.Uid, FullBelly);
        }
    }

    /// <summary>
    /// The edges belong to the area, and Top is the larger y. With a right edge at 3 and a margin
    /// of 0.01, x = 3.005 is inside and x = 3.02 is not.
    /// </summary>
    static bool Contains(Rect rect, Vector3 point, float margin) =>
        point.X >= rect.X - margin
        && point.X <= rect.Right + margin
        && point.Y >= rect.Y - margin
        && point.Y <= rect.Top + margin;

    /// <summary>Where the intruder stands, in world units, with the garden's mantises round it.</summary>
    [Theory]
    [InlineData("UnderTheWarning", 0, 1.6f)]
    [InlineData("OnTheWarning", 0.5f, 2.3f)]
    [InlineData("Elsewhere", -3, -2)]
    public void TheIntrudersWarningKeepsOffTheIntruder(string where, float x, float y)
    {
        using var game = GameDriver.AtLevel(IntruderLevel, Fed());
        var intruder = game.Intrude();
        var mantises = game.GardenMantises;
        // Sets the mantises in a row, 1.2 apart and 0.6 below the intruder. With two of them and x
        // = 0 they stand at -1.2 and 0; the float division keeps the half for odd counts.
        for (var i = 0; i < mantises.Count; i++)
            mantises[i].SetPosWithOutZ(new Vector3(x + 1.2f * (i - mantises.Count / 2f), y - 0.6f, 0));
        intruder.SetPosWithOutZ(new Vector3(x, y, 0));
        // The warning needs a frame to react to the new places before it is measured.
        game.Step();

        var warning = game.GardenScene.mWarningObject.Children[0].WorldRect;
        var body = game.ViewOf(intruder).Get<Collider>()!;
        // The collider's box is local to its node, so it is carried into world units to be
        // comparable with the warning's rectangle.
        var bounds = Rect.Around(body.Offset, body.Size).Transformed(body.Node.WorldMatrix);
        game.Picture($"IntruderWarning{where}");
        Assert.False(
            warning.Overlaps(bounds),
            $"{where}: the warning at {warning} covers the intruder at {bounds}"
        );
    }

    /// <summary>
    /// Fills the mantises in the record itself, so they are fed from the first frame. The tables
    /// are left alone, which is why the levels above follow the game's own gates.
    /// </summary>
    static GameOptions Fed() =>
        new()
        {
            Record = record =>
            {
                foreach (var mantis in record.mMyMantisInfos.Values)
                    mantis.hunger = FullBelly;
            },
        };
}
