/*
 * Holds one day's marks as texts in a dictionary and puts the whole dictionary into PrefsEx after
 * each SetString. Init loads it, then CkeckReflash, scheduled again every minute, compares the
 * current time with the stored one and calls ResetData when a day has passed. The marks reach the
 * disk only with the next PrefsEx.Save.
 */
using System.Globalization;
using System.Runtime.Serialization;

namespace Mantis.Game;

/// <summary>The daily store: marks of what was done today, cleared when the day changes at UTC+8.</summary>
public sealed class ReflashDataManager : Manager<ReflashDataManager>
{
    public const string REFLASH_DATA_KEY = "REFLASH_DATA_KEY";
    public const string LASH_LOGIN_TIME_KYE = "LASH_LOGIN_TIME_KYE";

    const float CheckInterval = 60;

    SerializableDictionary<string, string> datas = [];

    public void Init()
    {
        StartScheduler(CkeckReflash, CheckInterval, Forever);
        datas = Load() ?? [];
        CkeckReflash();
    }

    /// <summary>
    /// While IsWorldTimeSafe is false it changes nothing, not even the stored time. A missing or
    /// unreadable stored time, as on a first run, resets nothing and is only filled in.
    /// </summary>
    public void CkeckReflash()
    {
        if (!WorldTimeManager.Instance.IsWorldTimeSafe())
            return;
        var now = WorldTimeManager.Instance.TimestampNow();
        if (
            long.TryParse(PrefsEx.GetString(LASH_LOGIN_TIME_KYE), CultureInfo.InvariantCulture, out var last)
            && Utils.GetLocalDaysInterval(now, last) > 0
        )
            ResetData();
        PrefsEx.SetString(LASH_LOGIN_TIME_KYE, now.ToString(CultureInfo.InvariantCulture));
    }

    public void ResetData()
    {
        // Cleared before the message goes out, so a listener that reads a mark already sees the
        // new day.
        datas.Clear();
        PrefsEx.DeleteKey(REFLASH_DATA_KEY);
        MessageManager.Instance.EmitMessage(CommonEventType.COMMON_EVENT_REFLASH_DATA);
        Log.Debug("清除昨日数据");
    }

    public void SaveData() => PrefsEx.SetObject(REFLASH_DATA_KEY, datas);

    public bool GetBool(string key) => GetString(key) == "1";

    public void SetBool(string key, bool value) => SetString(key, value ? "1" : "0");

    /// <summary>
    /// An absent key reads as 0; text that is no whole number, or too large for an int, throws. A
    /// mark set by SetBool reads as 1 or 0.
    /// </summary>
    public int GetInt(string key) =>
        GetString(key) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : 0;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public string? GetString(string key) => datas.GetValueOrDefault(key);

    public void SetString(string key, string value)
    {
        datas[key] = value;
        SaveData();
    }

    static SerializableDictionary<string, string>? Load()
    {
        try
        {
            return PrefsEx.GetObject<SerializableDictionary<string, string>>(REFLASH_DATA_KEY);
        }
        catch (SerializationException exception)
        {
            // One day's marks are not worth stopping the start for.
            Log.Error($"{exception.Message}：{REFLASH_DATA_KEY}");
            return null;
        }
    }
}
