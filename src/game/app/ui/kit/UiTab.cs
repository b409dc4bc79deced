namespace Mantis.Game;

/// <summary>One tab of a row. Its owner says which is on, and shows its red dot or its lock.</summary>
public sealed class UiTab(string text) : PushButton
{
    public Image Background { get; } = new(UiArt.TabOff);
    public Label Label { get; } = Ui.Caption(text);
    public Image RedDot { get; } = Ui.RedDot();
    public Image Lock { get; } = Ui.Icon(UiArt.Lock, 52).Anchored(Anchor.TopRight, -18, -16).Hidden();

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Background.Sprite = Sprite.At(value ? UiArt.TabOn : UiArt.TabOff);
            Label.At(0, value ? 5 : -3);
        }
    }

    protected override Node Layout() => Background.Sized(210, 96).With(Label.At(0, -3), Lock, RedDot).Node;
}
