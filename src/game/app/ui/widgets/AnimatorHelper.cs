using System.Collections;

namespace Mantis.Game;

/// <summary>Plays clips of the animator on its node and reports how far they have come.</summary>
public sealed class AnimatorHelper : Behaviour
{
    /// <summary>The clip that was played last.</summary>
    public string AnimName { get; private set; } = "";

    public void Pause() => Node.Get<Animator>()?.Enabled = false;

    public void GoOnPlay() => Node.Get<Animator>()?.Enabled = true;

    public void Play(string animName, Action? finishEvent = null) =>
        StartRoutine(PlayProgress(animName, 1, null, finishEvent));

    public IEnumerator PlayAndWait(string animName) => PlayProgress(animName, 1, null, null);

    public IEnumerator PlayProgress(
        string animName,
        float progress,
        Action? progressEvent,
        Action? finishEvent
    )
    {
        if (Node.Get<Animator>() is not { } animator)
        {
            Log.Error("当前节点没有Animator");
            yield break;
        }
        AnimName = animName;
        animator.Play(animName);
        while (animator.Current?.Name != animName)
            yield return null;
        yield return Wait.Until(() => HasReached(progress));
        if (progress < 1)
        {
            progressEvent?.Invoke();
            yield return Wait.Until(() => HasReached(1));
        }
        finishEvent?.Invoke();

        // An animator with a rest clip leaves a finished clip at once.
        bool HasReached(float point) =>
            animator.Current?.Name != animName || animator.NormalizedTime >= point;
    }
}
