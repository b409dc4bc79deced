namespace Mantis.Engine;

/// <summary>The keys that text fields and the game's windows understand.</summary>
public enum Key
{
    Backspace,
    Enter,
    Escape,
    Paste,
}

/// <summary>
/// The queue between the host and the scene. The host adds events, in screen points; each frame takes them up
/// to and including one press or release, so that no click is lost and each is seen for a whole frame.
/// </summary>
public sealed class Input
{
    readonly Stage mStage;

    /// <summary>How often what lies under a still pointer is looked at again, as things move beneath it.</summary>
    const int FramesPerLook = 10;

    readonly Queue<Event> mQueue = [];
    readonly DisplayList mHitAreas = new();
    readonly UiGesture mGesture = new();
    Collider? mHeld;
    Vector2 mLookedAt = new(float.NaN);

    internal Input(Stage stage) => mStage = stage;

    enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Text,
        Composition,
        Key,
    }

    /// <summary>Whether every queued event has been delivered.</summary>
    public bool IsIdle => mQueue.Count == 0;

    /// <summary>The field that has the keyboard.</summary>
    public TextInput? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            (var left, field) = (field, value);
            mStage.Device.TextInputArea = value?.Node.WorldRect;
            left?.EndEditing();
        }
    }

    /// <summary>
    /// Whether a tap where the pointer is would do something: press a button or a card, or reach a world object
    /// that hears the pointer. A host shows it with the pointer's shape.
    /// </summary>
    public bool IsOverTappable { get; private set; }

    internal List<Collider> Colliders { get; } = [];
    internal Vector2 Position { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal bool IsOverUi { get; private set; }

    public void Move(Vector2 point) => mQueue.Enqueue(new(Kind.Move, point));

    public void Press(Vector2 point) => mQueue.Enqueue(new(Kind.Press, point));

    public void Release(Vector2 point) => mQueue.Enqueue(new(Kind.Release, point));

    public void Wheel(Vector2 point, Vector2 notches) => mQueue.Enqueue(new(Kind.Wheel, point, notches));

    public void Type(string text) => mQueue.Enqueue(new(Kind.Text, Text: text));

    public void Compose(string text) => mQueue.Enqueue(new(Kind.Composition, Text: text));

    public void PressKey(Key key) => mQueue.Enqueue(new(Kind.Key, Key: key));

    /// <summary>The collider that a press at a screen point would reach: of those under it, the one drawn on top.</summary>
    public Collider? ColliderAt(Vector2 screenPoint)
    {
        if (Camera.Main is not { IsLive: true } camera)
            return null;
        mHitAreas.Collect(mStage, hitAreas: true);
        var point = camera.ScreenToWorld(screenPoint);
        Collider? top = null;
        foreach (var collider in Colliders)
        {
            if (collider.Contains(point) && (top is null || collider.DrawKey.CompareTo(top.DrawKey) > 0))
                top = collider;
        }
        return top;
    }

    internal List<Node> RaycastAll(Vector2 point)
    {
        List<Node> hits = [];
        for (var i = CollectHitAreas(ref point) - 1; i >= 0; i--)
        {
            if (IsHit(i, point))
                hits.Add(mHitAreas[i].Node);
        }
        return hits;
    }

    /// <summary>The topmost node of <see cref="RaycastAll"/>, found without listing the others.</summary>
    Node? TopHitAt(Vector2 point)
    {
        for (var i = CollectHitAreas(ref point) - 1; i >= 0; i--)
        {
            if (IsHit(i, point))
                return mHitAreas[i].Node;
        }
        return null;
    }

    /// <returns>How many hit areas there are.</returns>
    int CollectHitAreas(ref Vector2 point)
    {
        // The letterbox counts as the nearest edge, so that whatever blocks the screen blocks it too.
        point = Vector2.Clamp(point, Vector2.One, Screen.Size - Vector2.One);
        mHitAreas.Collect(mStage, hitAreas: true);
        return mHitAreas.Count;
    }

    bool IsHit(int index, Vector2 point)
    {
        ref readonly var area = ref mHitAreas[index];
        return Covers(area.ToScreen, area.Rect, point)
            && PassesMasks(area.Clip, point)
            && PassesFilters(area.Node, point);
    }

    internal void Dispatch()
    {
        WentDown = WentUp = false;
        while (!WentDown && !WentUp && mQueue.TryDequeue(out var next))
        {
            // Of a run of moves only the last matters.
            if (next.Kind != Kind.Move || !mQueue.TryPeek(out var after) || after.Kind != Kind.Move)
                EngineLog.Guard((Input: this, next), static pair => pair.Input.Handle(pair.next));
        }
        if (IsDown && !WentDown)
            TellHeld(static handler => handler.OnMouseDrag());
        if (Position != mLookedAt || Time.Frame % FramesPerLook == 0)
            (IsOverTappable, mLookedAt) = (CanTapAt(Position), Position);
    }

    /// <summary>Whether a tap at a screen point would do something; see <see cref="IsOverTappable"/>.</summary>
    public bool CanTapAt(Vector2 screenPoint)
    {
        // Looked at every few frames, so it allocates nothing.
        if (TopHitAt(screenPoint) is not { } hit)
            return ColliderAt(screenPoint)?.Node.BehaviourList is { } behaviours
                && behaviours.Exists(static behaviour => behaviour is IColliderHandler && behaviour.IsLive);
        // The nearest node that takes clicks takes this one.
        for (var node = hit; node is not null; node = node.Parent)
        {
            var takesClicks = false;
            foreach (var behaviour in node.BehaviourList)
            {
                if (behaviour is not IClickHandler || !behaviour.IsLive)
                    continue;
                if (DoesSomethingOnClick(behaviour))
                    return true;
                takesClicks = true;
            }
            if (takesClicks)
                return false;
        }
        return false;
    }

    /// <summary>A button that is off, or a bare one that only stops the pointer, such as a dimming mask, does not.</summary>
    static bool DoesSomethingOnClick(Behaviour behaviour) =>
        behaviour is not Button { IsInteractable: false } and not Button { OnClick: null };

    static bool Covers(in Matrix3x2 toScreen, Rect rect, Vector2 point) =>
        Matrix3x2.Invert(toScreen, out var inverse) && rect.Contains(Vector2.Transform(point, inverse));

    static bool PassesFilters(Node? node, Vector2 point) =>
        node is null
        || (
            node.BehaviourList.TrueForAll(behaviour =>
                behaviour is not IRaycastFilter filter
                || !behaviour.IsLive
                || filter.IsRaycastLocationValid(point)
            ) && PassesFilters(node.Parent, point)
        );

    bool PassesMasks(int index, Vector2 point) =>
        index == DisplayList.NoClip
        || (
            mHitAreas.Clip(index) is var clip
            && (clip.Mask.IsInverse || Covers(clip.ToScreen, clip.Rect, point))
            && PassesMasks(clip.Outer, point)
        );

    void Handle(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                MoveTo(next.Point);
                break;
            case Kind.Press when !IsDown:
                HandlePress(MoveTo(next.Point));
                break;
            case Kind.Release when IsDown:
                HandleRelease(next.Point);
                break;
            case Kind.Wheel:
                var pointer = MoveTo(next.Point) with { Scroll = next.Notches };
                pointer.SendTo(pointer.Hit, PointerAction.Scroll);
                break;
            case Kind.Text:
                Focus?.Type(next.Text);
                break;
            case Kind.Composition:
                Focus?.Compose(next.Text);
                break;
            case Kind.Key when Focus is not null:
                Focus.Press(next.Key);
                break;
            case Kind.Key:
                TellKeyHandlers(next.Key);
                break;
        }
    }

    PointerEvent MoveTo(Vector2 point)
    {
        var pointer = new PointerEvent(point)
        {
            Delta = point - Position,
            Hit = RaycastAll(point).FirstOrDefault(),
        };
        (Position, IsOverUi) = (point, pointer.Hit is not null);
        mGesture.Move(pointer);
        return pointer;
    }

    void HandlePress(PointerEvent pointer)
    {
        IsDown = WentDown = true;
        if (Focus is not null && pointer.Hit?.IsUnder(Focus.Node) != true)
            Focus = null;
        mHeld = ColliderAt(Position);
        TellHeld(static handler => handler.OnMouseDown());
        mGesture.Press(pointer);
    }

    void HandleRelease(Vector2 point)
    {
        var pointer = MoveTo(point);
        // A drag that is over within one frame still gets its last step.
        if (pointer.Delta != default || mGesture.MovedInFrame == Time.Frame)
            TellHeld(static handler => handler.OnMouseDrag());
        (IsDown, WentUp) = (false, true);
        if (mHeld == ColliderAt(point))
            TellHeld(static handler => handler.OnMouseClick());
        TellHeld(static handler => handler.OnMouseUp());
        mHeld = null;
        mGesture.Release(pointer);
    }

    void TellKeyHandlers(Key key)
    {
        foreach (var node in mStage.AllNodes().ToList())
        {
            foreach (var behaviour in node.BehaviourList.ToList())
            {
                if (behaviour is IKeyHandler handler && behaviour.IsLive)
                    EngineLog.Guard(() => handler.OnKey(key));
            }
        }
    }

    void TellHeld(Action<IColliderHandler> call)
    {
        if (mHeld?.Node.BehaviourList is not { } behaviours)
            return;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is IColliderHandler handler && behaviours[i].IsLive)
                EngineLog.Guard(handler, call);
        }
    }

    readonly record struct Event(
        Kind Kind,
        Vector2 Point = default,
        Vector2 Notches = default,
        string Text = "",
        Key Key = default
    );
}
