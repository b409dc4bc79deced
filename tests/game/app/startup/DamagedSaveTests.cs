/*
 * Damages the save of a played game in several ways, relaunches, and checks the answers to the
 * question by comparing the disk before and after. Damaged does the preparation and returns with
 * the popup showing, so a test begins at the player's choice. Contents takes a snapshot of a file
 * or folder, and Look turns it into text that does not depend on where it lies. That lets
 * store.dat be compared with the copy set aside as store.dat.damaged-1.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Start-up on a save that cannot be read: the question, and what each answer leaves on the disk.</summary>
public sealed class DamagedSaveTests
{
    const string Question =
        "存档反序列化失败。\n点击“确定”开始新游戏，旧存档会另行保留；点击“取消”退出游戏。";
    const int PlayedLevel = 7;

    /// <summary>
    /// These names are matched in Damaged, where "a folder" is handled by the default branch, so a
    /// new name needs a case of its own there.
    /// </summary>
    public static TheoryData<string> Damages =>
        [
            "a changed bit",
            "a record that does not decode",
            "a folder",
            "more mantises than the game can play",
        ];

    [Theory]
    [MemberData(nameof(Damages))]
    public void CancelQuitsAndChangesNothing(string damage)
    {
        using var game = Damaged(damage);
        // Taken while the question is on screen, so the comparison covers what cancelling and
        // quitting do.
        var before = Contents(game.DataFolder);

        game.Tap("cancel");
        game.Run(1);
        Assert.True(game.Device.WantsToQuit);
        // Carries the quit through, so that anything written on the way out would show up in the
        // comparison.
        game.Stage.Quit();

        Assert.Equal(before, Contents(game.DataFolder));
        Assert.False(RunningManager.Instance.mIsInited);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void OkStartsAnewAndKeepsTheOldSaveBesideIt(string damage)
    {
        using var game = Damaged(damage);
        var store = Path.Combine(game.DataFolder, "store.dat");
        var old = Look(store);

        game.Tap("ok");
        game.Enter();
        Assert.Equal(1, game.Record.mChapterID);
        // The second start must find a readable new save: no question, and no second copy set
        // aside.
        game.Restart();

        Assert.Null(game.Popup);
        Assert.Equal(1, game.Record.mChapterID);
        Assert.Equal(old, Look(store + ".damaged-1"));
        Assert.False(Path.Exists(store + ".damaged-2"));
    }

    [Fact]
    public void ARecordOfAsManyMantisesAsTheGameCanPlayStartsWithoutTheQuestion()
    {
        using var game = GameDriver.AtLevel(PlayedLevel);
        // Fills the record up to exactly the limit, counting those already owned. One more is the
        // case that Damaged builds to be refused.
        game.GiveMantises(
            UserModel.MostMantises - game.Record.mMyMantisInfos.Count,
            MantisPlace.TreeHole,
            "Mantis1"
        );
        game.Restart();

        Assert.Null(game.Popup);
        Assert.Equal(UserModel.MostMantises, game.Record.mMyMantisInfos.Count);
    }

    [Fact]
    public void OkWhenTheOldSaveCannotBeSetAsideTellsThePlayerAndEverySaveTriesAgain()
    {
        using var game = Damaged("a changed bit");
        game.ExpectError("Cannot set aside");
        var store = Path.Combine(game.DataFolder, "store.dat");
        var old = Look(store);

        using (Mount.ReadOnly(game.DataFolder))
        {
            game.Tap("ok");
            game.RunUntil(() => game.Popup is not null, within: 10);
            Assert.Equal("游戏进度没能保存：存档文件夹不允许写入。\n游戏会在每次存档时重试。", game.Popup);
            game.Picture("SetAsideFailedNotice");
            game.Enter();
            // Even after entering the new game the old save is still in place, byte for byte,
            // since it could not be moved and must not be overwritten.
            Assert.Equal(old, Look(store));
        }
        // The folder can be written again once the block above ends, so by the end of this restart
        // the old save has been set aside and the new one stored.
        game.Restart();

        Assert.Null(game.Popup);
        Assert.Equal(1, game.Record.mChapterID);
        Assert.Equal(old, Look(store + ".damaged-1"));
    }

    /// <summary>A game that has played some levels, relaunched on a damaged save up to the question.</summary>
    static GameDriver Damaged(string damage)
    {
        var game = GameDriver.AtLevel(PlayedLevel);
        game.Restart();
        var store = Path.Combine(game.DataFolder, "store.dat");
        switch (damage)
        {
            case "a changed bit":
                var bytes = File.ReadAllBytes(store);
                // Flips the lowest bit of the middle byte; the file keeps its length.
                bytes[bytes.Length / 2] ^= 1;
                File.WriteAllBytes(store, bytes);
                break;
            case "a record that does not decode":
                // Written through the store itself, so the file stays well formed and only the
                // player's record inside it is unreadable.
                var other = new KeyValueStore(game.DataFolder);
                other.SetString(Constant.KEY_USER_SAVE_DATA, "abc");
                other.Flush();
                game.ExpectError("无法反序列化二级制字符串：");
                break;
            case "more mantises than the game can play":
                // Here the save is valid but holds one mantis too many. They are added to the
                // running game, so it has to quit and save before the relaunch.
                game.GiveMantises(
                    UserModel.MostMantises + 1 - game.Record.mMyMantisInfos.Count,
                    MantisPlace.TreeHole,
                    "Mantis1"
                );
                game.Stage.Quit();
                break;
            default:
                // The file has to go first, because a directory cannot be created where a file
                // exists. The note inside gives the test some content to find again.
                File.Delete(store);
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(store).FullName, "notes"), "mine");
                break;
        }
        game.Relaunch();
        game.RunUntil(() => game.Popup is not null, within: 10);
        Assert.Equal(
            damage == "more mantises than the game can play"
                ? $"存档里有{UserModel.MostMantises + 1}只螳螂，多于游戏能容纳的{UserModel.MostMantises}只。\n点击“确定”开始新游戏，旧存档会另行保留；点击“取消”退出游戏。"
                : Question,
            game.Popup
        );
        return game;
    }

    /// <summary>
    /// Paths are made relative to the one given, so equal content gives equal text under another
    /// name: a file becomes ".=" and its base64, the folder case "notes=bWluZQ==,.=folder". A path
    /// that does not exist throws.
    /// </summary>
    static string Look(string path) =>
        string.Join(
            ',',
            Contents(path).Select(entry => $"{Path.GetRelativePath(path, entry.Key)}={entry.Value}")
        );

    /// <summary>The folder or file, and every file below it, by its path, with what it holds.</summary>
    static Dictionary<string, string> Contents(string folder) =>
        (
            Directory.Exists(folder)
                ? Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories)
                : []
        )
            .Append(folder)
            .ToDictionary(
                path => path,
                path => Directory.Exists(path) ? "folder" : Convert.ToBase64String(File.ReadAllBytes(path))
            );
}
