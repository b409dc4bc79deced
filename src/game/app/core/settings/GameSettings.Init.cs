using System.Globalization;

namespace Mantis.Game;

partial class GameSettings
{
    const string LastLoginKey = "GM_TOOL_Last_Login_Time";
    const string InternalBuildNotice = "当前版本为内部测试版本，<color=red>不可作为上线版本!!!</color>";
    const string WipedNotice =
        "当前版本为内部测试版本，<color=red>不可作为上线版本</color>!!!已达清档时间，<color=red>存档已被清除</color>)";

    /// <summary>Applies the settings that act on the engine, once at start-up.</summary>
    public void Init()
    {
        // The engine knows one pointer only, so there is no multitouch to switch off.
        Stage.Current.Device.TargetFrameRate = GAME_FRAME;
        Stage.Current.Device.KeepsScreenAwake = true;
        EngineLog.Threshold = LOG_ENALE ? LOG_TYPE : null;
        if (DEBUGGER_ENALE)
            DebugConsole.Launch();
        if (GM_TOOL_ENBALE)
            CheckGM();
        if (SHOW_FPS)
            Stage.Current.AllNodes().First(node => node.Name == "DebugInfo").Children[0].Active = true;
        ABTestManager.Instance.Init(DefaultABTestGroup);
    }

    /// <summary>Warns that this is an internal build, and wipes the store after too long an absence.</summary>
    public void CheckGM()
    {
        if (GM_TOOL_CLEAR_TIME <= 0)
        {
            DialogManager.Instance.AddPopDialog(InternalBuildNotice);
            return;
        }
        var now = Utils.TimestampNow();
        var last = Utils.LongParseByString(PrefsEx.GetString(LastLoginKey));
        var isOverdue = last > 0 && GM_TOOL_CLEAR_TIME * TimeSpan.MillisecondsPerHour < now - last;
        if (isOverdue)
            PrefsEx.DeleteAll();
        DialogManager.Instance.AddPopDialog(
            isOverdue
                ? WipedNotice
                : $"{InternalBuildNotice}({GM_TOOL_CLEAR_TIME}小时<color=red>定时清档</color>)"
        );
        PrefsEx.SetString(LastLoginKey, now.ToString(CultureInfo.InvariantCulture));
    }
}
