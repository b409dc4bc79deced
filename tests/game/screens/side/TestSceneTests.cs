/*
 * Loads the test scene with parameters of several types, checks through the log that they arrived,
 * then uses its buttons and returns to the main scene. The log is the evidence for the parameters,
 * so the game must start with logging at Info level.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class TestSceneTests
{
    [Fact]
    public void TheTestSceneLogsItsParametersAndLeadsBackToTheGarden()
    {
        using var game = GameDriver.Start(new() { Settings = settings => settings.LOG_TYPE = LogLevel.Info });
        var data = new TestData
        {
            a = 7,
            b = "乙",
            list = [3, 4],
            dir = new() { ["1"] = "一" },
        };
        // Parameters travel by key, so the keys must be spelt just as the scene reads them, tittle
        // included.
        SceneHelper.Instance.LoadSceneAsync(
            Constant.TestScene,
            new()
            {
                ["tittle"] = "标题",
                ["index"] = 2,
                ["testData"] = data,
            }
        );
        game.RunUntil(() => game.All<TestSceneDialog>().Count == 1, within: 5);
        game.Settle();
        // Skips everything up to and including the start marker, then compares the next six lines
        // in order.
        Assert.Equal(
            ["tittle:标题", "index:2", "testData_a:7", "testDat_b:乙", "testData_list:3", "testData_dir:一"],
            game.Log.Infos.SkipWhile(line => line != "-------------Start---------------------")
                .Skip(1)
                .Take(6)
        );
        game.Picture(nameof(TestSceneDialog));

        game.TakeToasts();
        game.Tap("openDialog");
        Assert.Equal(["添加2个延迟UI，在主UI会被打开"], game.TakeToasts());
        game.Tap("close");
        game.RunUntil(() => game.Stage.Scene.Name == Constant.MainScene, within: 5);
    }
}
