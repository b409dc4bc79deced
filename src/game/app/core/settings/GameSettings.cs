using Zq.Settings;

namespace Mantis.Game;

/// <summary>The switches and defaults of a build. The shipped asset lists only what differs from a new record.</summary>
public sealed partial class GameSettings : ICheckedSettings
{
    public bool LOG_ENALE = true;
    public LogLevel LOG_TYPE = LogLevel.Info;
    public bool DEBUGGER_ENALE = true;
    public bool GAME_GUIDE_OFF;
    public bool SIMULATION_NOTCH;
    public bool SHOW_FPS;
    public bool SHOW_PERSONALPRIVACY = true;
    public LANGUAGE Language = LANGUAGE.Default;

    public bool GM_TOOL_ENBALE = true;

    /// <summary>Hours between two starts after which a GM build wipes the store; 0 or -1 never wipes.</summary>
    /// <remarks>At most 596, the hours whose milliseconds a 32-bit integer holds, as older builds computed them.</remarks>
    [SettingRange(-1, 596)]
    public int GM_TOOL_CLEAR_TIME = -1;
    public SaveDataKey TestSaveDataKey = SaveDataKey.Default;
    public int TestTimeOff;

    public AD_SHOW_TYPE AdShowType = AD_SHOW_TYPE.Real;
    public bool CustomAdId = true;
    public string AdId_Android = "100000001";
    public string AdId_IOS = "100000002";

    public bool NetEnable = true;

    /// <summary>The web service's base address, with its closing slash.</summary>
    public string HttpUrl = "https://game.example/";

    public bool QQEnable = true;
    public string QQNum = "100000000";
    public string QQKey_Android = new('0', 32);
    public string QQKey_iOS = new('0', 64);

    /// <summary>The host of the chat app's join-group page.</summary>
    public string QQJoinHost = "chat.example";

    /// <summary>The SMTP server for device reports. Its password is never a setting: see <c>EmailManager</c>.</summary>
    public string MailHost = "";
    public string MailAddress = "";

    public ABTestGroup DefaultABTestGroup = ABTestGroup.Default;
    public bool ABTestEnable;

    public bool LotteryEnable = true;
    public string LotteryStartTime = "2023-06-16";
    public string LotteryEndTime = "2023-06-22";

    // These describe how assets are packed; the running game does not read them.
    public List<string> mPreloadFileList = ["Sound/defaultButton.mp3"];
    public List<string> mPreloadFolderList = ["Dialog/Common"];
    public List<string> mAutoCreateSpriteAltasFolderList = ["Common/ImageRes", "Dialog", "Scene"];
    public TextureFormat mTextureFormat = TextureFormat.ASTC_6x6;
    public List<FolderFormat> mFolderFormatList = [];
    public List<string> mWholeAddFolderList = ["Common/Data", "Sound"];
    public List<string> mSubAddFolderList = ["Common/ImageRes", "Dialog", "Scene", "Template"];
    public List<string> mMoveToResourcesFolderList = ["Common", "Dialog", "Scene", "Sound", "Template"];
    public bool ASSET_DATA_BASE_DISABLE;
    public float RES_LOAD_DELAY;

    public RES_LOAD_MODE ResLoadMode = RES_LOAD_MODE.AssetCatalog;
    public bool SYNC_LOAD_RES;

    /// <summary>The hours that the log's times lie ahead of UTC: the zones of the world span -12 to +14.</summary>
    [SettingRange(-12, 14)]
    public int TIMEZONE_OFFSET_HOUR = 8;

    /// <summary>While this is on and no time server answers, the game clock stands still.</summary>
    public bool NTP_CHECK_ENABLE = true;

    /// <summary>Each is "host" or "host:port".</summary>
    public List<string> NtpServers = ["0.pool.ntp.org", "1.pool.ntp.org", "2.pool.ntp.org"];

    /// <summary>Frames a second. Fewer than 10 no longer look like motion; more than 240 no screen shows.</summary>
    [SettingRange(10, 240)]
    public int GAME_FRAME = 60;

    // Without a server to ask, the check never trusts the time, and the game clock never runs.
    string? ICheckedSettings.Disagreement =>
        NTP_CHECK_ENABLE && NtpServers.Count == 0
            ? $"\"{nameof(NtpServers)}\" must name a time server while \"{nameof(NTP_CHECK_ENABLE)}\" is true."
            : null;

    public static bool IsPlatfromEnable(PlatformFlags flags) => flags.HasFlag(PlatformFlags.ANDROID);
}
