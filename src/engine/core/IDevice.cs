namespace Mantis.Engine;

/// <summary>What the machine and its window offer beyond drawing and sound.</summary>
public interface IDevice
{
    string Model { get; }

    /// <summary>The user's language as a tag such as "zh-CN" or "en".</summary>
    string Language { get; }

    string Clipboard { get; set; }
    int TargetFrameRate { get; set; }
    bool KeepsScreenAwake { get; set; }

    /// <summary>The screen rectangle of the field being typed in, or null while none is.</summary>
    Rect? TextInputArea { get; set; }

    void OpenLink(string url);

    /// <summary>Asks the host to end the program, as closing the window would.</summary>
    void Quit();
}
