/*
 * Receives what a rewarded-video player reports, from loading and showing through clicks, skips
 * and reward verification to closing, with a code and message when loading or showing fails.
 */
namespace Mantis.Game;

/// <summary>What the publisher's rewarded-video player reports.</summary>
public interface IRewardVideoListener
{
    void OnLoadError(int code, string message);
    void OnRewardAdLoaded();
    void OnRewardAdCached();
    void OnRewardedAdShow();
    void OnRewardedAdClosed();
    void OnRewardVerify(bool rewardVerify, int amount, string name);
    void OnVideoError();
    void OnVideoComplete();
    void OnRewardClick();
    void OnAdVideoDidSkip();
    void OnAdShowFail(int code, string message);
}
