/*
 * Exercises the developer tool dialog, which the settings switch on here: adding time to the
 * game's clock, and saving, describing and clearing records in numbered slots. Slots are checked
 * both on screen and in the stored preferences, where each has its own key. Each test runs on a
 * fresh game.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class GmToolTests : IDisposable
{
    const string Slot3 = Constant.KEY_USER_SAVE_DATA + "Key_3";

    readonly GameDriver mGame = GameDriver.AtLevel(
        5,
        new() { Settings = settings => settings.GM_TOOL_ENBALE = true }
    );

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Reads the slot's description field on screen, so the tool dialog must be open.
    /// </summary>
    string Description(int slot) =>
        mGame.All<TextInput>().Single(field => field.Node.Name == $"Des{slot}").Text;

    [Fact]
    public void TwoDaysAddedShowAsFortyEightHoursAndMoveTrustedTimeAndOtherTextsAddNothing()
    {
        var before = WorldTimeManager.Instance.TimestampNow();
        var dialog = mGame.Open<GMPropsListDialog>();
        Assert.Contains("00:00:00", mGame.Texts(dialog));
        mGame.Tap("addTimeDay");
        mGame.Tap("addTimeDay");
        // A text that names no known amount of time; the total must stay at 48 hours.
        dialog.AddGMTime("addTime2");
        mGame.Step();
        Assert.Contains("48:00:00", mGame.Texts(dialog));
        // Trusted time is in milliseconds, so two days are 172,800,000, with up to a minute
        // allowed for the time the test itself takes.
        Assert.InRange(
            WorldTimeManager.Instance.TimestampNow() - before,
            2 * 86_400_000L,
            2 * 86_400_000L + 60_000
        );
        // The stored offset is in seconds: 172,800.
        Assert.Equal(2 * 86_400, PrefsEx.GetObject<int>(Constant.KEY_GM_OFFLINE_TIME));
    }

    [Fact]
    public void ASlotKeepsTheRecordUnderItsKeyAndShowsItsDescriptionOnReopening()
    {
        mGame.Open<GMPropsListDialog>();
        mGame.TakeToasts();
        mGame.Tap("Save3");
        Assert.Equal(["请输入存档描述"], mGame.TakeToasts());

        mGame.Type("Des3", "第五关前");
        mGame.Tap("Save3");
        Assert.Equal(["存档成功"], mGame.TakeToasts());
        Assert.Equal("第五关前", PrefsEx.GetObject<UserModel>(Slot3)!.mSaveDataDes);
        Assert.Equal(5, PrefsEx.GetObject<UserModel>(Slot3)!.mChapterID);
        mGame.Run(3);
        mGame.Picture(nameof(GMPropsListDialog));

        mGame.Tap("Close");
        // The new dialog has to take the description from the stored record, as the text typed
        // before went with the closed one.
        mGame.Open<GMPropsListDialog>();
        Assert.Equal("第五关前", Description(3));
        mGame.Tap("Save3");
        Assert.Equal("确定要覆盖此档位吗?", mGame.Popup);
        mGame.Tap("cancel");

        mGame.Tap("Clear3");
        Assert.Equal("确定要清除当前存档吗?", mGame.Popup);
        mGame.TakeToasts();
        mGame.Tap("ok");
        Assert.Equal(["当前存档已清除"], mGame.TakeToasts());
        Assert.False(PrefsEx.HasKey(Slot3));
        Assert.Equal("", Description(3));
    }

    [Fact]
    public void ClearingAnEmptySlotAsksNothing()
    {
        mGame.Open<GMPropsListDialog>();
        mGame.TakeToasts();
        mGame.Tap("Clear7");
        Assert.Equal(["该档位没有数据 ! ! !"], mGame.TakeToasts());
        Assert.Null(mGame.Popup);
    }

    [Fact]
    public void AnUnreadableSlotCountsAsEmptyAndTheSlotsAfterItStillShow()
    {
        mGame.Record.mSaveDataDes = "完好的档";
        PrefsEx.SetObject(Constant.KEY_USER_SAVE_DATA + "Key_5", mGame.Record);
        // Slot 2 holds text that cannot be read as a record, while slot 5 after it holds a good
        // one.
        PrefsEx.SetString(Constant.KEY_USER_SAVE_DATA + "Key_2", "bm90IGEgcmVjb3Jk");
        // The errors are announced before the dialog opens, because opening it reads the slots.
        mGame.ExpectError(PrefsEx.UndecodableMessage);
        mGame.ExpectError("无法反序列化");
        mGame.Open<GMPropsListDialog>();
        Assert.Equal(("", "完好的档"), (Description(2), Description(5)));

        mGame.Type("Des2", "新档");
        mGame.TakeToasts();
        mGame.Tap("Save2");
        // Saving over a filled slot asks first, so no popup means that slot 2 counts as empty.
        Assert.Null(mGame.Popup);
        Assert.Equal(["存档成功"], mGame.TakeToasts());
    }
}
