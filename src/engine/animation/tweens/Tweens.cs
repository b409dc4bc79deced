/*
 * Builds tweens that read a property of a node or graphic once, then write a blend of that start
 * and the target at each step. The start is read at the first step, not at the call, so moves
 * appended to a sequence each go on from where the last one ended. A tween registers itself when
 * it is built and so plays without a further call. With zero or negative seconds it lands on its
 * target in its first step.
 */
namespace Mantis.Engine;

/// <summary>The ready-made tweens of nodes and graphics.</summary>
public static class Tweens
{
    extension(IElement element)
    {
        /// <summary>Moves to a world position.</summary>
        public Tween TweenMove(Vector3 to, float seconds) =>
            element.Vector(static node => node.Position, static (node, v) => node.Position = v, to, seconds);

        // Writes all three coordinates at each step, so it competes with a TweenLocalX or
        // TweenLocalY running on the same node.
        public Tween TweenLocalMove(Vector3 to, float seconds) =>
            element.Vector(static n => n.LocalPosition, static (n, v) => n.LocalPosition = v, to, seconds);

        public Tween TweenLocalX(float to, float seconds) => element.LocalAxis(0, to, seconds);

        public Tween TweenLocalY(float to, float seconds) => element.LocalAxis(1, to, seconds);

        // The 2D value travels as a Vector3 with z 0 at both ends, only to share the Vector
        // helper; z is dropped again on writing.
        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            element.Vector(
                static node => node.AnchoredPosition.WithZ(0),
                static (node, v) => node.AnchoredPosition = v.XY(),
                to.WithZ(0),
                seconds
            );

        public Tween TweenSize(Vector2 to, float seconds) =>
            element.Vector(
                static n => n.Size.WithZ(0),
                static (n, v) => n.Size = v.XY(),
                to.WithZ(0),
                seconds
            );

        public Tween TweenScale(Vector3 to, float seconds) =>
            element.Vector(
                static node => node.LocalScale,
                static (node, v) => node.LocalScale = v,
                to,
                seconds
            );

        // Uniform on all three axes: 2 becomes (2, 2, 2).
        public Tween TweenScale(float to, float seconds) => element.TweenScale(new Vector3(to), seconds);

        /// <summary>Turns to a local angle in degrees, the long way if the numbers say so.</summary>
        public Tween TweenRotation(float to, float seconds) =>
            Tween.To(element, () => element.Node.Rotation, v => element.Node.Rotation = v, to, seconds);

        /// <summary>Fades the whole subtree.</summary>
        public Tween TweenOpacity(float to, float seconds) =>
            Tween.To(element, () => element.Node.Opacity, v => element.Node.Opacity = v, to, seconds);

        /// <summary>Jitters around the local position, ever less, and ends where it began.</summary>
        public Tween TweenShake(float seconds, float strength) =>
            new ValueTween<Vector3>(
                element,
                () => element.Node.LocalPosition,
                (start, t) =>
                    element.Node.LocalPosition =
                        start + (Maths.Direction(Chance.Between(0, 360)) * strength * (1 - t)).WithZ(0),
                seconds
            ).Eased(Ease.Linear);

        /// <summary>Kills every tween and sequence whose target is this element's node.</summary>
        public void KillTweens(bool complete = false) =>
            Stage.Current.Tweens.KillAllOn(element.Node, complete);

        // Neither blend is clamped, so an ease that overshoots carries the value past its target
        // for a while. With the default OutQuad, a move from x = 0 to 10 stands at 7.5 after half
        // its time, since 1 - 0.5 * 0.5 = 0.75.
        Tween Vector(Func<Node, Vector3> get, Action<Node, Vector3> set, Vector3 to, float seconds) =>
            new ValueTween<Vector3>(
                element,
                () => get(element.Node),
                (start, t) => set(element.Node, Vector3.Lerp(start, to, t)),
                seconds
            );

        // Reads the position afresh at each step and replaces one coordinate, so separate tweens
        // on X and Y can run together, each with its own ease and length.
        Tween LocalAxis(int axis, float to, float seconds) =>
            Tween.To(
                element,
                () => element.Node.LocalPosition[axis],
                v => element.Node.LocalPosition = element.Node.LocalPosition.WithElement(axis, v),
                to,
                seconds
            );
    }

    extension(Graphic graphic)
    {
        /// <summary>Fades this graphic alone, through its colour.</summary>
        public Tween TweenAlpha(float to, float seconds) =>
            Tween.To(graphic, () => graphic.Alpha, v => graphic.Alpha = v, to, seconds);

        // Assigns the whole colour at each step, so a colour set elsewhere while it runs is
        // overwritten.
        public Tween TweenColor(Color to, float seconds) =>
            new ValueTween<Color>(
                graphic,
                () => graphic.Color,
                (start, t) => graphic.Color = Color.Lerp(start, to, t),
                seconds
            );
    }
}
