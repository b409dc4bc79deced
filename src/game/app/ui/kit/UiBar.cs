namespace Mantis.Game;

public enum BarStyle
{
    Green,
    Gold,
    Blue,
    Red,
}

/// <summary>A progress bar with a caption. Its fill grows from the left by changing its width.</summary>
public sealed class UiBar(Vector2 size, BarStyle style) : Behaviour
{
    const float Rim = 4;

    public Image Fill { get; } =
        new Image(UiArt.Fill(style)).Pinned(Anchor.Left, Rim).Sized(0, size.Y - 2 * Rim);
    public Label Label { get; } = Ui.Caption("", Theme.SmallText);
    public float FullWidth => size.X - 2 * Rim;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Fill.Node.Width / FullWidth;
        set => Fill.Node.Width = value > 0 ? FullWidth * MathF.Min(value, 1) : 0;
    }

    /// <summary>Fills the bar and writes "2/3" on it.</summary>
    public void Show(long current, long goal) =>
        (Value, Label.Text) = ((float)current / goal, $"{current}/{goal}");

    protected override Node Layout() => Ui.Panel(UiArt.Track, size.X, size.Y, Fill, Label).Node;
}
