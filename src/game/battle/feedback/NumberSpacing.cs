using System.Runtime.InteropServices;

namespace Mantis.Game;

/// <summary>
/// Finds each new damage number a way through the air that touches none of the numbers already there, stays in
/// the field and starts above its victim's health bar.
/// </summary>
/// <remarks>
/// A number starts on one of three steps over its victim's head and leaps to one side. When fighters strike
/// together, or stand close, those ways cross; then the number takes another step, the other side, and moves
/// aside, out or in, a little further each time. A way that would leave the field is moved back in.
/// </remarks>
sealed class NumberSpacing
{
    public const int Steps = 3;

    /// <summary>From the victim's feet to the lowest step, in world units.</summary>
    const float Head = 1.5f;

    /// <summary>From one step to the next, in world units.</summary>
    const float Step = 0.4f;

    /// <summary>Canvas units by which a number moves aside at a time, and how many times it may.</summary>
    const float Aside = 20;

    const int MostAside = 12;

    /// <summary>Canvas units that the letters of two numbers keep between them, and from a bar.</summary>
    public const float Gap = 3;

    readonly List<DamageNumber> mFlying = [];

    /// <summary>The numbers in the air as the placement at hand sees them.</summary>
    readonly List<Flown> mFlown = [];

    /// <summary>The sweep of each of <see cref="mFlown"/>, in room for all its stretches, once worked out.</summary>
    Rect[] mSweeps = [];

    readonly WaySweep mWaySweep = new();

    /// <summary>The areas to keep off near the victim of the placement at hand, in canvas units.</summary>
    readonly List<Rect> mKeptOff = [];

    /// <summary>Canvas units from its victim beyond which no way of a number reaches, its letters and leap included.</summary>
    const float Reach = 640;

    /// <summary>
    /// The one of <see cref="mFlown"/> that the way tried last touched: the next way, close beside that one, most
    /// likely touches it too, and is given up at once.
    /// </summary>
    int mBlocker;

    /// <summary>
    /// The first way that touches no number in the air, trying the given step and side first, or null when every
    /// way touches one. A number placed is counted as in the air from now on.
    /// </summary>
    /// <param name="bar">The victim's health bar in world units, which the letters start above; null without one.</param>
    /// <param name="field">The world rectangle that the letters stay in.</param>
    /// <param name="keptOff">World areas that the letters keep off for their whole flight, as skills' names.</param>
    public (int Step, NumberFlight Flight)? Place(
        DamageNumber number,
        Vector3 victim,
        Rect? bar,
        Vector2 halfInk,
        float size,
        (int Step, int Side) first,
        Rect field,
        ReadOnlySpan<Rect> keptOff = default
    )
    {
        mFlying.Remove(number);
        mFlying.RemoveAll(static flying => !flying.IsFlying);
        mFlown.Clear();
        mBlocker = 0;
        foreach (var flying in mFlying)
            mFlown.Add(new(flying.Flight, flying.Animator.Progress));
        if (mSweeps.Length < mFlown.Count * NumberFlight.Stretches)
            mSweeps = new Rect[2 * mFlown.Count * NumberFlight.Stretches];
        var ways = new Ways(victim.XY(), bar, halfInk, size, first, field);
        Near(victim.XY(), keptOff);
        mWaySweep.Begin(ways.At(0).Flight, Gap);
        for (var turn = 0; turn < Ways.Count; turn++)
        {
            var way = ways.At(turn);
            var span = way.Flight.Span(Gap);
            if (!ways.CoversBar(span) && !Covers(span) && IsClear(way.Flight, span))
            {
                mFlying.Add(number);
                return way;
            }
        }
        return null;
    }

    /// <param name="span">All that the way covers, with the gap, in canvas units.</param>
    bool Covers(Rect span)
    {
        foreach (var area in mKeptOff)
            if (span.Overlaps(area))
                return true;
        return false;
    }

    /// <summary>Of the areas to keep off, those that a way of a number over <paramref name="victim"/> could reach, in canvas units.</summary>
    void Near(Vector2 victim, ReadOnlySpan<Rect> keptOff)
    {
        mKeptOff.Clear();
        var reach = Rect.Around(victim * Screen.PixelsPerUnit, new(2 * Reach));
        foreach (var area in keptOff)
        {
            var scaled = new Rect(area.Min * Screen.PixelsPerUnit, area.Size * Screen.PixelsPerUnit);
            if (scaled.Overlaps(reach))
                mKeptOff.Add(scaled);
        }
    }

    /// <param name="span">All that the way covers, with the gap.</param>
    bool IsClear(in NumberFlight way, Rect span)
    {
        mWaySweep.Try(way);
        var flown = CollectionsMarshal.AsSpan(mFlown);
        for (var turn = 0; turn < flown.Length; turn++)
        {
            var i = (mBlocker + turn) % flown.Length;
            ref var other = ref flown[i];
            // Most numbers in the air are nowhere near the way, and their sweeps are never worked out.
            if (!span.Overlaps(other.Span))
                continue;
            var theirs = mSweeps.AsSpan(i * NumberFlight.Stretches, NumberFlight.Stretches);
            if (other.Left < 0)
                other.Left = other.Flight.Sweep(other.Ahead, 0, theirs);
            if (mWaySweep.Meets(theirs[..other.Left]))
            {
                mBlocker = i;
                return false;
            }
        }
        return true;
    }

    /// <summary>A number in the air, <paramref name="ahead"/> in its clip, as one placement sees it.</summary>
    struct Flown(NumberFlight flight, float ahead)
    {
        public readonly NumberFlight Flight = flight;
        public readonly float Ahead = ahead;

        /// <summary>All that it covers over its whole clip.</summary>
        public readonly Rect Span = flight.Span(0);

        /// <summary>How many stretches of its clip are left, once its sweep is worked out; -1 before.</summary>
        public int Left = -1;
    }

    /// <summary>The ways for one number, in canvas units, in the order in which they are tried.</summary>
    readonly struct Ways
    {
        public const int Count = (2 * MostAside + 1) * 2 * Steps;

        readonly Vector2 mVictim;
        readonly Rect? mBar;
        readonly Vector2 mHalfInk;
        readonly float mSize;
        readonly (int Step, int Side) mFirst;
        readonly Rect mField;

        /// <summary>The height of the lowest step: over the head, and high enough that the letters clear the bar.</summary>
        readonly float mLowest;

        public Ways(
            Vector2 victim,
            Rect? bar,
            Vector2 halfInk,
            float size,
            (int Step, int Side) first,
            Rect field
        )
        {
            (mVictim, mHalfInk, mSize, mFirst) = (victim * Screen.PixelsPerUnit, halfInk, size, first);
            mBar = bar is { } rect ? Scaled(rect) : null;
            mField = Scaled(field);
            var head = mVictim.Y + Head * Screen.PixelsPerUnit;
            mLowest = mBar is { } shown
                ? MathF.Max(head, shown.Top + Gap + halfInk.Y * size * NumberFlight.Overshoot)
                : head;
        }

        /// <summary>Every step and side, then moved aside by turns: 0, 1 out, 1 in, 2 out, 2 in, ...</summary>
        public (int Step, NumberFlight Flight) At(int turn)
        {
            var (aside, side, step) = (turn / (2 * Steps), turn / Steps % 2, turn % Steps);
            var offset = aside % 2 == 1 ? (aside + 1) / 2 : -aside / 2;
            var chosen = (mFirst.Step + step) % Steps;
            return (chosen, Way(chosen, side == 0 ? mFirst.Side : -mFirst.Side, offset));
        }

        /// <param name="span">All that a way covers, with the gap.</param>
        public bool CoversBar(Rect span) => mBar is { } bar && span.Overlaps(bar);

        NumberFlight Way(int step, int side, int aside)
        {
            var origin = new Vector2(mVictim.X, mLowest + step * Step * Screen.PixelsPerUnit);
            var flight = new NumberFlight(origin, side, new(side * aside * Aside, 0), mSize, mHalfInk);
            // Moved back into the field, sideways and down.
            var span = flight.Span(0);
            var back = new Vector2(
                MathF.Max(mField.X - span.X, 0) - MathF.Max(span.Right - mField.Right, 0),
                -MathF.Max(span.Top - mField.Top, 0)
            );
            return flight with { Shift = flight.Shift + back };
        }

        static Rect Scaled(Rect world) =>
            new(world.Min * Screen.PixelsPerUnit, world.Size * Screen.PixelsPerUnit);
    }
}
