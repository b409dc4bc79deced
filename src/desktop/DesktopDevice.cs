using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Mantis.Desktop;

/// <summary>The computer that the game runs on, which may also ask it to quit from another thread.</summary>
public sealed unsafe class DesktopDevice : IDevice
{
    volatile bool mWantsToQuit;

    public string Model => RuntimeInformation.OSDescription;

    public string Language => field ??= PreferredLanguage();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public int TargetFrameRate { get; set; } = 60;

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public Rect? TextInputArea { get; set; }

    public bool WantsToQuit => mWantsToQuit;

    public void OpenLink(string url)
    {
        // The system's opener would as readily take an option, or run a local file.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.IsFile || !SDL_OpenURL(url))
            EngineLog.Write(LogLevel.Warning, $"Cannot open the link {url}");
    }

    public void Quit() => mWantsToQuit = true;

    static string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var tag =
            count == 0
                ? "en"
                : $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}";
        SDL_free(locales);
        return tag.TrimEnd('-');
    }
}
