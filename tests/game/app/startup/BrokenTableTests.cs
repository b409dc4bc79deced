/*
 * Launches the game with one shipped CSV table swapped for a damaged copy and compares what the
 * player, the log and the table checker are told. Broken makes the table's name and text, and the
 * same pair goes to CheckerReports and to Launch, so both judge identical input. The mistakes in
 * the theory stop the start, while a row with one cell too many costs only that row.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Start-up on shipped tables with one designer's mistake in them.</summary>
public sealed class BrokenTableTests
{
    const string Title = "游戏数据有误，无法进入游戏";

    [Theory]
    [InlineData(
        "a missing column",
        "SignIn.csv, line 2, column GoodsCount: is missing",
        "SignIn.csv, column GoodsCount: is missing"
    )]
    [InlineData(
        "text in a number column",
        "SignIn.csv, line 6, column GoodsCount: \"abc\" is not a whole number",
        "SignIn.csv, line 6, column GoodsCount: \"abc\" is not a whole number"
    )]
    [InlineData(
        "a key twice",
        "SignIn.csv, line 6, column DayIndex: \"2\" stands twice",
        "SignIn.csv, line 6, column DayIndex: \"2\" stands twice"
    )]
    [InlineData("no tasks", "Task.csv: has no rows", "Task.csv, column ID: has no rows")]
    public void ATableThatCannotBeLoadedStopsTheStartAndSaysWhere(
        string mistake,
        string message,
        string checkersReport
    )
    {
        var (table, text) = Broken(mistake);
        Assert.Contains(checkersReport, CheckerReports(table, text));

        using var game = Launch(table, text);
        game.ExpectError(message);
        game.RunUntil(() => game.Texts().Contains(message), within: 10);
        // Goes on for five seconds after the message, so that an entry button or progress bar
        // turning up late would be caught.
        game.Run(5);

        Assert.Contains(Title, game.Texts());
        Assert.False(
            LoadingComponent.Instance.mEntryButton.IsLive || LoadingComponent.Instance.mProgress.IsLive
        );
        Assert.Equal([$"The tables cannot be loaded: {message}"], game.Log.Errors);
        // Stack trace lines contain this text, so the log must give the message without a trace.
        Assert.DoesNotContain(game.Log.All, line => line.Contains(" at Mantis."));
        if (mistake == "text in a number column")
            game.Picture("LoadingScreenWithBrokenTable");
    }

    [Fact]
    public void ARowWithAStrayCommaIsDroppedAndLoggedWithItsPlace()
    {
        var (table, text) = Broken("a stray comma");
        const string Place = "SignIn.csv, line 6: has 5 cells, not 4";
        Assert.Contains(CheckerReports(table, text), report => report.StartsWith(Place));

        using var game = Launch(table, text);
        game.FinishStartUp();

        Assert.Contains($"load csv file error: {Place}", game.Log.Warnings);
        // Day 3 is the row that was split by the comma. Day 4 comes after it, which shows that
        // loading carried on past the bad row.
        Assert.Null(StaticDataInterface.SignIn.GetSignInData(3));
        Assert.NotNull(StaticDataInterface.SignIn.GetSignInData(4));
    }

    static (string Table, string Text) Broken(string mistake)
    {
        var signIn = Content.ReadShipped("SignIn").Split('\n');
        Assert.StartsWith("3,", signIn[5]);
        return mistake switch
        {
            "no tasks" => ("Task", string.Join("\n", Content.ReadShipped("Task").Split("\n")[..3]) + "\n"),
            "a missing column" => ("SignIn", string.Join('\n', signIn).Replace(",GoodsCount", ",Count")),
            _ => (
                "SignIn",
                string.Join(
                    '\n',
                    signIn.Select(
                        (line, i) =>
                            i != 5 ? line
                            : mistake == "text in a number column" ? "3,1,GoldChest,abc"
                            : mistake == "a key twice" ? "2,1,GoldChest,1"
                            : "3,1,Gold,Chest,1"
                    )
                )
            ),
        };
    }

    static List<string> CheckerReports(string table, string text) =>
        Content.Check(name => name == table ? text : Content.ReadShipped(name));

    /// <summary>
    /// The damaged text is registered in Prepare under the table's own asset path, so the game
    /// loads it as it would the shipped one.
    /// </summary>
    static GameDriver Launch(string table, string text) =>
        GameDriver.Launch(new() { Prepare = stage => stage.Assets.Register($"CSV/{table}.csv", () => text) });
}
