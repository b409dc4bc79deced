/*
 * Runs a one-second countdown that preloads an advert when none is ready or loading, and hands out
 * the reward of a show. CountDown leads to PreLoadAd, whose answer sets mIsAdReady; ShowRewardAd
 * then shows the advert, refuses, or in modes other than Real pays at once. OnOutcome receives the
 * results of a show, pays through RewardSend and frees the flags for the next preload. Init must
 * come first, since it supplies the advert source and starts the countdown.
 */
using Zq.Settings;

namespace Mantis.Game;

/// <summary>Keeps one rewarded advert loaded and shows it on request.</summary>
public sealed class AdManager : Manager<AdManager>
{
    internal const string StillLoadingTip = "广告正在加载中...";

    const string Tag = "【AdManager】";

    // Seconds.
    const float TickInterval = 1;
    const int PreloadInterval = 10;
    const int HurriedInterval = 2;
    const float LoadTimeout = 30;

    AdInterface? mAdInterface;
    Action<AdCloseType>? mRewardAdCallback;
    string mAdPosition = "";
    bool mIsLoadingAd;
    bool mIsAdReady;

    /// <summary>Seconds until the next preload.</summary>
    int mIntervalTime;

    static AD_SHOW_TYPE Mode => GameSettings.Instance.AdShowType;

    public void Init(AdInterface adInterface)
    {
        mAdInterface = adInterface;
        if (Mode == AD_SHOW_TYPE.Real)
            StartSchedulerOnce(() => StartScheduler(CountDown, TickInterval, Forever), TickInterval);
    }

    /// <param name="callback">Runs once, with FINISHED, when the reward is earned; otherwise never.</param>
    public void ShowRewardAd(string adPosition, Action<AdCloseType>? callback)
    {
        (mAdPosition, mRewardAdCallback) = (adPosition, callback);
        if (Mode != AD_SHOW_TYPE.Real)
        {
            DialogManager.Instance.AddTipDialog(
                Mode == AD_SHOW_TYPE.Pass ? "广告模式：跳过" : "广告模式：模拟"
            );
            RewardSend();
            ResetStatus();
        }
        else if (mIsAdReady && mAdInterface!.IsReadying(adPosition))
            mAdInterface.ShowAd(adPosition, OnOutcome, OnShown);
        else
            Refuse();
    }

    /// <summary>The game runs on under an advert, so there is nothing to pause.</summary>
    internal void SetGamePause(bool pause) { }

    /// <summary>
    /// Clearing mIsAdReady lets the countdown load again when the source no longer has its advert.
    /// With 7 ticks left the wait drops to 2, with 1 left it stays 1; during a load it is left
    /// alone.
    /// </summary>
    void Refuse()
    {
        (mAdPosition, mRewardAdCallback, mIsAdReady) = ("", null, false);
        DialogManager.Instance.AddTipDialog(StillLoadingTip);
        if (!mIsLoadingAd)
            mIntervalTime = Math.Min(mIntervalTime, HurriedInterval);
    }

    void CountDown()
    {
        // The field starts at 0, so the first tick makes it -1 and preloads; from 10, the tenth
        // tick does.
        if (--mIntervalTime > 0)
            return;
        mIntervalTime = PreloadInterval;
        if (!mIsAdReady && !mIsLoadingAd)
            PreLoadAd();
    }

    void PreLoadAd()
    {
        Log.Debug($"{Tag}PreLoadAd");
        mIsLoadingAd = true;
        DataAnalyticsManager.OnRewardVideoRequest();
        // Started before LoadAd because a source may answer inside the call, as AdInterfaceDefault
        // does, and the answer removes this timer.
        var timeout = StartSchedulerOnce(OnLoadTimeout, LoadTimeout);
        mAdInterface!.LoadAd(isLoaded =>
        {
            mIsLoadingAd = false;
            mIsAdReady |= isLoaded;
            RemoveScheduler(timeout);
        });
    }

    /// <summary>
    /// Frees only the loading flag, so that a source that never answers cannot block later
    /// preloads; a late success can still mark the advert ready.
    /// </summary>
    void OnLoadTimeout()
    {
        mIsLoadingAd = false;
        Log.Warning($"{Tag}PreLoadAd 回调超时");
    }

    void OnShown()
    {
        Log.Debug($"{Tag}OnRewardedAdShow");
        DataAnalyticsManager.OnRewardVideoShow(mAdPosition);
    }

    void OnOutcome(AdCloseType outcome)
    {
        switch (outcome)
        {
            case AdCloseType.LOAD_FAILED:
                DataAnalyticsManager.OnRewardVideoShowEnd(mAdPosition, outcome);
                ResetStatus();
                Log.Debug($"{Tag}OnRewardedAdError");
                break;
            // The reward callback is kept here, so a reward reported after the close is still
            // paid.
            case AdCloseType.CLOSE:
                ResetStatus();
                mIntervalTime = HurriedInterval;
                Log.Debug($"{Tag}OnRewardedAdClose");
                break;
            case AdCloseType.FINISHED:
                RewardSend();
                Log.Debug($"{Tag}OnRewardedAdComplete");
                break;
        }
    }

    void RewardSend()
    {
        if (mRewardAdCallback is not { } callback)
            return;
        Log.Debug($"{Tag}RewardSend");
        // Cleared first: one advert reports its reward twice, and a callback that throws must not pay twice.
        mRewardAdCallback = null;
        // Copied because the callback may call ShowRewardAd, which overwrites mAdPosition.
        var position = mAdPosition;
        callback(AdCloseType.FINISHED);
        DataAnalyticsManager.OnRewardVideoShowEnd(position, AdCloseType.FINISHED);
    }

    void ResetStatus()
    {
        mIsLoadingAd = mIsAdReady = false;
        Log.Debug($"{Tag}ResetStatus");
    }
}
