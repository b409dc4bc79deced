/*
 * Holds the tweens that register themselves on construction, steps those that no sequence drives,
 * and drops the finished, dead and nested ones after each pass.
 */
namespace Mantis.Engine;

/// <summary>Advances the tweens that are playing.</summary>
sealed class TweenRunner
{
    readonly List<Tween> mTweens = [];

    public void Add(Tween tween)
    {
        if (tween.IsQueued)
            return;
        tween.IsQueued = true;
        mTweens.Add(tween);
    }

    public void KillAllOn(Node target, bool complete)
    {
        // FindAll copies, so completion callbacks may add tweens during the loop.
        foreach (var tween in mTweens.FindAll(tween => tween.Target == target && !tween.IsNested))
            tween.Kill(complete);
    }

    public void Advance(float seconds)
    {
        // Tweens that a callback makes begin in the next frame.
        for (int i = 0, count = mTweens.Count; i < count; i++)
        {
            try
            {
                if (!mTweens[i].IsNested)
                    mTweens[i].Advance(seconds);
            }
            catch (Exception exception)
            {
                mTweens[i].Kill();
                EngineLog.Error(exception);
            }
        }
        // The predicate also updates IsQueued, so a dropped sequence can be added again when it is
        // revived.
        mTweens.RemoveAll(static tween => !(tween.IsQueued = tween.IsPlaying && !tween.IsNested));
    }
}
