using MemoryPack;

namespace Mantis.Game;

/// <summary>The egg in one nest, with the child that was rolled when it was laid.</summary>
[MemoryPackable(GenerateType.VersionTolerant, SerializeLayout.Sequential)]
public sealed partial class MantisEggInfo
{
    /// <summary>A copy of the parent at laying time, without its uid.</summary>
    public MyMantisInfo mantisInfo1 = new();

    /// <inheritdoc cref="mantisInfo1"/>
    public MyMantisInfo mantisInfo2 = new();
    public int slotIndex;
    public int quality;

    /// <summary>Seconds until it can hatch; 0 means ready.</summary>
    public int downTime;

    /// <summary>The gold that hatching costs.</summary>
    public long openPrice;
    public MantisBaseInfo childMantisInfo = new();
}
