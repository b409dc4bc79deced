namespace Mantis.Tests;

partial class GameDriver
{
    /// <summary>Seconds that a target may take to appear, slide in or be uncovered.</summary>
    const float Patience = 2;
    const int DragSteps = 8;

    /// <summary>Taps the first node of that name that a player could reach, and lets the screen settle.</summary>
    public void Tap(string name) => TapAt(Reach(() => FindAll(name), name));

    /// <summary>Taps a piece of UI, or a world object with a collider.</summary>
    public void Tap(IElement target) => TapAt(Reach(target));

    /// <summary>Taps a screen point, whatever lies there.</summary>
    public void TapAt(Vector2 point)
    {
        Stage.Input.Press(point);
        Step();
        Release(point);
    }

    /// <summary>Taps a corner of the screen, where a dialog's dimming mask is bare.</summary>
    public void TapOutside()
    {
        Settle();
        TapAt(new(8, 8));
    }

    public void Drag(IElement from, IElement onto) => Drag(Reach(from), () => PointOf(onto));

    public void Drag(Vector2 from, Vector2 to) => Drag(from, () => to);

    /// <summary>Taps a text field and types into it.</summary>
    public void Type(string field, string text)
    {
        Tap(field);
        Stage.Input.Type(text);
        Step();
    }

    /// <summary>The screen point in the middle of a piece of UI or of a world object's collider.</summary>
    public Vector2 PointOf(IElement target)
    {
        var node = target.Node;
        if (node.GetInParents<Canvas>() is { IsInWorld: false })
            return node.WorldRect.Center;
        return Camera.Main!.WorldToScreen(ColliderOf(node)?.WorldCenter ?? node.WorldRect.Center.WithZ(0));
    }

    static Collider? ColliderOf(Node node) =>
        node.GetInParents<Canvas>() is null ? node.GetInChildren<Collider>() : null;

    void Drag(Vector2 from, Func<Vector2> to)
    {
        Stage.Input.Press(from);
        Step();
        for (var step = 1f; step <= DragSteps; step++)
        {
            Stage.Input.Move(Vector2.Lerp(from, to(), step / DragSteps));
            Step();
        }
        Release(to());
    }

    void Release(Vector2 point)
    {
        Stage.Input.Release(point);
        Settle();
    }

    Vector2 Reach(IElement target) =>
        Reach(() => target.Node.IsLive ? [target.Node] : [], target.Node.ToString());

    Vector2 Reach(Func<List<Node>> candidates, string name)
    {
        Settle();
        Node? target = null;
        if (TryRunUntil(() => (target = candidates().Find(IsReachable)) is not null, Patience))
            return PointOf(target!);
        var reason = candidates() is [var first, ..]
            ? $"a tap there reaches {Pointer.RaycastAll(PointOf(first)).FirstOrDefault() ?? Stage.Input.ColliderAt(PointOf(first))?.Node}"
            : "it is missing or inactive";
        throw Xunit.Sdk.FailException.ForFailure($"Cannot reach {name}: {reason}.");
    }

    bool IsReachable(Node node)
    {
        if (node.Parent?.GetInParents<ScrollView>() is { } list && !list.Node.Contains(node.WorldRect.Center))
        {
            list.CenterOn(node);
            return false;
        }
        var point = PointOf(node);
        if (!new Rect(default, Screen.Size).Contains(point))
            return false;
        var hit = Pointer.RaycastAll(point).FirstOrDefault();
        if (ColliderOf(node) is { } collider)
            return hit is null && Stage.Input.ColliderAt(point) == collider;
        return hit is not null
            && (hit.IsUnder(node) || (node.IsUnder(hit) && hit.Get<IClickHandler>() is not null));
    }
}
