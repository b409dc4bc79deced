namespace Mantis.Game;

/// <summary>Makes unique ids from the device clock's second and a counter. Until 2038 they are negative.</summary>
public static class IdGenerater
{
    const ulong FirstSceneId = 1024000;

    static State Current => Globals.Get<State>();

    /// <summary>Fills the low bits of every id.</summary>
    public static int Process
    {
        get => Current.process;
        set => Current.process = value;
    }

    public static long GenerateId()
    {
        var state = Current;
        var time = TimeHelper.ClientNowSeconds();
        if (time != state.lastTime)
            (state.value, state.lastTime) = (0, time);
        if (++state.value >= ushort.MaxValue)
            Log.Error($"id is not enough! value: {state.value}");
        if (time > int.MaxValue)
            Log.Error($"time > int.MaxValue value: {time}");
        return new IdStruct(state.process, (uint)time, (ushort)state.value).ToLong();
    }

    public static long GenerateInstanceId() =>
        new InstanceIdStruct(Process, ++Current.MaxConfigSceneId).ToLong();

    public static long GenerateProcessSceneId() => Process;

    public static int GetProcess(long v) => (int)(v & ((1 << IdStruct.ValueShift) - 1));

    sealed class State
    {
        public int process;
        public uint value;
        public ulong MaxConfigSceneId = FirstSceneId;
        public long lastTime;
    }
}
