namespace Mantis.Engine;

/// <summary>A window onto a larger content node, moved by drag, inertia and the wheel.</summary>
public sealed class ScrollView : Behaviour, IPressHandler, IDragHandler, IScrollHandler
{
    /// <summary>The part of its speed that a fling keeps after one second.</summary>
    const float SpeedKeptPerSecond = 0.08f;
    const float RestingSpeed = 10;
    const float WheelStep = 140;
    const float OverdragResistance = 0.35f;
    const float SpringRate = 14;
    const float SpeedSmoothingRate = 20;

    Vector2 mGrabOffset;
    Vector2 mLastPosition;
    bool mIsDragged;

    /// <summary>The content is pinned to the start edge and spans the view across; its length is its own.</summary>
    public ScrollView(IElement content, bool isVertical = true)
    {
        (Content, Vertical, Horizontal) = (content.Node, isVertical, !isVertical);
        var length = Content.Size;
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot, Content.SizeDelta) = isVertical
            ? (Anchor.TopLeft, Anchor.TopRight, Anchor.TopLeft, length with { X = 0 })
            : (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, length with { Y = 0 });
    }

    /// <summary>Raised with <see cref="NormalizedPosition"/> in each frame in which the content moved.</summary>
    public event Action<Vector2>? Scrolled;

    public Node Content { get; }
    public bool Vertical { get; set; }
    public bool Horizontal { get; set; }

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>(0, 0) shows the content's bottom-left corner and (1, 1) its top-right one.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (room, passed) = (Room, Node.Rect.Min - ContentRect.Min);
            return new(room.X > 0 ? passed.X / room.X : 0, room.Y > 0 ? passed.Y / room.Y : 1);
        }
        set
        {
            Velocity = default;
            Move(Node.Rect.Min - value * Room - ContentRect.Min);
            Move(-Overshoot);
        }
    }

    protected internal override UpdatePhase Phase => UpdatePhase.Animation;

    Rect ContentRect => Content.Rect.Transformed(Content.LocalMatrix);

    Vector2 Room => Vector2.Max(ContentRect.Size - Node.Size, default);

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How far the content lies beyond its ends. A short one belongs in the top-left corner.</summary>
    Vector2 Overshoot
    {
        get
        {
            var (content, view, room) = (ContentRect, Node.Rect, Room);
            var offset = new Vector2(content.X - view.X, content.Top - view.Top);
            return (offset - Vector2.Clamp(offset, new(-room.X, 0), new(0, room.Y))) * Axes;
        }
    }

    /// <summary>Scrolls so that a node of the content is as near the middle of the view as it can be.</summary>
    public void CenterOn(IElement item)
    {
        Velocity = default;
        Move(Node.Rect.Center - ToView(item.Node.WorldRect.Center));
        Move(-Overshoot);
    }

    /// <summary>Stops any fling and slides the content back to its start at an even speed.</summary>
    public Tween ReturnToStart(float seconds)
    {
        Velocity = default;
        return Content.TweenAnchoredPosition(default, seconds).Eased(Ease.Linear);
    }

    public void OnPointerDown(PointerEvent pointer) => Velocity = default;

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnBeginDrag(PointerEvent pointer)
    {
        mIsDragged = true;
        mGrabOffset = Content.AnchoredPosition - ToView(pointer.PressPosition);
    }

    public void OnDrag(PointerEvent pointer)
    {
        Move(ToView(pointer.Position) + mGrabOffset - Content.AnchoredPosition);
        Move(-Overshoot * (1 - OverdragResistance));
    }

    public void OnEndDrag(PointerEvent pointer) => mIsDragged = false;

    public void OnScroll(PointerEvent pointer)
    {
        Velocity = default;
        var notches = pointer.Scroll;
        Move(new Vector2(notches.Y - notches.X, -notches.Y) * WheelStep);
        Move(-Overshoot);
    }

    protected override Node Layout() =>
        new Node { TakesHits = true }
            .Having(new Mask())
            .Add(Content);

    protected override void OnDisable() => (mIsDragged, Velocity) = (false, default);

    protected internal override void Update()
    {
        var seconds = Time.Delta;
        if (!mIsDragged)
            Glide(seconds);
        else if (seconds > 0)
        {
            var speed = (Content.AnchoredPosition - mLastPosition) / seconds;
            Velocity = Vector2.Lerp(Velocity, speed, Maths.Clamp01(seconds * SpeedSmoothingRate));
        }
        if (Content.AnchoredPosition == mLastPosition)
            return;
        mLastPosition = Content.AnchoredPosition;
        Scrolled?.Invoke(NormalizedPosition);
    }

    void Glide(float seconds)
    {
        Move(Velocity * seconds);
        var overshoot = Overshoot;
        var spring = 1 - MathF.Exp(-SpringRate * seconds);
        Move(overshoot.Length() < 1 ? -overshoot : -overshoot * spring);
        Velocity *= overshoot == default ? MathF.Pow(SpeedKeptPerSecond, seconds) : MathF.Pow(1 - spring, 3);
        if (Velocity.Length() < RestingSpeed)
            Velocity = default;
    }

    void Move(Vector2 delta) => Content.AnchoredPosition += delta * Axes;

    Vector2 ToView(Vector2 point) => Node.WorldToLocal(point.WithZ(0)).XY();
}
