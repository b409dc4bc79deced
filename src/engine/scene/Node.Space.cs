namespace Mantis.Engine;

// Every node is both a transform and an anchored rectangle. A world object simply has no size.
partial class Node
{
    Vector3 mLocalScale = Vector3.One;
    Vector3 mLocalEulerAngles;
    Vector2 mDirection = Vector2.UnitX;
    float mLocalZ;

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    /// <summary>The upper-right anchor. Where it differs from the other, the node stretches.</summary>
    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The node's origin, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The lower-left corner's offset from its anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner's offset from its anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => RectOf(Size);

    /// <summary>The upright bounds of the rectangle; under a screen canvas these are screen points.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    public Vector3 LocalPosition
    {
        get => new(AnchoredPosition + AnchorPoint(ParentRect), mLocalZ);
        set => (AnchoredPosition, mLocalZ) = (value.XY() - AnchorPoint(ParentRect), value.Z);
    }

    /// <summary>The world position. Depths add up along the tree unscaled, and a lower z is nearer.</summary>
    public Vector3 Position
    {
        get => Parent?.LocalToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public Vector3 LocalScale
    {
        get => mLocalScale;
        set => mLocalScale = value;
    }

    /// <summary>Degrees. Only z turns the picture; x and y are kept as they were set.</summary>
    public Vector3 LocalEulerAngles
    {
        get => mLocalEulerAngles;
        set
        {
            if (value.Z != mLocalEulerAngles.Z)
                mDirection = Maths.Direction(value.Z);
            mLocalEulerAngles = value;
        }
    }

    /// <summary>The sum of the local angles along the tree.</summary>
    public Vector3 EulerAngles
    {
        get => mLocalEulerAngles + (Parent?.EulerAngles ?? default);
        set => LocalEulerAngles = value - (Parent?.EulerAngles ?? default);
    }

    /// <summary>The local turn in the picture plane, in degrees counter-clockwise.</summary>
    public float Rotation
    {
        get => mLocalEulerAngles.Z;
        set => LocalEulerAngles = mLocalEulerAngles with { Z = value };
    }

    public Matrix3x2 LocalMatrix => MatrixIn(ParentRect);

    /// <summary>The local matrix that the node has at another scale, such as the one that a tween of it ends at.</summary>
    public Matrix3x2 LocalMatrixAt(Vector2 scale) => MatrixIn(ParentRect, scale);

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal float LocalZ => mLocalZ;

    float WorldZ => mLocalZ + (Parent?.WorldZ ?? 0);

    Rect ParentRect => Parent?.Rect ?? default;

    Vector2 AnchorSpan => AnchorMin == AnchorMax ? default : (AnchorMax - AnchorMin) * ParentRect.Size;

    public Vector3 LocalToWorld(Vector3 point) =>
        new(Vector2.Transform(point.XY(), WorldMatrix), point.Z + WorldZ);

    /// <summary>A node scaled to nothing has no local space; there the answer is its origin.</summary>
    public Vector3 WorldToLocal(Vector3 point) =>
        new(
            Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point.XY(), inverse) : default,
            point.Z - WorldZ
        );

    /// <summary>
    /// The upright rectangle around a world rectangle (screen points, under a screen canvas) in local space; for a
    /// node scaled to nothing, an empty one at its origin.
    /// </summary>
    public Rect WorldToLocal(Rect rect) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? rect.Transformed(inverse) : default;

    /// <summary>Whether a world point (a screen point, under a screen canvas) lies in the rectangle.</summary>
    public bool Contains(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(point, inverse));

    internal Rect RectIn(in Rect parent) => RectOf(SizeDelta + (AnchorMax - AnchorMin) * parent.Size);

    internal Matrix3x2 MatrixIn(in Rect parent) => MatrixIn(parent, mLocalScale.XY());

    Matrix3x2 MatrixIn(in Rect parent, Vector2 scale)
    {
        var origin = AnchoredPosition + AnchorPoint(parent);
        var (x, y) = (mDirection * scale.X, mDirection * scale.Y);
        return new(x.X, x.Y, -y.Y, y.X, origin.X, origin.Y);
    }

    Rect RectOf(Vector2 size) => new(-size * Pivot, size);

    Vector2 AnchorPoint(in Rect parent) =>
        parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
