/*
 * Checks how settings are read from an overlay file or an asset, and what they then do to the log,
 * the frame rate and the choice of data tables. Overlay tests write settings.json into the test's
 * data folder and hand it to TryOverlayFile, which returns false and one line of error when the
 * file is unfit. Other tests set the fields directly and call Init to put them into effect.
 */
using Mantis.Game;
using Zq.Settings;

namespace Mantis.Tests;

public class SettingsTests : ServiceTest
{
    string OverlayPath => Path.Combine(Folder, "settings.json");

    [Fact]
    public void AnOverlayChangesOnlyItsOwnFields()
    {
        File.WriteAllText(
            OverlayPath,
            """{ "GAME_FRAME": 240, "TIMEZONE_OFFSET_HOUR": -12, "Language": "EN", "NtpServers": ["a"] }"""
        );

        Assert.True(GameSettings.TryOverlayFile(OverlayPath, out _));

        Assert.Equal(
            (240, -12, LANGUAGE.EN),
            (Settings.GAME_FRAME, Settings.TIMEZONE_OFFSET_HOUR, Settings.Language)
        );
        Assert.Equal(["a"], Settings.NtpServers);
        // The shipped build is offline, unlike a new record.
        Assert.False(Settings.NetEnable || Settings.NTP_CHECK_ENABLE || Settings.GM_TOOL_ENBALE);
    }

    /// <summary>
    /// Many of these put a valid SHOW_FPS before the bad entry, so that a reader applying fields as
    /// it goes would leave it true and fail the last assertion. The limits are inclusive: -12 and
    /// 240 are accepted above, while -13 is refused here.
    /// </summary>
    [Theory]
    [InlineData(null, "Could not find")]
    [InlineData("", "not valid JSON")]
    [InlineData("{\n\"SHOW_FPS\": true\n\"x\": 1}", "line 3")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{ "SHOW_FPS": true, "GAME_FRAMES": 1 }""", "no setting \"GAME_FRAMES\"")]
    [InlineData("""{ "SHOW_FPS": true, "GAME_FRAME": "fast" }""", "\"GAME_FRAME\" must be a whole number")]
    [InlineData("""{ "HttpUrl": null }""", "\"HttpUrl\" must be a text")]
    [InlineData("""{ "NtpServers": [null] }""", "\"NtpServers\" must be a list")]
    [InlineData("""{ "AdShowType": 7 }""", "one of Pass, Simulation, Real")]
    [InlineData("""{ "SHOW_FPS": true, "GAME_FRAME": 100000 }""", "\"GAME_FRAME\" must be from 10 to 240")]
    [InlineData("""{ "GAME_FRAME": 0 }""", "\"GAME_FRAME\" must be from 10 to 240")]
    [InlineData("""{ "GAME_FRAME": -60 }""", "\"GAME_FRAME\" must be from 10 to 240")]
    [InlineData(
        """{ "TIMEZONE_OFFSET_HOUR": 2000000000 }""",
        "\"TIMEZONE_OFFSET_HOUR\" must be from -12 to 14"
    )]
    [InlineData("""{ "TIMEZONE_OFFSET_HOUR": -13 }""", "\"TIMEZONE_OFFSET_HOUR\" must be from -12 to 14")]
    [InlineData("""{ "GM_TOOL_CLEAR_TIME": 597 }""", "\"GM_TOOL_CLEAR_TIME\" must be from -1 to 596")]
    [InlineData(
        """{ "SHOW_FPS": true, "GAME_FRAME": 30, "GAME_FRAME": 60 }""",
        "\"GAME_FRAME\" is given twice"
    )]
    [InlineData(
        """{ "SHOW_FPS": true, "NTP_CHECK_ENABLE": true, "NtpServers": [] }""",
        "\"NtpServers\" must name a time server while \"NTP_CHECK_ENABLE\" is true"
    )]
    public void ABadOverlayGivesOneLineAndChangesNothing(string? content, string expected)
    {
        // Null stands for a missing file, unlike the empty text, which makes a file without
        // content.
        if (content is not null)
            File.WriteAllText(OverlayPath, content);

        Assert.False(GameSettings.TryOverlayFile(OverlayPath, out var error));

        Assert.Contains(OverlayPath, error);
        Assert.Contains(expected, error);
        Assert.DoesNotContain('\n', error);
        Assert.False(Settings.SHOW_FPS);
    }

    /// <summary>
    /// The first length is one byte over the limit, the second is 50 MB.
    /// </summary>
    [Theory]
    [InlineData(GameSettings.LargestFile + 1)]
    [InlineData(50 << 20)]
    public void AFileLargerThanAnySettingsIsRefused(int length)
    {
        // The block closes the file before it is read. The text starts like a good overlay that
        // sets SHOW_FPS, so the last assertion would notice if any of it were applied.
        using (var file = File.Create(OverlayPath))
        {
            file.Write("""{ "SHOW_FPS": true, "HttpUrl": " """u8);
            // Sparse: it takes no room on the disk.
            file.SetLength(length);
        }

        Assert.False(GameSettings.TryOverlayFile(OverlayPath, out var error));

        Assert.Equal(
            $"Cannot use the settings file {OverlayPath}: it holds more than the 1 MB of any settings file.",
            error
        );
        Assert.False(Settings.SHOW_FPS);
    }

    [Fact]
    public void AMissingAssetFallsBackWithAWarningAndThenFails()
    {
        // Load asks the function for assets by name and takes null as missing. Here only the
        // fallback name has a text, which costs one warning; when no name has one, the result is
        // null and an error is logged.
        var fallback = GameSettings.Load(name =>
            name == "GameSettingsObject" ? """{ "GAME_FRAME": 50 }""" : null
        );
        Assert.Equal(50, fallback?.GAME_FRAME);
        Assert.Equal(["使用默认配置文件"], Logged.All);

        Assert.Null(GameSettings.Load(_ => null));
        Assert.Equal(["游戏设置文件不存在"], Logged.Errors);
    }

    [Theory]
    [InlineData(true, LogLevel.Info, "built 1,w,e")]
    [InlineData(true, LogLevel.Warning, "w,e")]
    [InlineData(false, LogLevel.Info, "")]
    public void InitFiltersTheLogAndFilteredLinesAreNotEvenBuilt(bool isOn, LogLevel level, string expected)
    {
        (Settings.LOG_ENALE, Settings.LOG_TYPE, Settings.GAME_FRAME) = (isOn, level, 24);
        // Init puts the filter in place, and the recorder starts after it, so only the three lines
        // below are compared.
        Settings.Init();
        using var log = new LogRecorder();
        var builds = 0;

        // The increment runs only if the line passes the filter, so `builds` tells whether the
        // text was put together. Nothing the program needs may therefore happen inside a log line.
        Log.Debug($"built {++builds}");
        Log.Warning("w");
        Log.Error("e");

        Assert.Equal(expected, string.Join(',', log.All));
        Assert.Equal(expected.StartsWith("built") ? 1 : 0, builds);
        // The frame rate reaches the device even when logging is off.
        Assert.Equal(24, Device.TargetFrameRate);
    }

    /// <summary>
    /// Without a test the given group is ignored and the default, Test_3, stays. During one the
    /// given group counts, and a value that names no table folder, such as 6, falls back to the
    /// plain "CSV".
    /// </summary>
    [Theory]
    [InlineData(false, ABTestGroup.Test_1, "CSV_Test_3")]
    [InlineData(true, ABTestGroup.Test_1, "CSV_Test_1")]
    [InlineData(true, ABTestGroup.Default, "CSV")]
    [InlineData(true, (ABTestGroup)6, "CSV")]
    public void TheGroupPicksTheTablesAndChangesOnlyDuringATest(
        bool isTesting,
        ABTestGroup given,
        string folder
    )
    {
        (Settings.ABTestEnable, Settings.DefaultABTestGroup) = (isTesting, ABTestGroup.Test_3);
        Settings.Init();
        ABTestManager.Instance.SetTestGroup(given);
        Assert.Equal(folder, ABTestManager.Instance.GetStaticDataPath());
    }
}
