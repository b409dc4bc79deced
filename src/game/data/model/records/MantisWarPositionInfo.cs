using MemoryPack;

namespace Mantis.Game;

/// <summary>One cell of the saved formation and the owned mantis on it.</summary>
[MemoryPackable(GenerateType.VersionTolerant, SerializeLayout.Sequential)]
public sealed partial class MantisWarPositionInfo
{
    public int px;
    public int py;
    public long uid;
}
