using System.Collections;
using System.Net.NetworkInformation;

namespace Mantis.Game;

/// <summary>Shows sprites by path, and holds a few general view utilities.</summary>
public static class ViewHelper
{
    /// <summary>The callback is not called when the image is destroyed before the sprite arrives.</summary>
    public static void UpdateSprite(
        string resPath,
        Image image,
        bool isSetNativeSize = false,
        Action<Sprite?>? callback = null
    )
    {
        EngineLog.Guard(() => ResourceManager.UpdateSprite(resPath, image, Arrived));

        void Arrived(Sprite? sprite)
        {
            if (image.IsDestroyed)
                return;
            if (isSetNativeSize && sprite is not null)
                image.SetNativeSize();
            callback?.Invoke(sprite);
        }
    }

    public static void UpdateSprite(string resPath, SpriteRenderer spriteRenderer) =>
        EngineLog.Guard(() => ResourceManager.UpdateSprite(resPath, spriteRenderer));

    /// <summary>Takes over the tween's completion callback.</summary>
    public static IEnumerator WaitUntilTweenCompeletd(Tween tween)
    {
        var isComplete = false;
        tween.OnComplete(() => isComplete = true);
        while (!isComplete)
            yield return null;
    }

    /// <summary>Hands a pointer event to the UI beneath the node that it hit.</summary>
    public static void PassEvent(PointerEvent data, PointerAction function) =>
        data.SendTo(Pointer.RaycastAll(data.Position).Find(node => node != data.Hit), function);

    public static T? GetAssetConfig<T>(string path)
        where T : class => ResourceManager.LoadResource<T>(path);

    public static string GetMacAddress()
    {
        foreach (var adapter in NetworkInterface.GetAllNetworkInterfaces())
        {
            Log.Debug(adapter.Description);
            var address = adapter.GetPhysicalAddress().ToString();
            if (adapter.Description == "en0" || address.Length > 0)
                return address;
        }
        return "";
    }

    /// <summary>Sends a mail over TLS in the background. A failure is only logged.</summary>
    public static void SendEmail(
        string smtpAddress,
        int port,
        string subject,
        string toEmail,
        string fromEmail,
        string password,
        string content
    ) => MailSender.Send(smtpAddress, port, subject, toEmail, fromEmail, password, content);
}
