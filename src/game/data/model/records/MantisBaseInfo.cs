using MemoryPack;

namespace Mantis.Game;

/// <summary>One mantis, owned or not.</summary>
[MemoryPackable(GenerateType.VersionTolerant)]
public partial class MantisBaseInfo
{
    /// <summary>Negative for ids made today; 0 means none.</summary>
    [MemoryPackOrder(0)]
    public long uid;

    /// <summary>The id of its row in the MantisType table.</summary>
    [MemoryPackOrder(1)]
    public string ID = "";

    [MemoryPackOrder(2)]
    public float hunger;

    /// <summary>Aptitude on top of the type's own.</summary>
    [MemoryPackOrder(3)]
    public float extraZiZhi;

    [MemoryPackOrder(4)]
    public OrderedDictionary<string, TalentInfo> talentInfos = [];

    [MemoryPackIgnore]
    public MantisProperty? mantisProperty;

    /// <summary>The derived view, kept until <see cref="ClearCacheData"/>.</summary>
    public MantisProperty GetRealData() => mantisProperty ??= GameFunction.DeriveProperty(this);

    public void ClearCacheData() => mantisProperty = null;
}
