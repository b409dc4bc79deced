namespace Mantis.Game;

/// <summary>The upgrades of the garden: one row per upgrade and level, without a key.</summary>
public sealed class StaticStrengthenLevel() : StaticTable("StrengthenLevel")
{
    readonly List<Static_StrengthenLevel_t> mDatas = [];

    public Static_StrengthenLevel_t? GetStrength(int strengthType, int level)
    {
        // The garden asks every frame, so this must not allocate.
        foreach (var row in mDatas)
        {
            if (row.Id == strengthType && row.Level == level)
                return row;
        }
        return null;
    }

    public int GetPageType(int strengthType) => mDatas.Find(row => row.Id == strengthType)?.PageType ?? 0;

    public int GetMAxLevel(int strengthType) => mDatas.FindLast(row => row.Id == strengthType)?.Level ?? 0;

    public IReadOnlyList<Static_StrengthenLevel_t> GetAllStrengthData() => mDatas;

    public override void DeInit() => mDatas.Clear();

    public override int GetCount() => mDatas.Count;

    protected override void Add(CSVRow cells) => mDatas.Add(new(cells));
}
