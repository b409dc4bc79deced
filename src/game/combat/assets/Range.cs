namespace Zq.Combat;

/// <summary>The floats from a start to an end, both included.</summary>
public readonly record struct Range(float Start, float End)
{
    public static Range Max => new(float.MinValue, float.MaxValue);

    public float Diff => End - Start;

    public bool ContainValue(float value) => Start <= value && value <= End;
}
