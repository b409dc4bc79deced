/*
 * Answers whether a feature is open to the player, mostly by passing a fixed key to
 * IsUnlockFunctionByChapterID, which asks the unlock table. The keys must match that table's
 * entries. The answer is the same whatever isShow says; the flag only adds a tip, so pass false
 * for silent checks. Tutorial groups are judged apart, from the settings and the player's finished
 * groups.
 */
namespace Mantis.Game;

// Feature gates. With isShow, a closed gate tells the player which level opens it.
partial class GameFunction
{
    public static bool IsUnlockFunctionByChapterID(string key, bool isShow)
    {
        // An open gate returns here, before any tip is considered.
        if (StaticDataInterface.Unlock.IsUnlcokKey(key))
            return true;
        // The tip needs a gate of type ByLevel whose Parameter parses to the number of a known
        // chapter: "12" looks up chapter 12 and shows its name. If any of these tests fails, the
        // gate stays closed without a word.
        if (
            isShow
            && StaticDataInterface.Unlock.GetUnlockValue(key) is { Type: StaticUnlock.ByLevel } gate
            && StaticDataInterface.Chapter.GetChapter(Utils.IntParseByString(gate.Parameter)) is { } chapter
        )
            Dialogs.AddTipDialog($"通过{chapter.Name}解锁");
        return false;
    }

    public static bool IsUnlockBreedAds(bool isShow) =>
        IsUnlockFunctionByChapterID("BreedAssistantUnlock", isShow);

    public static bool IsUnlockOnHook(bool isShow) =>
        IsUnlockFunctionByChapterID("OfflineRewardsUnlock", isShow);

    public static bool IsUnlockToad(bool isShow) => IsUnlockFunctionByChapterID("ToadUnlock", isShow);

    public static bool IsUnlockSign(bool isShow) => IsUnlockFunctionByChapterID("SignInUnlock", isShow);

    public static bool IsUnlockDailyTask(bool isShow) =>
        IsUnlockFunctionByChapterID("DailyTaskUnlock", isShow);

    public static bool IsUnlockTreeHoles(bool isShow) =>
        IsUnlockFunctionByChapterID("TreeHolesUnlock", isShow);

    public static bool IsUnlockFeed(bool isShow) => IsUnlockFunctionByChapterID("FeedUnlock", isShow);

    public static bool IsUnlockSnail(bool isShow) => IsUnlockFunctionByChapterID("SnailUnlock", isShow);

    public static bool IsUnlockIntrude(bool isShow) => IsUnlockFunctionByChapterID("IntruderUnlock", isShow);

    public static bool IsUnlockUnicornFairy(bool isShow) =>
        IsUnlockFunctionByChapterID("UnicornFairyUnlock", isShow);

    public static bool IsUnlockTrainEvent(bool isShow) =>
        IsUnlockFunctionByChapterID("TrainEventUnlock", isShow);

    public static bool IsUnlockBattleAccelerate(bool isShow) =>
        IsUnlockFunctionByChapterID("CombatSpeed", isShow);

    public static bool IsUnlockAutoBreed(bool isShow) => IsUnlockFunctionByChapterID("AutoBreed", isShow);

    /// <summary>
    /// Each tab has its own gate, with the page index as part of the key: page 2 asks for
    /// StrengthenLevelTab_2.
    /// </summary>
    public static bool IsUnlcokStrengthPage(int pageIndex, bool isShow) =>
        IsUnlockFunctionByChapterID($"StrengthenLevelTab_{pageIndex}", isShow);

    /// <summary>The breeding hints are shown until their gate opens.</summary>
    public static bool IsShowBreedGuide() => !IsUnlockFunctionByChapterID("BreedSoftBoot", false);

    /// <summary>With the tutorial switched off, what waits for one of its groups must not wait for ever.</summary>
    public static bool IsGuideGroupDone(int group) =>
        GameSettings.Instance.GAME_GUIDE_OFF || UserModel.Instance.mFinishedGuideGroupList.Contains(group);
}
