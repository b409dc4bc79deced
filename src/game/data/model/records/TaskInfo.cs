using MemoryPack;

namespace Mantis.Game;

/// <summary>The progress of one challenge task or achievement.</summary>
[MemoryPackable(GenerateType.VersionTolerant, SerializeLayout.Sequential)]
public sealed partial class TaskInfo
{
    public string taskID = "";
    public int times;
    public TaskStatus taskStatus;
}

/// <summary>How far a task has come: in progress, claimable or claimed.</summary>
public enum TaskStatus
{
    None = 0,
    Pending = 1,
    Completed = 2,
    Received = 3,
}
