using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Answers each draw with the next of the given fractions of its range, and fails on one draw too many.</summary>
sealed class ScriptedRandom(params float[] fractions) : Random
{
    readonly Queue<float> mFractions = new(fractions);

    public int Left => mFractions.Count;

    public override float NextSingle() => mFractions.Dequeue();

    public override int Next(int minValue, int maxValue) =>
        minValue + (int)(NextSingle() * (maxValue - minValue));
}
