namespace Mantis.Game;

/// <summary>Finds each new damage number a way through the air that touches none of the numbers already there.</summary>
/// <remarks>
/// A number starts on one of three steps over its victim's head and leaps to one side. When fighters strike
/// together, or stand close, those ways cross; then the number takes another step, the other side, and moves
/// aside, out or in, a little further each time.
/// </remarks>
sealed class NumberSpacing
{
    public const int Steps = 3;

    static readonly Vector3 sOffset = new(0, 1.5f, 0);

    /// <summary>From one step to the next, in world units.</summary>
    static readonly Vector3 sStep = new(0, 0.4f, 0);

    /// <summary>Canvas units by which a number moves aside at a time, and how many times it may.</summary>
    const float Aside = 20;

    const int MostAside = 12;

    /// <summary>Canvas units that the letters of two numbers keep between them.</summary>
    const float Gap = 3;

    readonly List<DamageNumber> mFlying = [];
    readonly List<(NumberFlight Flight, float Ahead)> mNear = [];

    /// <summary>Where a number of a step stands.</summary>
    public static Vector3 Origin(Vector3 victim, int step) => victim + sOffset + sStep * step;

    /// <summary>
    /// The first way that touches no number in the air, trying the given step and side first; without one, that
    /// first way. The number is counted as in the air from now on.
    /// </summary>
    /// <param name="fieldTop">The world height that no number rises above.</param>
    public (int Step, NumberFlight Flight) Place(
        DamageNumber number,
        Vector3 victim,
        Vector2 halfInk,
        float size,
        (int Step, int Side) first,
        float fieldTop
    )
    {
        mFlying.Remove(number);
        mFlying.RemoveAll(static flying => !flying.IsFlying);
        var ways = new Ways(victim, halfInk, size, first, fieldTop);
        FindNear(ways.Reach());
        var found = ways.At(0);
        for (var turn = 0; turn < Ways.Count; turn++)
        {
            if (IsClear(ways.At(turn)))
            {
                found = ways.At(turn);
                break;
            }
        }
        mFlying.Add(number);
        return found;
    }

    void FindNear(Rect reach)
    {
        mNear.Clear();
        foreach (var flying in mFlying)
            if (flying.Flight.Span(Gap).Overlaps(reach))
                mNear.Add((flying.Flight, flying.Animator.Progress));
    }

    bool IsClear((int Step, NumberFlight Flight) way)
    {
        foreach (var (flight, ahead) in mNear)
            if (way.Flight.Touches(flight, ahead, Gap))
                return false;
        return true;
    }

    /// <summary>The ways for one number, in the order in which they are tried.</summary>
    readonly record struct Ways(
        Vector3 Victim,
        Vector2 HalfInk,
        float Size,
        (int Step, int Side) First,
        float FieldTop
    )
    {
        public const int Count = (2 * MostAside + 1) * 2 * Steps;

        /// <summary>Every step and side, then moved aside by turns: 0, 1 out, 1 in, 2 out, 2 in, ...</summary>
        public (int Step, NumberFlight Flight) At(int turn)
        {
            var (aside, side, step) = (turn / (2 * Steps), turn / Steps % 2, turn % Steps);
            var offset = aside % 2 == 1 ? (aside + 1) / 2 : -aside / 2;
            return Way((First.Step + step) % Steps, side == 0 ? First.Side : -First.Side, offset);
        }

        /// <summary>All that any of the ways could cover.</summary>
        public Rect Reach() =>
            Way(0, -1, MostAside).Flight.Span(Gap).Union(Way(Steps - 1, 1, MostAside).Flight.Span(Gap));

        (int Step, NumberFlight Flight) Way(int step, int side, int aside)
        {
            var origin = Origin(Victim, step);
            // Lowered, so that it stays below the top of the field.
            var lower = MathF.Max(origin.Y + DamageNumber.Reach - FieldTop, 0);
            var shift = new Vector2(side * aside * Aside, -lower * Screen.PixelsPerUnit);
            return (step, new(origin.XY() * Screen.PixelsPerUnit, side, shift, Size, HalfInk));
        }
    }
}
