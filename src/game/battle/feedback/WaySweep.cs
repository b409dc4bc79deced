namespace Mantis.Game;

/// <summary>
/// The sweep of a way tried for a new number, worked out stretch by stretch only as far as the comparisons with
/// the numbers in the air reach: most ways are given up at the first number that they touch.
/// </summary>
/// <remarks>
/// All the ways of one number share its letters and size, so what they spread over each stretch is worked out
/// once for the number. Each rectangle comes out as <see cref="NumberFlight.Sweep"/> would answer it.
/// </remarks>
sealed class WaySweep
{
    readonly Vector2[] mSpreads = new Vector2[NumberFlight.Stretches];
    readonly Rect[] mStretches = new Rect[NumberFlight.Stretches];
    NumberFlight mWay;
    Vector2 mStart;
    int mSwept;

    /// <summary>Takes up the letters and size of a new number, from any of its ways.</summary>
    public void Begin(in NumberFlight way, float gap)
    {
        for (var stretch = 0; stretch < NumberFlight.Stretches; stretch++)
            mSpreads[stretch] = way.SpreadOver(stretch, gap);
        mSwept = 0;
    }

    /// <summary>Turns to another way of the same number.</summary>
    public void Try(in NumberFlight way) => (mWay, mStart, mSwept) = (way, way.Start, 0);

    /// <summary>Whether a stretch of another number's sweep overlaps the stretch of this way's beside it.</summary>
    public bool Meets(ReadOnlySpan<Rect> theirs)
    {
        for (var stretch = 0; stretch < theirs.Length; stretch++)
        {
            for (; mSwept <= stretch; mSwept++)
                mStretches[mSwept] = NumberFlight.Covering(
                    mStart + mWay.LiftAt(mSwept),
                    mStart + mWay.LiftAt(mSwept + 1),
                    mSpreads[mSwept]
                );
            if (mStretches[stretch].Overlaps(theirs[stretch]))
                return true;
        }
        return false;
    }
}
