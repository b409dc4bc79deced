namespace Mantis.Game;

/// <summary>The parts of an id, from the top: 30 bits of seconds, 16 of counter, 18 of process.</summary>
public struct IdStruct(int process, uint time, ushort value)
{
    internal const int ValueShift = 18;
    const int TimeShift = 34;

    public uint Time = time;
    public ushort Value = value;
    public int Process = process;

    public IdStruct(long id)
        : this(IdGenerater.GetProcess(id), (uint)(id >>> TimeShift), (ushort)(id >>> ValueShift)) { }

    public readonly long ToLong() => (uint)Process | (long)Value << ValueShift | (long)Time << TimeShift;

    public override readonly string ToString() => $"process: {Process}, time: {Time}, value: {Value}";
}
