/*
 * Loops two alpha tweens of TweenTime seconds each, so a full blink lasts 1 s at 0.5. TweenTime is
 * read once, in Start.
 */
namespace Mantis.Game;

/// <summary>Fades a light in and out for ever.</summary>
public sealed class Blink(Image? mLight) : Behaviour
{
    public readonly Image? mLight = mLight;
    public Sequence? mSeq;
    public float TweenTime = 0.5f;

    protected override void Start()
    {
        if (mLight is null)
            return;
        mLight.Color = new(1, 1, 1, 0);
        mSeq = new Sequence(mLight);
        mSeq.Append(mLight.TweenAlpha(1, TweenTime)).Append(mLight.TweenAlpha(0, TweenTime)).Looped();
    }

    /// <summary>
    /// A looped sequence has no end of its own, so it is killed with the node.
    /// </summary>
    protected override void OnDestroy() => mSeq?.Kill();
}
