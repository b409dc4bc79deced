/*
 * Ages a unit's buffs and settles what a repeated buff does. AddBuffData lists a buff or folds it
 * into the one with the same id, and UpdateBuffData, given the elapsed seconds, takes the expired
 * ones back.
 */
namespace Mantis.Game;

// Timed attribute changes.
partial class BattleUnitObjectData
{
    public List<BattleBuffData> mBuffDataList = [];

    public ref List<BattleBuffData> BuffDataList => ref mBuffDataList;

    public void AddBuffData(BattleBuffData bData)
    {
        // A unique buff limited to 3 stacks is listed once, then stacked twice; from the fourth
        // time on, only the timer restarts.
        var existing = bData.mIsmIsUniqueness ? GetBattleBuffDataByUniquenessId(bData.mUniquenessId) : null;
        if (existing is null)
        {
            mBuffDataList.Add(bData);
            bData.AddEffect(this);
        }
        else if (existing.mIsStackable && !existing.IsMaxStackableNum())
            existing.Stack(bData, this);
        else
            existing.ResetBuffTimer();
    }

    public void AddBuffDataByValue(AttributeType t, float num, float d)
    {
        Log.Debug($"AddBuffDataByValue === {t}|{num}|{d}");
        // Not marked unique, so each call adds an entry of its own with its own timer.
        var buff = new BattleBuffData();
        buff.Init(t, num, d);
        AddBuffData(buff);
    }

    public BattleBuffData? GetBattleBuffDataByUniquenessId(string id) =>
        mBuffDataList.Find(buff => buff.mIsmIsUniqueness && buff.mUniquenessId == id);

    /// <summary>Takes the buff's effect back; the buff itself stays listed.</summary>
    public void RemoveBuffData(BattleBuffData bData) => bData.RemoveEffect(this);

    public void UpdateBuffData(float time)
    {
        foreach (var buff in mBuffDataList)
            buff.battleUpdate(time);
        // Runs from the end, so that RemoveAt shifts only entries already visited.
        for (var i = mBuffDataList.Count - 1; i >= 0; i--)
        {
            if (!mBuffDataList[i].mIsOver)
                continue;
            RemoveBuffData(mBuffDataList[i]);
            mBuffDataList.RemoveAt(i);
        }
    }
}
