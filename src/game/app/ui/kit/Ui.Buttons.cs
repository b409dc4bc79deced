namespace Mantis.Game;

// A button's node bears the given name. A handler that takes a text is called with that name.
partial class Ui
{
    const float IconButtonSize = 120;

    public static UiButton Button(
        string name,
        string text,
        Action onClick,
        ButtonStyle style = ButtonStyle.Gold
    ) => new UiButton(text, style) { OnClick = onClick }.Named(name);

    public static UiButton Button(
        string name,
        string text,
        Action<string> onClick,
        ButtonStyle style = ButtonStyle.Gold
    ) => Button(name, text, () => onClick(name), style);

    /// <summary>An icon on a round plate, with a caption across its lower edge.</summary>
    public static PushButton IconButton(string name, string icon, string caption, Action onClick) =>
        Tappable(
            name,
            Icon(UiArt.RoundPaper, IconButtonSize)
                .With(
                    Icon(icon, 0).Stretched(18, 14, 18, 22),
                    Caption(caption, Theme.SmallText).Anchored(Anchor.Bottom)
                ),
            onClick
        );

    public static PushButton IconButton(string name, string icon, string caption, Action<string> onClick) =>
        IconButton(name, icon, caption, () => onClick(name));

    /// <summary>Turns any picture, card or box into a button that gives way when pressed.</summary>
    public static PushButton Tappable(string name, IElement look, Action onClick) =>
        look.Node.Named(name).Attach(new PushButton(onClick));

    public static PushButton Tappable(string name, IElement look, Action<string> onClick) =>
        Tappable(name, look, () => onClick(name));

    public static UiTab Tab(string name, string text, Action onClick) =>
        new UiTab(text) { OnClick = onClick }.Named(name);

    /// <summary>A box whose <paramref name="tick"/> its owner shows and hides.</summary>
    public static PushButton CheckBox(string name, out Node tick, Action onClick) =>
        Tappable(name, new Image(UiArt.CheckBox).With(tick = Icon(UiArt.Tick, 76).At(6, 6).Node), onClick);

    /// <summary>A switch that reads as on while its owner shows <paramref name="on"/>.</summary>
    public static PushButton Switch(string name, out Node on, Action onClick) =>
        Tappable(name, new Image(UiArt.SwitchOff).With(on = new Image(UiArt.SwitchOn).Node), onClick);

    public static TextInput Input(string name, string placeholder, float width, float height = 84)
    {
        const float Margin = 22;
        var isMultiline = height > 4 * Theme.BodyText;
        var (text, hint) = (Fitted(Text()), Fitted(Note(placeholder, Theme.BodyText)));
        return Panel(UiArt.Field, width, height, hint, text)
            .Named(name)
            .Node.Attach(new TextInput(text, hint) { IsMultiline = isMultiline });

        Label Fitted(Label label) =>
            label.Aligned(isMultiline ? Anchor.TopLeft : Anchor.Left).Stretched(Margin);
    }
}
