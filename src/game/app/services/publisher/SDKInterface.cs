using System.Collections;

namespace Mantis.Game;

/// <summary>The publisher's services as the game uses them: start-up, analytics and compliance.</summary>
public abstract class SDKInterface
{
    const int DeviceIdLength = 16;

    public abstract IEnumerator Init();

    public virtual void OnGameLoadingShow() => Log.Debug("GameEvent: OnGameLoadingShow");

    public virtual void OnGameAppShow() => Log.Debug("GameEvent: OnGameAppShow");

    public virtual void OnGameLevelStart(string levelId) =>
        Log.Debug($"GameEvent: OnGameLevelStart={levelId}");

    public virtual void OnGameLevelFinished(string levelId, int score) =>
        Log.Debug($"GameEvent: OnGameLevelFinished={levelId},{score}");

    public virtual void OnGameLevelFail(string levelId, int score) =>
        Log.Debug($"GameEvent: OnGameLevelFail={levelId},{score}");

    /// <summary>An id that is made up on first use and kept for the life of the installation.</summary>
    public virtual string GetDeviceId()
    {
        if (PrefsEx.GetString(Constant.KEY_FAKE_DEVICE_ID) is { Length: > 0 } stored)
            return stored;
        var id = Utils.RandomString(DeviceIdLength);
        PrefsEx.SetString(Constant.KEY_FAKE_DEVICE_ID, id);
        Log.Debug("随机生成设备ID字符串");
        return id;
    }

    public abstract bool OpenPersonalPrivacySettingWindow();

    public abstract bool OpenUserProtocol();

    public abstract void ReportEvent(string eventName, Payload data);

    public virtual string FetchAgeLimitTips() => Unsupported("适龄提示", "");

    /// <param name="callback">Receives true when the words may be used.</param>
    public abstract void VerifySensitiveWords(string words, Action<bool>? callback);

    public abstract string FilterSensitiveWords(string words);

    public abstract bool InAppRating();

    public virtual void Update() { }

    protected static T Unsupported<T>(string feature, T answer)
    {
        Log.Debug($"当前平台不支持：{feature}");
        return answer;
    }
}
