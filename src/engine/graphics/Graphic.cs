namespace Mantis.Engine;

/// <summary>
/// A behaviour that draws. Under a canvas, graphics are drawn in tree order; in the world by
/// <see cref="Order"/>, then from far to near, then in tree order.
/// </summary>
public abstract class Graphic : Behaviour
{
    Material? mMaterial;

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>In the world, a higher order is drawn later whatever its depth.</summary>
    public int Order { get; set; }

    /// <summary>This graphic's own effects; assign one material to several graphics to share them.</summary>
    public Material Material
    {
        get => mMaterial ??= new();
        set => mMaterial = value;
    }

    internal Material? MaterialIfAny => mMaterial;

    /// <summary>The texture that the graphic's mesh is painted with: by default its material's; none paints white.</summary>
    public virtual Sprite? MainTexture => mMaterial?.MainTexture;

    /// <summary>What the graphic covers at rest in its node's own space, in world units; null when it shows nothing.</summary>
    public virtual Rect? Bounds => null;

    /// <summary>Draws in the node's own space. The painter already carries the colour and the material.</summary>
    protected internal abstract void Draw(Painter painter);
}
