namespace Mantis.Engine;

/// <summary>Finds, on every fixed step, the pairs of bodies that have begun or ceased to touch.</summary>
sealed class Contacts : IFixedStep
{
    readonly List<Body> mBodies = [];
    readonly HashSet<(Body First, Body Second)> mTouching = [];
    readonly List<(Body To, Body Other, bool IsTouching)> mReports = [];

    public void Add(Body body)
    {
        if (mBodies.Count == 0)
            FixedStep.Add(this);
        mBodies.Add(body);
    }

    /// <summary>The body's contacts end without a report.</summary>
    public void Remove(Body body)
    {
        mBodies.Remove(body);
        mTouching.RemoveWhere(pair => pair.First == body || pair.Second == body);
        if (mBodies.Count == 0)
            FixedStep.Remove(this);
    }

    public void FixedUpdate()
    {
        for (var i = 0; i < mBodies.Count; i++)
        for (var j = i + 1; j < mBodies.Count; j++)
            Compare(mBodies[i], mBodies[j]);

        // Reported only now, because a listener may add or remove bodies.
        foreach (var report in mReports)
            EngineLog.Guard(report, static report => report.To.Report(report.Other, report.IsTouching));
        mReports.Clear();
    }

    void Compare(Body first, Body second)
    {
        var isTouching = first.Touches(second);
        var hasChanged = isTouching ? mTouching.Add((first, second)) : mTouching.Remove((first, second));
        if (!hasChanged)
            return;
        mReports.Add((first, second, isTouching));
        mReports.Add((second, first, isTouching));
    }
}
