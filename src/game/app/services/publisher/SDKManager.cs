/*
 * Passes the game's calls on to one SDKInterface, so that callers need not know whether a
 * publisher is there. The choice is made once, when the manager is constructed, and holds for its
 * lifetime.
 */
using System.Collections;

namespace Mantis.Game;

/// <summary>The game's one way to the publisher: its SDK when the host has one, else local answers.</summary>
public sealed class SDKManager : Manager<SDKManager>
{
    /// <summary>
    /// The host must have published its SDK by the time this object is constructed, since one that
    /// is set later goes unnoticed.
    /// </summary>
    readonly SDKInterface mSDKInterface = Globals.Find<IPublisherSdk>() is { } sdk
        ? new SDKInterfaceMavelo(sdk)
        : new SDKInterfaceDefault();

    /// <summary>
    /// Only hands over the routine; nothing of it runs until the caller steps it, as StartScene
    /// does by yielding it.
    /// </summary>
    public IEnumerator Init() => mSDKInterface.Init();

    public void OnGameLoadingShow() => mSDKInterface.OnGameLoadingShow();

    public void OnGameAppShow() => mSDKInterface.OnGameAppShow();

    public void OnGameLevelStart(string levelId) => mSDKInterface.OnGameLevelStart(levelId);

    public void OnGameLevelFinished(string levelId, int score) =>
        mSDKInterface.OnGameLevelFinished(levelId, score);

    public void OnGameLevelFail(string levelId, int score) => mSDKInterface.OnGameLevelFail(levelId, score);

    public string GetDeviceId() => mSDKInterface.GetDeviceId();

    public bool OpenPersonalPrivacySettingWindow() => mSDKInterface.OpenPersonalPrivacySettingWindow();

    public bool OpenUserProtocol() => mSDKInterface.OpenUserProtocol();

    public void ReportEvent(string eventName, Payload data) => mSDKInterface.ReportEvent(eventName, data);

    public string FetchAgeLimitTips() => mSDKInterface.FetchAgeLimitTips();

    public void VerifySensitiveWords(string words, Action<bool>? callback = null) =>
        mSDKInterface.VerifySensitiveWords(words, callback);

    public string FilterSensitiveWords(string words) => mSDKInterface.FilterSensitiveWords(words);

    public bool InAppRating() => mSDKInterface.InAppRating();

    protected override void Update()
    {
        base.Update();
        // The implementation is a plain object, not a component, so its per-frame work depends on
        // this call.
        mSDKInterface.Update();
    }
}
