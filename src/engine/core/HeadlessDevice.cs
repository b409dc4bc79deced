namespace Mantis.Engine;

/// <summary>The device of a run without a window. It only remembers what was asked of it.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Model => "Headless";
    public string Language { get; set; } = "zh-CN";
    public string Clipboard { get; set; } = "";
    public int TargetFrameRate { get; set; } = 60;
    public bool KeepsScreenAwake { get; set; }
    public Rect? TextInputArea { get; set; }
    public List<string> OpenedLinks { get; } = [];
    public bool WantsToQuit { get; private set; }

    public void OpenLink(string url) => OpenedLinks.Add(url);

    public void Quit() => WantsToQuit = true;
}
