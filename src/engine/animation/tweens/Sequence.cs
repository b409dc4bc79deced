namespace Mantis.Engine;

/// <summary>Tweens and callbacks on one timeline. It can be appended to while it runs and after it finished.</summary>
public sealed class Sequence(IElement target) : Tween(target)
{
    readonly List<(float Start, Tween Tween)> mItems = [];
    float mLastStart;

    public Sequence Append(Tween tween) => Insert(mLastStart = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(mLastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        mLastStart = Duration;
        return Extend(Duration + seconds);
    }

    public Sequence AppendCallback(Action callback) => Append(After(Target, 0, callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, After(Target, 0, callback));

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        mItems.Insert(mItems.FindLastIndex(item => item.Start <= time) + 1, (time, tween));
        return Extend(time + tween.TotalDuration);
    }

    private protected override void Apply(float position)
    {
        for (var i = 0; i < mItems.Count && mItems[i].Start <= position && !IsDead; i++)
        {
            var (start, tween) = mItems[i];
            // Compared as the end was summed, so that rounding cannot leave an item a hair short of it.
            tween.Seek(position >= start + tween.TotalDuration ? float.PositiveInfinity : position - start);
        }
    }

    private protected override void BeginLoop()
    {
        foreach (var (_, tween) in mItems)
            tween.Rewind();
    }

    Sequence Extend(float end)
    {
        Revive();
        Duration = MathF.Max(Duration, end);
        return this;
    }
}
