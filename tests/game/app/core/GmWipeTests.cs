/*
 * Launches an internal build twice on one store, with a set time between, and checks whether the
 * second launch wiped it and which notice it shows. A clear time of -1 means never.
 */
using Mantis.Game;

namespace Mantis.Tests;

public class GmWipeTests : ServiceTest
{
    [Theory]
    [InlineData(24, 23, true, "(24小时")]
    [InlineData(24, 25, false, "存档已被清除")]
    [InlineData(600, 1, true, "(600小时")]
    [InlineData(600, 601, false, "存档已被清除")]
    [InlineData(-1, 9999, true, "不可作为上线版本")]
    public void AnInternalBuildWipesTheStoreOnlyAfterItsClearTime(
        int clearHours,
        int hoursAway,
        bool kept,
        string notice
    )
    {
        Launch(clearHours);
        PrefsEx.SetString("save", "progress");
        // Restart does not flush, so an unsaved key would be lost without any wipe.
        PrefsEx.Save();
        Restart(TimeSpan.FromHours(hoursAway));
        Launch(clearHours);

        Assert.Equal(kept, PrefsEx.HasKey("save"));
        Assert.True(Shows(notice));
        Assert.Equal(
            clearHours > 0 ? $"{Utils.TimestampNow()}" : "",
            PrefsEx.GetString("GM_TOOL_Last_Login_Time")
        );
    }

    void Launch(int clearHours)
    {
        // The overlays come first, as Init shows its notice through them.
        AddOverlays();
        (Settings.GM_TOOL_ENBALE, Settings.GM_TOOL_CLEAR_TIME) = (true, clearHours);
        Settings.Init();
    }
}
