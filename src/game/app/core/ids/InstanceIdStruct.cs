namespace Mantis.Game;

/// <summary>The parts of an instance id, from the top: 46 bits of counter, 18 of process.</summary>
public struct InstanceIdStruct(int process, ulong value)
{
    public ulong Value = value;
    public int Process = process;

    public InstanceIdStruct(long id)
        : this(IdGenerater.GetProcess(id), (ulong)id >> IdStruct.ValueShift) { }

    public readonly long ToLong() => (uint)Process | (long)Value << IdStruct.ValueShift;

    public override readonly string ToString() => $"process: {Process}, value: {Value}";
}
