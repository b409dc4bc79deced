/*
 * Answers at once: a load gets false and a show gets LOAD_FAILED, without onAdShow ever being
 * called.
 */
namespace Mantis.Game;

/// <summary>A source that never has an advert.</summary>
public sealed class AdInterfaceDefault : AdInterface
{
    public bool IsReadying(string adName) => false;

    public void LoadAd(Action<bool>? callback) => callback?.Invoke(false);

    public void ShowAd(string adPosition, Action<AdCloseType>? callback, Action? onAdShow) =>
        callback?.Invoke(AdCloseType.LOAD_FAILED);
}
