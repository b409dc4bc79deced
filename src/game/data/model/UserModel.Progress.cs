/*
 * Changes the stored state of props, campaign, formation, upgrades and tutorial, and marks the
 * record through mDataIsChanged. Where an edit may turn out to do nothing, the flag is combined
 * with |= so that an earlier change stays marked. Upgrades and their pages need InitStrengthInfo
 * and InitStrengthPageGroup to run first, because the later methods ignore a missing key.
 */
namespace Mantis.Game;

// Props, the campaign, the formation, upgrades and the tutorial.
partial class UserModel
{
    public long GetPropsCount(string propsID) => mProps.GetValueOrDefault(propsID);

    /// <summary>Adds a signed count; the sum stays within the largest and the least count rather than wrapping.</summary>
    public void UpdateProps(string propsID, long count)
    {
        // The sum is formed in 128 bits, where it cannot overflow, and then clamped: long.MaxValue
        // plus 5 stays long.MaxValue. Zero is no limit, so 3 and -5 store -2.
        mProps[propsID] = long.CreateSaturating((Int128)GetPropsCount(propsID) + count);
        mDataIsChanged = true;
    }

    public void EndBattle()
    {
        mChapterID++;
        mDataIsChanged = true;
    }

    /// <summary>Replaces the formation by copies of those entries whose mantis is owned.</summary>
    public void UpdateBattleMantisPosition(List<MantisWarPositionInfo> positions)
    {
        // Copied first, as the caller may have passed the formation itself.
        var kept = positions
            .Where(position => mMyMantisInfos.ContainsKey(position.uid))
            .Select(position => new MantisWarPositionInfo
            {
                px = position.px,
                py = position.py,
                uid = position.uid,
            })
            .ToList();
        // The list is refilled, not replaced, so code that holds a reference to it sees the new
        // formation.
        mBattleMantisPostions.Clear();
        mBattleMantisPostions.AddRange(kept);
        mDataIsChanged = true;
    }

    /// <summary>
    /// Stores the passed object itself, so a later edit to it also changes the formation;
    /// UpdateBattleMantisPosition stores copies instead.
    /// </summary>
    public void AddBattleMantisPosition(MantisWarPositionInfo position)
    {
        mBattleMantisPostions.Add(position);
        mDataIsChanged = true;
    }

    public void RemoveBattleMantisPosition(MantisWarPositionInfo position) =>
        mDataIsChanged |= mBattleMantisPostions.RemoveAll(saved => saved.uid == position.uid) > 0;

    public void ChangeBattleMantisPosition(MantisWarPositionInfo position)
    {
        foreach (var saved in mBattleMantisPostions.Where(saved => saved.uid == position.uid))
        {
            (saved.px, saved.py) = (position.px, position.py);
            mDataIsChanged = true;
        }
    }

    public int GetStrengthLevel(StrengthType strength) => mStrengthInfos.GetValueOrDefault(strength);

    public void InitStrengthInfo()
    {
        // TryAdd keeps levels that are already stored, so a repeated call just gives level 0 to
        // types that have no entry yet.
        foreach (var strength in Enum.GetValues<StrengthType>().Except([StrengthType.None]))
            mDataIsChanged |= mStrengthInfos.TryAdd(strength, 0);
    }

    public void InitStrengthPageGroup()
    {
        foreach (var page in Enum.GetValues<StrengthPageGroupType>())
            mDataIsChanged |= mStrengthPageGroups.TryAdd(page, true);
    }

    public void UpLevelStrength(StrengthType strength)
    {
        if (!mStrengthInfos.ContainsKey(strength))
            return;
        // The level goes up before the caches are dropped, so values worked out afterwards use the
        // new level.
        var level = ++mStrengthInfos[strength];
        mDataIsChanged = true;
        ClearMyMantisCacheData();
        DataAnalyticsManager.Upgrade(strength.ToString(), level);
    }

    /// <summary>Takes the "new" flag off an upgrade page.</summary>
    public void RemoveStrengthPageIndex(StrengthPageGroupType pageIndex)
    {
        if (!mStrengthPageGroups.ContainsKey(pageIndex))
            return;
        mStrengthPageGroups[pageIndex] = false;
        mDataIsChanged = true;
    }

    public void UpdateGuide(int groupID, int guideIndx)
    {
        mGuideGroupID = groupID;
        mGuideIndexID = guideIndx;
        mDataIsChanged = true;
    }

    public void AddFinishedGuideGroupID(int groupID) => AddOnce(mFinishedGuideGroupList, groupID);
}
