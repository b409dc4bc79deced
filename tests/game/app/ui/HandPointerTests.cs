using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Where in the garden and its windows the pointer tells that a tap acts.</summary>
public sealed class HandPointerTests
{
    /// <summary>A spot of the lawn that the test keeps free.</summary>
    static readonly Vector3 sBareLawn = new(-3, -1, 0);

    public static TheoryData<string, bool> Places =>
        new()
        {
            { "mantis", true },
            { "nest", true },
            { "coin", true },
            // The toad takes a dropped mantis, not a tap.
            { "toad", false },
            { "settings button", true },
            { "bare lawn", false },
            { "card of a list", true },
            { "mask of a window", false },
            { "paper of a window", false },
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void TheHandShowsOverWhatCanBeTapped(string place, bool isTappable)
    {
        using var game = GameDriver.AtLevel(7);
        game.ClearAround(sBareLawn);
        if (place == "coin")
        {
            game.GardenScene.CreateGoldUnit(sBareLawn, 0, 1, 10, isRandomTargetPos: false);
            game.RunUntil(() => game.All<BreedGoldComponent>().Count > 0, within: 2);
            game.Run(1);
        }
        if (place is "card of a list" or "mask of a window" or "paper of a window")
            game.Open<MantisHandbookDialog>(("isSpecail", false));
        game.Settle();
        var point = place switch
        {
            "mantis" => game.PointOf(game.Mantis(0)),
            "nest" => game.PointOf(game.GardenScene.mBreedNestComponentList.First(nest => nest.Node.IsLive)),
            "coin" => game.PointOf(game.All<BreedGoldComponent>()[0]),
            "toad" => game.ScreenOf(GardenPlan.Toad),
            "settings button" => game.PointOf(game.FindAll("setting")[0]),
            "card of a list" => game.PointOf(game.FindAll("Handbook_Mantis1")[0]),
            "mask of a window" => new Vector2(8, 8),
            // Between the title and the tabs, where the paper is bare.
            "paper of a window" => game.Dialog<MantisHandbookDialog>().Window!.TitleRect!.Value.Center
                - new Vector2(300, 0),
            _ => game.ScreenOf(sBareLawn),
        };

        game.Stage.Input.Move(point);
        game.Step();

        Assert.Equal((place, isTappable), (place, game.Stage.Input.IsOverTappable));
    }
}
