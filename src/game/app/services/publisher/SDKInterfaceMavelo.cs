/*
 * Runs start-up as a coroutine over an SDK that answers through callbacks: a field is reset, the
 * callback is handed over, and the routine yields each frame until the callback has changed the
 * field. The SDK is initialised first, with retries; then compliance is listened to, the A/B
 * configuration is awaited if it is enabled, and real adverts are set up last. The fields carry no
 * lock, which relies on the callbacks arriving on the main thread.
 */
using System.Collections;
using Zq.Settings;

namespace Mantis.Game;

/// <summary>The publisher's services over its SDK. Start-up does not go on until the SDK is initialised.</summary>
public sealed class SDKInterfaceMavelo(IPublisherSdk sdk) : SDKInterface
{
    const int AutomaticRetries = 3;
    const float RetryDelay = 0.5f;

    string mDeviceId = "";
    bool mIsABConfigDone;

    /// <summary>Null while an attempt is under way.</summary>
    bool? mIsInitialised;

    public override IEnumerator Init()
    {
        mIsABConfigDone = !GameSettings.Instance.ABTestEnable;
        // Registered before the SDK is initialised, so that a configuration arriving during that
        // wait is already noted when the loop below looks.
        if (!mIsABConfigDone)
            sdk.ListenToABConfig(OnABConfig);
        yield return InitUntilItSucceeds();
        sdk.ListenToCompliance(OnAntiAddiction, () => Log.Debug("实名成功"));
        while (!mIsABConfigDone)
            yield return null;

        if (GameSettings.Instance.AdShowType != AD_SHOW_TYPE.Real)
            yield break;
        var adverts = new AdInterfaceMavelo(sdk);
        adverts.Init();
        AdManager.Instance.Init(adverts);
    }

    /// <summary>
    /// Until OnInitSuccess has stored an id, or when the SDK gave an empty one, the locally made id
    /// answers, so the id can change during start-up.
    /// </summary>
    public override string GetDeviceId() => string.IsNullOrEmpty(mDeviceId) ? base.GetDeviceId() : mDeviceId;

    public override void ReportEvent(string eventName, Payload data)
    {
        var json = data.ToJson();
        sdk.SendEvent(eventName, json);
        Log.Debug($"{eventName}:{json}");
    }

    public override string FetchAgeLimitTips() => sdk.FetchAgeLimitTips();

    public override void VerifySensitiveWords(string words, Action<bool>? callback) =>
        sdk.CheckSensitiveWords(words, passed => callback?.Invoke(passed));

    public override string FilterSensitiveWords(string words) => words;

    public override bool InAppRating()
    {
        Log.Debug("当前平台不支持应用内评分");
        return false;
    }

    public override bool OpenPersonalPrivacySettingWindow()
    {
        sdk.OpenPrivacySettings();
        return true;
    }

    public override bool OpenUserProtocol()
    {
        Log.Debug("打开用户协议");
        sdk.OpenUserAgreement();
        return true;
    }

    IEnumerator InitUntilItSucceeds()
    {
        for (var attempt = 1; ; attempt++)
        {
            // Cleared before the call, as the SDK may answer inside it; clearing afterwards would
            // wipe that answer.
            mIsInitialised = null;
            sdk.Init(OnInitSuccess, OnInitFailure);
            while (mIsInitialised is null)
                yield return null;
            if (mIsInitialised.Value)
                yield break;
            // Failures 1 to 3 lead to another attempt after half a second; from the fourth on,
            // each retry waits for the player's OK.
            if (attempt <= AutomaticRetries)
            {
                yield return Wait.Seconds(RetryDelay);
                Log.Debug($"初始化失败，自动重试：{attempt}");
            }
            else
                yield return Prompt.WaitForOk("初始化失败，请确保应用已开启网络权限，点击重试");
            Log.Warning("MaveloSDK初始化失败，重试");
        }
    }

    void OnInitSuccess(PublisherUser user)
    {
        Log.Debug("mavelo 初始化成功");
        mDeviceId = user.DeviceId;
        Log.Debug($"did:{user.DeviceId}");
        Log.Debug($"ssid:{user.SecondId}");
        mIsInitialised = true;
    }

    void OnInitFailure(int code, string message)
    {
        Log.Debug($"mavelo 初始化失败：{message}");
        mIsInitialised = false;
    }

    void OnABConfig(bool changed, string config)
    {
        // The waiting routine cannot run until this method returns, as both are on the main
        // thread, so the group below is set before start-up goes on.
        mIsABConfigDone = true;
        Log.Debug($"abConfig --- {config} {changed}");
        var value = sdk.GetABValue("shuzhi", "default");
        Log.Debug($"test config:{value}");
        // The publisher's names for the groups do not line up with ours.
        var group = value switch
        {
            "test_1" => ABTestGroup.Default,
            "test_3" => ABTestGroup.Test_2,
            _ => ABTestGroup.Test_1,
        };
        ABTestManager.Instance.SetTestGroup(group);
    }

    static void OnAntiAddiction()
    {
        Stage.Current.Device.Quit();
        Log.Debug("防沉迷弹窗已自动弹出，游戏可关闭应用");
    }
}
