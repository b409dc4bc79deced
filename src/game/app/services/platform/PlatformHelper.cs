namespace Mantis.Game;

/// <summary>What the game asks of the device itself.</summary>
public static class PlatformHelper
{
    const string AdInstaller = ".apk";

    static IDevice Device => Stage.Current.Device;

    public static string AppVersion => typeof(PlatformHelper).Assembly.GetName().Version!.ToString(3);

    public static bool IsNotch() => Screen.SafeArea.Height != Screen.Height;

    public static void CopyText(string text) => Device.Clipboard = text;

    public static void GotoOtherApp(string url) => Device.OpenLink(url);

    /// <summary>Opens the chat app on the group's join page, which only the key identifies.</summary>
    public static void AddQQClub(string qqNum, string qqkey)
    {
        var page =
            $"http://{GameSettings.Instance.QQJoinHost}/cgi-bin/qm/qr?from=app&p=android&jump_from=webapi&k={qqkey}";
        GotoOtherApp($"mqqopensdkapi://bizAgent/qm/qr?url={Uri.EscapeDataString(page)}");
    }

    /// <summary>A desktop keeps no permissions for each program, so there is no page to open.</summary>
    public static void GotoAppPermissionSettings() => Log.Debug("当前平台不支持：权限设置");

    public static void OnAfterGameInited() { }

    /// <summary>Deletes the installers that adverts have downloaded, below the cache folder and the data folder.</summary>
    public static void ClearAdCache()
    {
        foreach (var folder in (string?[])[Stage.Current.CacheFolder, Stage.Current.Store.Folder])
        {
            if (!Directory.Exists(folder))
                continue;
            try
            {
                FileHelper.DeleteFile(folder, AdInstaller);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error($"清理广告缓存失败：{exception.Message}");
            }
        }
    }

    /// <summary>Adds what a report needs to say about where it came from.</summary>
    internal static void AddBuildInfo(Payload report)
    {
        report["version"] = AppVersion;
        // The web service knows this game under one platform only.
        report["platform"] = "Android";
        report["deviceKind"] = Device.Model;
    }
}
