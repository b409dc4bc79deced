namespace Mantis.Engine;

/// <summary>A sprite in the world, at its native size with its pivot on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Graphic
{
    public SpriteRenderer(string path)
        : this(Sprite.At(path)) { }

    public Sprite? Sprite { get; set; } = sprite;
    public bool FlipX { get; set; }

    protected internal override void Draw(Painter painter)
    {
        const float Unit = 1 / Screen.PixelsPerUnit;
        if (Sprite is not null)
            painter.Draw(Sprite, Matrix3x2.CreateScale(FlipX ? -Unit : Unit, Unit));
    }
}
