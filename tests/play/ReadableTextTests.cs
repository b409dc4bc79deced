using Mantis.Game;

namespace Mantis.Tests;

/// <summary>
/// Every text that tells the player something stands at least <see cref="TextHeights.Readable"/> pixels high in a
/// 540×960 window, and so at least 10 in the 387×688 that a 1366×768 laptop screen opens: in the garden and its
/// heads-up display, in a battle, and in every dialog. Measured as <see cref="TextHeights"/> says.
/// </summary>
public sealed class ReadableTextTests
{
    /// <summary>Past the level that opens the last side of the garden.</summary>
    const int LateLevel = 20;

    /// <summary>A level that the starting team fights for a while, whoever wins.</summary>
    const int LongFightLevel = 3;

    public static TheoryData<string> Scenes =>
        [
            "title",
            "first step",
            "garden",
            "chapter map",
            "formation",
            "fight",
            "formation on the widest grid",
            "fight on the widest grid",
        ];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryTextOfTheGardenAndOfABattleCanBeReadInASmallWindow(string scene)
    {
        using var game = scene switch
        {
            "title" => GameDriver.AtTitle(),
            "first step" => GameDriver.Start(new() { HasTutorial = true }),
            _ => Late(),
        };
        switch (scene)
        {
            case "first step":
                game.RunUntil(() => game.IsShown("Dialogue"), within: 10);
                game.Run(1);
                break;
            case "garden":
                game.FillGarden();
                game.GardenScene.CreateGoldUnit(new(3, -3.4f, 0), 0, 1, 0, false);
                game.Run(3);
                break;
            case "chapter map":
                // Beneath the panel of the level to play, which is closed.
                game.OpenMap();
                game.Tap("Close");
                game.Run(1);
                break;
            case "formation":
                game.OpenLevel();
                game.Run(1);
                break;
            case "formation on the widest grid":
            case "fight on the widest grid":
                // The camera draws back to take in the grid, and the world's texts shrink with it.
                game.Record.mChapterID = StaticDataInterface
                    .Chapter.Rows.MaxBy(row =>
                        row.BattleGrids.Split(';').Select(int.Parse).Aggregate(1, (a, b) => a * b)
                    )!
                    .LevelId;
                game.OpenLevel();
                game.Run(2);
                if (scene == "fight on the widest grid")
                {
                    // Early, while the few fighters of the team still stand and are struck, once a number has
                    // popped up whole.
                    game.Battle.Scene.StartFight();
                    game.RunUntil(
                        () =>
                            game.All<DamageNumber>()
                                .Any(number =>
                                    number.Label.Node.IsLive
                                    && number.Label.Node.Opacity > 0.9f
                                    && number.Label.Node.LocalScale.X >= number.Flight.Size
                                ),
                        within: 3
                    );
                }
                break;
            case "fight":
                // Mid-fight, with numbers and skill names over the fighters.
                game.Record.mChapterID = LongFightLevel;
                game.OpenLevel();
                game.Battle.Scene.StartFight();
                game.Run(4);
                break;
        }

        // As a 1366×768 laptop screen first opens the window.
        game.Picture($"SmallWindow-{scene.Replace(' ', '-')}", 387, 688);
        AssertNone(TextHeights.Below(game.Stage));
        AssertNone(TextHeights.Smeared(game.Stage), "Letters lost in their outline");
    }

    [Fact]
    public void EveryTextOfEveryDialogCanBeReadInASmallWindow()
    {
        using var game = Late();
        var mantis = game.Record.mMyMantisInfos.GetAt(0).Value;
        game.GiveEgg(0, isReady: true);
        List<string> small = [],
            smeared = [],
            straddling = [];
        foreach (var dialog in DialogOpeners.All)
        {
            DialogManager.Instance.CreateDialog(
                AssetCatalogHelper.DialogPathOf(dialog)!,
                DialogOpeners.ParametersOf(dialog, mantis)
            );
            game.Settle();
            game.Run(1);
            Assert.True(
                DialogManager.Instance.IsDialogExist(AssetCatalogHelper.DialogPathOf(dialog)!),
                dialog.Name
            );
            // All that the dialog opened over the garden, such as the chapter map beneath its level panel.
            var window = DialogManager.Instance.dialogNode;
            small.AddRange(TextHeights.Below(game.Stage, window).Select(text => $"{dialog.Name}: {text}"));
            smeared.AddRange(
                TextHeights.Smeared(game.Stage, window).Select(text => $"{dialog.Name}: {text}")
            );
            straddling.AddRange(
                TextEdges.Straddling(game.Stage, window).Select(text => $"{dialog.Name}: {text}")
            );
            DialogManager.Instance.DestroyAllDialog();
            game.Settle();
        }

        AssertNone(small);
        AssertNone(smeared, "Letters lost in their outline");
        AssertNone(straddling, "Across a panel's edge");
    }

    static void AssertNone(List<string> texts, string fault = "Too small to read")
    {
        if (texts.Count > 0)
            Assert.Fail($"{fault}:\n{string.Join("\n", texts.Distinct())}");
    }

    static GameDriver Late() =>
        GameDriver.AtLevel(
            LateLevel,
            new()
            {
                Record = record =>
                {
                    foreach (var mantis in record.mMyMantisInfos.Values)
                        mantis.hunger = 1000;
                },
            }
        );
}
