namespace Mantis.Game;

/// <summary>The hand that taps a step's target, or shows the drag it asks for.</summary>
public sealed class GuideHand : Behaviour
{
    public const string ClickLoop = "ClickLoop";
    public const string ClickOnce = "ClickOnce";

    const float PressDepth = 0.14f;
    const float PressTime = 0.8f;
    const float DragPause = 0.6f;
    const float DragRest = 0.2f;

    /// <summary>Screen points from the fingertip to the edge of the ring round it at its widest, and beyond.</summary>
    const float RingReach = 70;

    /// <summary>Screen points a second of the drag demonstration.</summary>
    const float DragSpeed = 1000;

    public Animator mHandAnimator = null!;
    public Image mDrawTarget = null!;
    public Node mHandObject = null!;
    public Sequence? mHandTween;

    /// <summary>The clips of the hand: a press, and presses over and over. They act on the hand picture.</summary>
    public static Animator CreateAnimator(Node hand) =>
        new Animator(
            new Clip(ClickLoop, PressTime, Loops: true, Apply: progress => Press(hand, progress)),
            new Clip(ClickOnce, PressTime / 2, Apply: progress => Press(hand, MathF.Min(progress, 0.5f)))
        ).Rest(ClickLoop);

    public void StartClickGuide(GuideItem item)
    {
        EndGuide();
        if (!item.mIsShowHand || item.mClickImage is null)
            return;
        ShowClick(Aim(item.mClickImage.Node).WithZ(0), item.mHandAngle);
    }

    /// <summary>
    /// Where the fingertip goes on a target: its middle, or further right where the target carries text, so that
    /// the ring round the tip and the hand, which hangs down and to the right of it, hide none of the text; never
    /// beyond the target's right edge.
    /// </summary>
    static Vector2 Aim(Node target)
    {
        var rect = target.WorldRect;
        var textRight = float.MinValue;
        foreach (var node in target.Subtree())
            if (node.IsLive && node.Get<Label>() is { Text.Length: > 0 } label)
                textRight = MathF.Max(textRight, label.TextRect.Transformed(node.WorldMatrix).Right);
        return new(Math.Clamp(textRight + RingReach, rect.Center.X, rect.Right), rect.Center.Y);
    }

    public void StartDrawGuide(GuideItem item)
    {
        EndGuide();
        if (item.mDrawStart is null || item.mDrawEnd is null)
            return;
        var start = item.mDrawStart.Position;
        var end = item.mDrawEnd.Position;
        Node.Active = true;
        Node.Rotation = 0;
        Node.Position = start;
        mHandObject.LocalPosition = default;

        var line = mDrawTarget.Node;
        line.Position = start;
        line.Active = true;
        line.Rotation = MathHelper.GetRotationByDirection(end - start);
        line.Height = (end - start).XY().Length();
        mHandAnimator.Play(ClickOnce);

        var offset = end - start;
        var seconds = offset.XY().Length() / DragSpeed;
        mHandTween = new Sequence(mHandObject)
            .AppendInterval(DragPause)
            .Append(mHandObject.TweenLocalMove(offset, seconds))
            .AppendInterval(DragRest)
            .AppendCallback(() =>
            {
                mHandAnimator.Play(ClickOnce);
                mHandObject.LocalPosition = default;
            });
        mHandTween.Looped();
    }

    /// <summary><paramref name="position"/> is a screen point.</summary>
    public void StartClickGuideByPos(Vector3 position)
    {
        EndGuide();
        ShowClick(position, 0);
    }

    public void EndGuide()
    {
        Node.Active = false;
        mDrawTarget.Node.Active = false;
        mHandTween?.Kill();
        mHandTween = null;
    }

    void ShowClick(Vector3 position, float angle)
    {
        mHandObject.LocalPosition = default;
        Node.Active = true;
        Node.Rotation = angle;
        Node.Position = position;
        mHandAnimator.Play(ClickLoop);
    }

    /// <summary>Dips the hand toward its fingertip and back once over the progress.</summary>
    static void Press(Node hand, float progress)
    {
        var dip = MathF.Sin(MathF.PI * progress);
        hand.LocalScale = new(1 - PressDepth * dip, 1 - PressDepth * dip, 1);
    }
}
