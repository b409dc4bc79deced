/*
 * Tests the sound settings, the age notice, the chat group and the advert box. Each test starts a
 * game of its own, which lets it shape the settings or the record beforehand, and disposes it at
 * the end. In between it taps nodes by name and checks what reaches the screen, the audio manager,
 * the stored preferences, the device or the record.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class SideWidgetTests
{
    [Fact]
    public void TheSwitchesActAtOnceAndOnlyClosingStoresThem()
    {
        using var game = GameDriver.AtTitleOnLevel(1);
        var dialog = game.Open<SettingDialog>();
        game.Picture("SettingDialog");
        // Texts are matched as whole labels. The figure is one below the level: 0 on level 1 here,
        // 4 on level 5 in the next test.
        Assert.Contains("0", game.Texts(dialog));
        Assert.Contains(
            $"{game.Record.mSampleMantisTypeIDs.Count}/{StaticDataInterface.MantisType.GetCount()}",
            game.Texts(dialog)
        );
        Assert.False(game.IsShown("privacySetting"));

        game.Tap("musicChoose");
        game.Tap("soundChoose");
        Assert.False(AudioManager.Instance.mBgmEnable);
        Assert.False(AudioManager.Instance.mSoundEnable);
        // The audio manager has already changed while the preference has not; NotEqual also holds
        // if nothing has been stored so far.
        Assert.NotEqual("False", PrefsEx.GetString(AudioManager.SAVE_KEY_GAME_BGM));
        game.Tap("Close");
        Assert.Equal("False", PrefsEx.GetString(AudioManager.SAVE_KEY_GAME_BGM));
        Assert.Equal("False", PrefsEx.GetString(AudioManager.SAVE_KEY_GAME_SOUND));

        game.Open<SettingDialog>();
        Assert.False(game.FindAll("musicChoose").Single().Find("ui_switch_on")!.Active);
        game.Tap("musicChoose");
        // Destroying the dialogs bypasses the Close button, so the music stays on in the running
        // game while the stored value remains False.
        DialogManager.Instance.DestroyAllDialog();
        game.Settle();
        Assert.True(AudioManager.Instance.mBgmEnable);
        Assert.Equal("False", PrefsEx.GetString(AudioManager.SAVE_KEY_GAME_BGM));
    }

    [Fact]
    public void ThePublishersPagesShowWhenTheSettingsAskForThem()
    {
        using var game = GameDriver.AtTitleOnLevel(
            5,
            new() { Settings = settings => settings.SHOW_PERSONALPRIVACY = true }
        );
        var dialog = game.Open<SettingDialog>();
        Assert.True(game.IsShown("privacySetting"));
        Assert.True(game.IsShown("userProtocol"));
        Assert.Contains("4", game.Texts(dialog));
    }

    [Fact]
    public void TheAgeNoticeOpensFromTheTitle()
    {
        using var game = GameDriver.AtTitle();
        game.Tap("ageTip");
        var dialog = game.Dialog<SuitableAgeDialog>();
        game.Picture("SuitableAgeDialog");
        Assert.Contains(game.Texts(dialog), text => text.Contains("适合 8 周岁以上"));
        game.Tap("Confirm");
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void TheChatGroupCopiesItsNumberAndJoinsByTheKey()
    {
        using var game = GameDriver.Start(
            new()
            {
                Settings = settings =>
                    (settings.QQEnable, settings.QQNum, settings.QQKey_Android) = (
                        true,
                        "86421357",
                        "joinkey"
                    ),
            }
        );
        Assert.Equal(("", ""), (QQGroupWidget.QQNum, QQGroupWidget.QQKey));
        var widget = game.FindAll("QQGroup").Single();
        Assert.InRange(widget.WorldRect.X, 0, 210);
        // Subtracting from 1920 turns a height into a distance down from that level. Both edges
        // must fall between 900 and 1100, which also limits the widget's height to 200.
        Assert.InRange(1920 - widget.WorldRect.Top, 900, 1100);
        Assert.InRange(1920 - widget.WorldRect.Y, 900, 1100);
        Assert.Contains("86421357", game.Texts());

        game.Tap("AddGroup");
        Assert.Equal("QQ群已复制", game.Toasts[^1]);
        Assert.Equal("86421357", game.Device.Clipboard);
        var link = Assert.Single(game.Device.OpenedLinks);
        // The link is percent-decoded first, so that an escaped key or number would still be
        // found. The key belongs in the link, while the number goes only to the clipboard.
        Assert.Contains("joinkey", Uri.UnescapeDataString(link));
        Assert.DoesNotContain("86421357", Uri.UnescapeDataString(link));
    }

    [Fact]
    public void TheChatGroupStaysAwayWhileItsSettingIsOff()
    {
        using var game = GameDriver.Start();
        Assert.False(game.IsShown("QQGroup"));
        Assert.False(game.IsShown("AddGroup"));
    }

    [Fact]
    public void TheAdvertBoxShowsOnlyOnceItHasAppearedAndPaysAfterItsAdvert()
    {
        using var game = GameDriver.Start(new() { Record = record => record.mAdsBoxReceiveTimes = 3 });
        Assert.False(game.IsShown("Windfall"));
        // The status is changed directly in the record, and a run of just over a second gives the
        // widget time to notice it.
        game.Record.mAdsBoxStatus = AdsBoxStatus.Appear;
        game.Run(1.1f);
        Assert.True(game.IsShown("Windfall"));

        game.Tap("Windfall");
        var dialog = game.Dialog<WindfallOfFortuneDialog>();
        game.Picture("WindfallOfFortuneDialog");
        // With 3 boxes already received, the dialog's counter must read 2.
        Assert.Contains("2", game.Texts(dialog));
        var gold = game.Props(Constant.Gold_ID);
        game.Tap("Get");
        game.Settle();
        // The amount is left open, so the test asks only that the gold has grown once the advert
        // has ended.
        Assert.True(game.Props(Constant.Gold_ID) > gold);
        Assert.True(game.IsOpen<ShowRewardPropsDialog>());
        Assert.False(game.IsOpen<WindfallOfFortuneDialog>());
        // The box on the main screen disappears by the same delayed check that made it appear,
        // hence another run.
        game.Run(1.1f);
        Assert.False(game.IsShown("Windfall"));
    }

    [Fact]
    public void PastTheLastAdvertThresholdTheCounterIsHidden()
    {
        using var game = GameDriver.AtTitleOnLevel(
            5,
            new() { Record = record => record.mAdsBoxReceiveTimes = 20000 }
        );
        // 20000 lies past the last threshold, where a count of adverts still to go would turn
        // negative. Neither a text starting with a minus sign nor the caption may appear.
        var dialog = game.Open<WindfallOfFortuneDialog>();
        Assert.DoesNotContain(game.Texts(dialog), text => text.StartsWith('-'));
        Assert.False(game.IsShown("次广告可得额外奖励") || game.Texts(dialog).Contains("次广告可得额外奖励"));
        game.Tap("Close");
    }
}
