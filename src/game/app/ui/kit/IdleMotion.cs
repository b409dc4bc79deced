/*
 * Each factory supplies a function of elapsed time, which Update runs on the node with the times
 * before and after the frame.
 */
namespace Mantis.Game;

/// <summary>A small endless movement that keeps a decoration alive. It rests while its node is inactive.</summary>
public sealed class IdleMotion : Behaviour
{
    readonly Action<Node, float, float> mMove;
    float mTime;

    IdleMotion(Action<Node, float, float> move) => mMove = move;

    /// <summary>
    /// Overwrites the rotation; at -20 a full turn takes 18 seconds.
    /// </summary>
    public static IdleMotion Spin(float degreesPerSecond = -20) =>
        new((node, _, now) => node.Rotation = now * degreesPerSecond % 360);

    public static IdleMotion Pulse(float amount = 0.04f, float period = 1.4f) =>
        new((node, _, now) => node.Scaled(1 + amount * Wave(now, period)));

    public static IdleMotion Sway(float degrees = 3, float period = 3) =>
        new((node, _, now) => node.Rotation = degrees * Wave(now, period));

    /// <summary>
    /// Adds only the wave's change since the last frame, so a position set by other code is kept.
    /// </summary>
    public static IdleMotion Bob(float height = 10, float period = 1.6f) =>
        new(
            (node, before, now) =>
                node.AnchoredPosition += new Vector2(0, height * (Wave(now, period) - Wave(before, period)))
        );

    /// <summary>
    /// Arguments evaluate left to right: the old time is passed before the assignment advances it.
    /// </summary>
    protected override void Update() => mMove(Node, mTime, mTime += Time.Delta);

    static float Wave(float time, float period) => MathF.Sin(time / period * MathF.Tau);
}
