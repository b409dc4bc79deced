namespace Mantis.Game;

// Eggs and food.
partial class UserModel
{
    /// <summary>Counts one more laid egg and answers its number, from 1.</summary>
    public int NextBreedEggIndex()
    {
        mDataIsChanged = true;
        return ++mBreedEggIndex;
    }

    /// <summary>Stores an egg in its slot, which must be free.</summary>
    public void GenerateEgg(MantisEggInfo? eggInfo)
    {
        if (eggInfo is null)
            return;
        mMantisEggInfos.Add(eggInfo.slotIndex, eggInfo);
        mDataIsChanged = true;
    }

    public void OpenMantisEgg(int slotIndex) => BreakGenerateEgg(slotIndex);

    public void BreakGenerateEgg(int slotIndex) => mDataIsChanged |= mMantisEggInfos.Remove(slotIndex);

    public void ClearMantisEggDownTime(int slotIndex)
    {
        if (!mMantisEggInfos.TryGetValue(slotIndex, out var egg))
            return;
        egg.downTime = 0;
        mDataIsChanged = true;
    }

    /// <summary>Makes every egg ready.</summary>
    public void StartBreedBianYiDuring()
    {
        foreach (var slotIndex in mMantisEggInfos.Keys)
            ClearMantisEggDownTime(slotIndex);
    }

    public void RefreshIsBuWenDingBreed()
    {
        mIsFirstBuWenDingBreed = false;
        mDataIsChanged = true;
    }

    public void UpdateFoodCount(int count)
    {
        mFoodCount += count;
        mDataIsChanged = true;
    }
}
