/*
 * Blocks the store's file in several ways while a game runs, and checks what the player is told,
 * what stays on the disk and that later saves try again. Playing makes a first good save and hands
 * out the file's path, KeyValueStoreTests.Block sets the obstacle until it is disposed, and
 * SaveAfterPlay sets off a save.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Saves that cannot reach the disk while the game runs.</summary>
public sealed class FailedSaveTests
{
    const string InPlace = "a folder in the file's place";

    [Theory]
    [InlineData("a full disk", "磁盘空间已满")]
    [InlineData("a folder that takes no files", "存档文件夹不允许写入")]
    [InlineData(InPlace, "存档文件的位置被一个文件夹占用了")]
    public void AFailedSaveTellsThePlayerWhyAndLeavesTheLastGoodFile(string obstacle, string cause)
    {
        using var game = Playing(out var store);
        var good = File.ReadAllBytes(store);

        using var blocked = KeyValueStoreTests.Block(obstacle, store);
        SaveAfterPlay(game);

        Assert.Equal(NoticeOf(cause), game.Popup);
        // With a folder in its place there is no file to read back.
        if (obstacle != InPlace)
            Assert.Equal(good, File.ReadAllBytes(store));
        if (obstacle == "a full disk")
            game.Picture("SaveFailedNotice");
    }

    [Fact]
    public void EachStreakOfFailedSavesIsToldOnceWhileEverySaveTriesAgain()
    {
        using var game = Playing(out var store);
        var notice = NoticeOf("存档文件的位置被一个文件夹占用了");

        var blocked = KeyValueStoreTests.Block(InPlace, store);
        SaveAfterPlay(game);
        Assert.Equal(notice, game.Popup);
        game.Tap("ok");
        game.Give(Constant.Gold_ID, 1);
        game.Run(60, frameTime: 0.5f);
        SaveAfterPlay(game);
        Assert.Null(game.Popup);
        // The two calls of SaveAfterPlay account for two failed writes, and the third comes from
        // the play between them. Only the first opened a popup.
        Assert.Equal(3, game.Log.Errors.Count(error => error.StartsWith($"Cannot write {store}")));

        blocked.Dispose();
        SaveAfterPlay(game);
        Assert.Null(game.Popup);
        // A second store reads the file from the disk, so this shows that the coins earned during
        // the failed saves were written too.
        Assert.Equal(game.Props(Constant.Gold_ID), GoldIn(new KeyValueStore(game.DataFolder)));

        // The good save ended the streak, so the next failure is told again.
        using var blockedAgain = KeyValueStoreTests.Block(InPlace, store);
        SaveAfterPlay(game);
        Assert.Equal(notice, game.Popup);
    }

    [Fact]
    public void AQuestionOnScreenKeepsItsPlaceAndTheFailureComesAsAToast()
    {
        using var game = Playing(out var store);
        var isAnswered = false;
        DialogManager.Instance.AddPopDialog("确定出售吗？", () => isAnswered = true);

        using var blocked = KeyValueStoreTests.Block("a full disk", store);
        SaveAfterPlay(game);

        // The notice must not replace a question whose answer runs a callback, so the toast
        // carries only its first line.
        Assert.Equal("确定出售吗？", game.Popup);
        Assert.Contains("游戏进度没能保存：磁盘空间已满。", game.Toasts);
        game.Tap("ok");
        Assert.True(isAnswered);
    }

    static string NoticeOf(string cause) => $"游戏进度没能保存：{cause}。\n游戏会在每次存档时重试。";

    /// <summary>
    /// The error is expected here because each test goes on to make a write fail. The caller owns
    /// the game and disposes it.
    /// </summary>
    static GameDriver Playing(out string store)
    {
        var game = GameDriver.AtLevel(3);
        game.ExpectError("Cannot write");
        SaveAfterPlay(game);
        store = Path.Combine(game.DataFolder, "store.dat");
        Assert.True(File.Exists(store));
        return game;
    }

    /// <summary>Earns a coin and leaves the window, which saves at once.</summary>
    static void SaveAfterPlay(GameDriver game)
    {
        game.Give(Constant.Gold_ID, 1);
        game.Stage.SetFocus(false);
        game.Step();
        // Focus has to come back, or the next call would have none to lose and set off no save.
        game.Stage.SetFocus(true);
        game.Step();
    }

    static long GoldIn(KeyValueStore store)
    {
        var text = store.GetString(Constant.KEY_USER_SAVE_DATA);
        return Assert
            .IsType<UserModel>(SerializeHelper.BinaryDeSerilalizeByString<UserModel>(text))
            .GetPropsCount(Constant.Gold_ID);
    }
}
