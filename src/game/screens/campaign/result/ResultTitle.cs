namespace Mantis.Game;

/// <summary>
/// The animated title of a battle's result: the first clip pops it in once, the second keeps it moving.
/// Clips are named after the result: "shengli" and "shengli2" for a win, "shibai" and "shibai2" for a loss.
/// </summary>
public sealed class ResultTitle(IElement look) : Behaviour
{
    const float PopSeconds = 0.45f;
    const float LoopSeconds = 1.2f;
    const float Swell = 1.06f;

    Tween? mTween;

    /// <summary>The clip playing on the only track, or empty.</summary>
    public string Clip { get; private set; } = "";

    public void Play(string clip, Action? completed = null)
    {
        mTween?.Kill();
        Clip = clip;
        look.Node.Scaled(0);
        mTween = look.Node.TweenScale(1, PopSeconds).Eased(Ease.OutBack).OnComplete(completed);
    }

    public void Loop(string clip)
    {
        mTween?.Kill();
        Clip = clip;
        look.Node.Scaled(1);
        mTween = look
            .Node.TweenScale(Swell, LoopSeconds / 2)
            .Eased(Ease.InOutSine)
            .Looped(Tween.Forever, yoyo: true);
    }

    protected override void OnDestroy() => mTween?.Kill();

    protected override Node Layout() => new Node().With(look);
}
