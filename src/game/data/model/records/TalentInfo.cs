using MemoryPack;

namespace Mantis.Game;

/// <summary>A talent and the level at which a mantis holds it, from 1.</summary>
[MemoryPackable(GenerateType.VersionTolerant, SerializeLayout.Sequential)]
public sealed partial class TalentInfo
{
    public string Id = "";
    public int level;

    public TalentInfo Copy() => new() { Id = Id, level = level };
}
