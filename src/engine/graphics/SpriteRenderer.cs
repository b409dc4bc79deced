namespace Mantis.Engine;

/// <summary>A sprite in the world, at its native size with its pivot on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Graphic
{
    public SpriteRenderer(string path)
        : this(Sprite.At(path)) { }

    public Sprite? Sprite { get; set; } = sprite;
    public bool FlipX { get; set; }

    const float Unit = 1 / Screen.PixelsPerUnit;

    Matrix3x2 ToNode => Matrix3x2.CreateScale(FlipX ? -Unit : Unit, Unit);

    public override Rect? Bounds => Sprite?.Rect.Transformed(ToNode);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.Draw(Sprite, ToNode);
    }
}
