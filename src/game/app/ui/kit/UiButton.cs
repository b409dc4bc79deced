namespace Mantis.Game;

/// <summary>Gold for the main action, green to claim, blue for the rest, red to destroy, grey when off.</summary>
public enum ButtonStyle
{
    Gold,
    Green,
    Blue,
    Red,
    Grey,
}

/// <summary>
/// The lipped button, which sinks when pressed and turns grey when it is not interactable. Its look is the kit's
/// alone: an off button is grey with the usual caption, never faded, so that every off button looks the same.
/// </summary>
public sealed class UiButton(string text, ButtonStyle style) : Button
{
    const float FaceHeight = 6;
    const float SunkFaceHeight = -1;
    const float IconPerFontSize = 1.35f;

    readonly LayoutGroup mFace = Ui.Row(8);

    public Image Background { get; } = new();
    public Label Label { get; } = Ui.Caption(text, Theme.LargeText);

    /// <summary>A grey button still takes clicks, so that it can say why it is off.</summary>
    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    } = style;

    /// <summary>The size for list rows and cards.</summary>
    public UiButton Small()
    {
        Label.FontSize = Theme.BodyText;
        return this.Sized(Theme.SmallButtonSize);
    }

    /// <summary>Puts an icon before the text.</summary>
    public UiButton WithIcon(string path)
    {
        var icon = Ui.Icon(path, Label.FontSize * IconPerFontSize);
        mFace.With(icon);
        icon.Node.SiblingIndex = 0;
        return this;
    }

    public UiButton WithAdvert() => WithIcon(UiArt.Advert);

    /// <summary>Puts things after the text, such as a price.</summary>
    public UiButton Showing(params IEnumerable<IElement> elements)
    {
        mFace.With(elements);
        return this;
    }

    protected override Node Layout()
    {
        OnStateChanged();
        return Background.Sized(Theme.ButtonSize).With(mFace.With(Label)).Node;
    }

    protected override void OnStateChanged()
    {
        Background.Sprite = Sprite.At(UiArt.Button(IsInteractable ? Style : ButtonStyle.Grey, IsPressed));
        Label.Color = Color.White;
        mFace.At(0, IsPressed ? SunkFaceHeight : FaceHeight);
    }
}
