namespace Mantis.Game;

public enum NetworkKind
{
    None,
    Carrier,
    Local,
}

/// <summary>Who the publisher takes the player to be.</summary>
public readonly record struct PublisherUser(string DeviceId, string SecondId);

/// <summary>What the game needs of a publisher's SDK. Every callback must arrive on the main thread.</summary>
/// <remarks>A host that has one publishes it with <see cref="Globals.Set"/> before the game starts.</remarks>
public interface IPublisherSdk
{
    /// <summary>How the device reaches the internet now. Asked here, so that a build without an SDK never probes.</summary>
    NetworkKind Network { get; }

    /// <param name="failure">Receives a code and a message.</param>
    void Init(Action<PublisherUser> success, Action<int, string> failure);

    void SendEvent(string eventName, string json);

    /// <param name="listener">Receives whether the A/B configuration changed, and its text.</param>
    void ListenToABConfig(Action<bool, string> listener);

    string GetABValue(string key, string defaultValue);

    /// <param name="antiAddiction">The SDK has told the player that play must stop.</param>
    /// <param name="realNameVerified">The player's identity was confirmed.</param>
    void ListenToCompliance(Action antiAddiction, Action realNameVerified);

    string FetchAgeLimitTips();

    /// <param name="verdict">Receives true only when the words passed.</param>
    void CheckSensitiveWords(string words, Action<bool> verdict);

    void OpenPrivacySettings();

    void OpenUserAgreement();

    IRewardVideo CreateRewardVideo(IRewardVideoListener listener);
}
