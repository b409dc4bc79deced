/*
 * Stands in for both the publisher's SDK and its reward video, since CreateRewardVideo returns
 * this same object. Requests are counted or listed for the test to inspect, while listeners are
 * kept so that the test can call them when it chooses. Init and the word check are the exceptions:
 * they answer by themselves.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>A publisher's SDK that records what it is asked, and answers when the test does.</summary>
sealed class FakePublisher : IPublisherSdk, IRewardVideo
{
    public NetworkKind Network => NetworkKind.Local;
    public int FailuresLeft { get; set; }
    public int InitCalls { get; private set; }
    public string? ABValue { get; set; }
    public Action<bool, string>? ABListener { get; private set; }
    public Action? AntiAddiction { get; private set; }
    public List<string> OpenedPages { get; } = [];
    public List<(string Name, string Json)> Events { get; } = [];

    public IRewardVideoListener Video { get; private set; } = null!;
    public List<RewardVideoRequest> Loads { get; } = [];
    public int Shows { get; private set; }
    public bool IsReady { get; set; } = true;

    public void Init(Action<PublisherUser> success, Action<int, string> failure)
    {
        InitCalls++;
        // The answer is chosen during the call and only its delivery is posted. With FailuresLeft
        // at 2, two calls fail and the third succeeds, leaving -1; the count goes on falling, so
        // set it afresh instead of adding to it.
        Stage.Current.Post(
            FailuresLeft-- > 0 ? () => failure(1, "offline") : () => success(new("sdk-device", "sdk-user"))
        );
    }

    public void SendEvent(string eventName, string json) => Events.Add((eventName, json));

    public void ListenToABConfig(Action<bool, string> listener) => ABListener = listener;

    /// <summary>
    /// Only a null ABValue falls back to the caller's default; other keys ignore that default.
    /// </summary>
    public string GetABValue(string key, string defaultValue) =>
        key == "shuzhi" ? ABValue ?? defaultValue : "";

    public void ListenToCompliance(Action antiAddiction, Action realNameVerified) =>
        AntiAddiction = antiAddiction;

    public string FetchAgeLimitTips() => "8+";

    /// <summary>
    /// The verdict arrives before this method returns.
    /// </summary>
    public void CheckSensitiveWords(string words, Action<bool> verdict) => verdict(words != "rude");

    public void OpenPrivacySettings() => OpenedPages.Add("privacy");

    public void OpenUserAgreement() => OpenedPages.Add("agreement");

    public IRewardVideo CreateRewardVideo(IRewardVideoListener listener)
    {
        Video = listener;
        return this;
    }

    public void Load(RewardVideoRequest request) => Loads.Add(request);

    public void Show() => Shows++;
}
