/*
 * Adapts the publisher SDK's rewarded video to AdInterface. Init creates the video with this
 * object as its listener; LoadAd and ShowAd keep the caller's callbacks, and the SDK's later
 * reports become load results or AdCloseType outcomes. The load and shown callbacks are taken out
 * as they are used and so run once, while the outcome callback stays and can run several times for
 * one show.
 */
using System.Globalization;

namespace Mantis.Game;

/// <summary>Rewarded adverts from the publisher's SDK.</summary>
public sealed class AdInterfaceMavelo(IPublisherSdk sdk) : AdInterface, IRewardVideoListener
{
    const string Tag = "【AdMavelo】";
    const string LoadedCode = "2000";

    IRewardVideo? mVideo;
    Action<bool>? mLoadCallback;
    Action<AdCloseType>? mShowCallback;
    Action? mOnAdShow;

    /// <summary>The placement of the last show.</summary>
    public string AdPosition { get; private set; } = "";

    public void Init() => mVideo = sdk.CreateRewardVideo(this);

    public bool IsReadying(string adName)
    {
        if (mVideo is null)
            return false;
        var isReady = mVideo.IsReady;
        Log.Debug($"【AdManager】 IsReadying:{isReady}");
        return isReady;
    }

    /// <summary>
    /// Before Init there is no video, so the callback is kept but not run; AdManager's load timeout
    /// covers that. A second call before the answer replaces the first callback.
    /// </summary>
    public void LoadAd(Action<bool>? callback)
    {
        mLoadCallback = callback;
        var settings = GameSettings.Instance;
        Log.Debug($"广告ID：Android={settings.AdId_Android} iOS={settings.AdId_IOS}");
        mVideo?.Load(new(settings.AdId_Android, settings.AdId_IOS, SDKManager.Instance.GetDeviceId()));
    }

    public void ShowAd(string adPosition, Action<AdCloseType>? callback, Action? onAdShow)
    {
        (AdPosition, mShowCallback, mOnAdShow) = (adPosition, callback, onAdShow);
        if (mVideo is { IsReady: true })
        {
            mVideo.Show();
            return;
        }
        callback?.Invoke(AdCloseType.LOAD_FAILED);
        DialogManager.Instance.AddTipDialog(AdManager.StillLoadingTip);
    }

    public void OnLoadError(int code, string message)
    {
        Log.Error($"{Tag}OnLoadError:{message}");
        EndLoad(code.ToString(CultureInfo.InvariantCulture), isSuccess: false);
    }

    public void OnRewardAdLoaded()
    {
        Log.Debug($"{Tag}OnRewardAdLoaded");
        EndLoad(LoadedCode, isSuccess: true);
    }

    public void OnRewardAdCached() => Log.Debug($"{Tag}OnRewardAdCached");

    public void OnRewardedAdShow()
    {
        Log.Debug($"{Tag}OnRewardedAdShow");
        // Exchange clears the field as it reads it, so a repeated report finds null and one show
        // is counted once.
        Interlocked.Exchange(ref mOnAdShow, null)?.Invoke();
    }

    public void OnRewardedAdClosed()
    {
        Log.Debug($"{Tag}OnRewardedAdClosed");
        mShowCallback?.Invoke(AdCloseType.CLOSE);
    }

    /// <summary>
    /// A verified reward sends FINISHED and OnVideoComplete sends it as well, so one advert can
    /// give two; AdManager.RewardSend pays on the first. An unverified reward sends nothing.
    /// </summary>
    public void OnRewardVerify(bool rewardVerify, int amount, string name)
    {
        Log.Debug($"{Tag}OnRewardVerify : rewardVerify = {rewardVerify}, {amount}, {name}");
        if (rewardVerify)
            mShowCallback?.Invoke(AdCloseType.FINISHED);
    }

    public void OnVideoComplete()
    {
        Log.Debug($"{Tag}OnVideoComplete");
        mShowCallback?.Invoke(AdCloseType.FINISHED);
    }

    public void OnRewardClick() => Log.Debug($"{Tag}OnRewardClick");

    public void OnAdVideoDidSkip() => Log.Debug($"{Tag}OnAdVideoDidSkip~");

    public void OnVideoError() => FailShow("OnVideoError");

    public void OnAdShowFail(int code, string message) =>
        FailShow($"OnAdShowFail : errCode={code}--msg={message}");

    void FailShow(string reason)
    {
        Log.Error(Tag + reason);
        mShowCallback?.Invoke(AdCloseType.LOAD_FAILED);
    }

    /// <summary>
    /// A success is reported with LoadedCode, a failure with the SDK's own code. The report goes
    /// out even when no callback is left, as on a second answer to one load.
    /// </summary>
    void EndLoad(string code, bool isSuccess)
    {
        Interlocked.Exchange(ref mLoadCallback, null)?.Invoke(isSuccess);
        DataAnalyticsManager.OnRewardVideoSend(code, isSuccess);
    }
}
