using MemoryPack;

namespace Mantis.Game;

/// <summary>A mantis that the player owns.</summary>
[MemoryPackable(GenerateType.VersionTolerant)]
public sealed partial class MyMantisInfo : MantisBaseInfo
{
    /// <summary>The running number that it got when it was added.</summary>
    [MemoryPackOrder(5)]
    public long index;

    [MemoryPackOrder(6)]
    public MantisPlace place;
}

/// <summary>Where an owned mantis lives.</summary>
public enum MantisPlace
{
    None = 0,
    TreeHole = 1,
    Breed = 2,
}
