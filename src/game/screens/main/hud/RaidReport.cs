namespace Mantis.Game;

/// <summary>
/// Keeps count of the eggs that a raider breaks while a window hides the garden, and tells the player of them once
/// the window is gone. Eggs that go under the cocoon's own window are the player's doing and are not counted.
/// </summary>
sealed class RaidReport
{
    readonly HashSet<int> mSlots = [];
    int mBroken;

    /// <summary>Looks once a frame.</summary>
    public void Step()
    {
        var eggs = UserModel.Instance.mMantisEggInfos;
        var dialogs = DialogManager.Instance;
        var covered = dialogs.IsDialogExist();
        if (
            covered
            && BreedManager.Instance.mIsIntrusion
            && !dialogs.IsDialogExist(Constant.CocoonBreakDialog)
        )
        {
            foreach (var slot in mSlots)
            {
                if (!eggs.ContainsKey(slot))
                    mBroken++;
            }
        }
        mSlots.Clear();
        foreach (var slot in eggs.Keys)
            mSlots.Add(slot);
        if (covered || mBroken == 0)
            return;
        DialogManager.Instance.AddTipDialog($"入侵者趁机打碎了{mBroken}颗卵");
        mBroken = 0;
    }
}
