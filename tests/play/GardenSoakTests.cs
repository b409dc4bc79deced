/*
 * Plays an hour of game time in a level 20 garden with auto-breeding on and looks for mantises
 * that have stopped getting anywhere. A pass closes the dialogs, makes one random move with
 * PlayOnce, tends eggs and food with KeepUp, lets some seconds go by and then runs
 * AssertNothingStuck. The busySince map lives across the passes, which is how a check made only
 * between waits can measure how long a mantis has been at one thing. Game and Random both take a
 * fixed seed.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>An hour of a restless player in a busy garden.</summary>
public sealed class GardenSoakTests
{
    const float Hour = 3600;
    const float FrameTime = 0.1f;

    /// <summary>Longer than any love, lay, meal or coin takes.</summary>
    const float LongestAction = 60;

    /// <summary>How far a mantis may stand outside its area, by the width of a step.</summary>
    const float Margin = 0.5f;

    /// <summary>
    /// Actions that must end by themselves. A mantis on its area doing anything else is not timed
    /// at all.
    /// </summary>
    static readonly MantisActionType[] sTimedActions =
    [
        MantisActionType.Love,
        MantisActionType.Breed,
        MantisActionType.Eat,
        MantisActionType.Gold,
    ];

    [Fact]
    public void AnHourOfRandomDragsAndTapsWithAutoBreedingLeavesNoCreatureStuck()
    {
        using var game = GameDriver.AtLevel(20, new() { Seed = 7 });
        foreach (var type in (string[])["Mantis3", "Mantis4", "Mantis5"])
            game.GiveMantis(type);
        game.Give(Constant.Gold_ID, 1_000_000);
        game.Mantis(4);
        game.Tap("AutoBreed");
        var random = new Random(7);
        var hatched = 0;
        var busySince = new Dictionary<long, (string Doing, double Since)>();

        // The hour is measured on the game's clock, which the steps below advance.
        for (var end = Time.Elapsed + Hour; Time.Elapsed < end; )
        {
            DialogManager.Instance.DestroyAllDialog();
            PlayOnce(game, random);
            hatched += KeepUp(game);
            // Waits 10 to 99 frames, which is 1 to 9.9 s between one move and the next.
            for (var wait = random.Next(10, 100); wait > 0; wait--)
                game.Step(FrameTime);
            AssertNothingStuck(game, busySince);
        }

        // Without this the hour could pass with nothing stuck merely because nothing bred.
        Assert.True(hatched >= 10, $"Only {hatched} eggs hatched.");
    }

    static void PlayOnce(GameDriver game, Random random)
    {
        var scene = game.GardenScene;
        var area = scene.IsInHoleView ? scene.TreeHoleRect : scene.SaunterRect;
        var mantises = game.GardenMantises.FindAll(mantis => area.Contains(mantis.mPos.AsVector2()));
        // Half the draws drag a mantis. A draw whose condition fails falls through to a tap on the
        // ground, such as a 6 with no coin lying about.
        switch (random.Next(10))
        {
            case < 5 when mantises.Count > 0:
                var mantis = mantises[random.Next(mantises.Count)];
                // In the clearing one drag in six goes to the toad and one to the tree hole;
                // inside the hole both of those draws aim at the exit. A 2 may pick the dragged
                // mantis itself.
                var onto = (random.Next(6), scene.IsInHoleView) switch
                {
                    (0, false) => GardenPlan.Toad,
                    (1, false) => GardenPlan.TreeHole,
                    (0 or 1, true) => GardenPlan.HoleExit,
                    (2, _) when game.GardenMantises.Count > 1 => game.GardenMantises[
                            random.Next(game.GardenMantises.Count)
                        ]
                        .mPos.AsVector2(),
                    _ => PointIn(area, random),
                };
                game.Drag(game.ScreenOf(mantis.mPos + new Vector3(0, 0.2f, 0)), game.ScreenOf(onto));
                break;
            case 5 when !scene.IsInHoleView:
                game.TapAt(
                    game.ScreenOf(
                        random.Next(3) switch
                        {
                            0 => GardenPlan.FoodBag,
                            1 => GardenPlan.TreeHole,
                            _ => GardenPlan.Nests[random.Next(GardenPlan.Nests.Count)],
                        }
                    )
                );
                break;
            case 5:
                game.TapAt(game.ScreenOf(GardenPlan.HoleExit));
                break;
            case 6 when game.Garden.GetNearestGold(null) is { } coin:
                game.TapAt(game.ScreenOf(coin.mPos + new Vector3(0, 0.3f, 0)));
                break;
            default:
                game.TapAt(game.ScreenOf(PointIn(area, random)));
                break;
        }
    }

    /// <summary>What a player would do between whims: hatch ready eggs and keep food in the bag.</summary>
    static int KeepUp(GameDriver game)
    {
        var hatched = 0;
        // Loops over a copy, so that opening an egg may take it out of the record.
        foreach (var (slot, egg) in game.Record.mMantisEggInfos.ToList())
            if (egg.downTime <= 0 && GameFunction.BreedAreaIsHasEmptySlot())
                ApiHelper.OpenMantisEgg(slot, (code, _) => hatched += code == ApiResult.Done ? 1 : 0);
        if (game.Record.mFoodCount < 3)
            game.Record.UpdateFoodCount(5);
        return hatched;
    }

    /// <summary>Fails for a held mantis, or one that has been busy with one action, or off its area, for too long.</summary>
    static void AssertNothingStuck(GameDriver game, Dictionary<long, (string Doing, double Since)> busySince)
    {
        var scene = game.GardenScene;
        foreach (var mantis in game.GardenMantises)
        {
            Assert.NotEqual(MantisUnitState.CONTROLLED, mantis.mMantisUnitState);
            var area = mantis.Place == MantisPlace.TreeHole ? scene.TreeHoleRect : scene.SaunterRect;
            var loose = new Rect(
                area.X - Margin,
                area.Y - Margin,
                area.Width + 2 * Margin,
                area.Height + 2 * Margin
            );
            var action = mantis.mCurMantisActionType;
            // Being off the area outranks the action. The text holds the position, so a mantis
            // still walking out there gets a new text and a new start; one standing still runs out
            // of time.
            var doing = loose.Contains(mantis.mPos.AsVector2())
                ? sTimedActions.Contains(action)
                    ? action.ToString()
                    : null
                : $"standing off its area at {mantis.mPos}";
            if (doing is null)
            {
                busySince.Remove(mantis.Uid);
                continue;
            }
            // A new or changed activity starts its time now, so the check below sees zero seconds
            // for it.
            if (!busySince.TryGetValue(mantis.Uid, out var busy) || busy.Doing != doing)
                busySince[mantis.Uid] = busy = (doing, Time.Elapsed);
            Assert.True(
                Time.Elapsed - busy.Since < LongestAction,
                $"A mantis has been {doing} since {busy.Since} s."
            );
        }
    }

    static Vector2 PointIn(Rect area, Random random) =>
        new(area.X + area.Width * random.NextSingle(), area.Y + area.Height * random.NextSingle());
}
