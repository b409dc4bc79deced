namespace Mantis.Engine;

/// <summary>Something that advances in steps of constant length.</summary>
public interface IFixedStep
{
    void FixedUpdate();
}

/// <summary>Steps its members at a constant rate, whatever the frame rate. Without members it does no work.</summary>
public static class FixedStep
{
    /// <summary>Seconds that one step covers.</summary>
    public const float Delta = 0.02f;

    /// <summary>A longer frame is cut short, so that a stall cannot feed itself.</summary>
    const float LongestFrame = 1;

    static readonly Global<List<IFixedStep>> sMembers = new(() => []);
    static readonly Global<double> sOwed = new(() => 0);

    public static void Add(IFixedStep member) => sMembers.Value = [.. sMembers.Value, member];

    public static void Remove(IFixedStep member) =>
        sMembers.Value = sMembers.Value.FindAll(other => other != member);

    /// <summary>Adding and removing replace the list, so a member may do either during its step.</summary>
    internal static void Advance(float delta)
    {
        if (sMembers.Value.Count == 0)
            return;
        for (sOwed.Value += MathF.Min(delta, LongestFrame); sOwed.Value >= Delta; sOwed.Value -= Delta)
            foreach (var member in sMembers.Value)
                EngineLog.Guard(member, static member => member.FixedUpdate());
    }
}
