namespace Mantis.Game;

/// <summary>An outcome of showing an advert. One show can have several: a reward, then the close.</summary>
public enum AdCloseType
{
    NONE = 0,
    LOAD_FAILED = 1,
    CLOSE = 2,
    FINISHED = 3,
}

/// <summary>A source of rewarded adverts.</summary>
public interface AdInterface
{
    bool IsReadying(string adName);

    /// <param name="callback">Receives whether an advert was loaded.</param>
    void LoadAd(Action<bool>? callback);

    void ShowAd(string adPosition, Action<AdCloseType>? callback, Action? onAdShow);
}
