/*
 * Checks when a red-dot badge shows, for each kind of badge and state of the player's record. The
 * main theory sets a record in which most features have nothing to collect, applies one case from
 * sCases, then shows a badge and runs the game past its check interval. LoadTables supplies small
 * tables whose thresholds and prices the cases sit just on or just below, so table rows and case
 * figures must be changed together. Two further tests cover what makes a dot refresh, and how a
 * badge treats taps and its own destruction.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class RedTipWidgetTests : IDisposable
{
    /// <summary>
    /// These are chapter IDs. The unlock rows carry Locked as their parameter, and a feature opens
    /// only beyond it: shut in chapter 1, open in chapter 2.
    /// </summary>
    const int Open = 2;
    const int Locked = 1;

    /// <summary>A little over the badge's interval, which frame times do not add up to exactly.</summary>
    const float Tick = 1.05f;

    readonly GameDriver mGame = GameDriver.AtTitle(new() { Tables = LoadTables });

    public void Dispose() => mGame.Dispose();

    static UserModel User => UserModel.Instance;

    /// <summary>A state of the record, the kind of badge asked, and whether its dot shows.</summary>
    static readonly Dictionary<string, (RedType Kind, bool IsShown, Action<UserModel> Prepare)> sCases = new()
    {
        ["a main quest to claim"] = (
            RedType.MainTask,
            true,
            user => user.mMainTaskStatus = TaskStatus.Completed
        ),
        ["a main quest under way"] = (RedType.MainTask, false, _ => { }),
        ["a challenge task to claim"] = (
            RedType.SevenTask,
            true,
            user => Complete(user.mAllChallengeTaskInfos)
        ),
        ["a challenge task to claim, before the challenge opens"] = (
            RedType.SevenTask,
            false,
            user =>
            {
                // The task is completed just as in the case above, so the chapter alone must keep
                // the dot off.
                user.mChapterID = Locked;
                Complete(user.mAllChallengeTaskInfos);
            }
        ),
        ["points for the first chest"] = (RedType.SevenTask, true, user => Points(user, 10)),
        ["points only for the second chest, while the first is unclaimed"] = (
            RedType.SevenTask,
            false,
            user => Points(user, 9)
        ),
        ["points for the second chest, the first claimed"] = (
            RedType.SevenTask,
            true,
            user =>
            {
                // 5 points meet Chest2's price exactly. The claim on Chest1 has to follow, since
                // Points resets both chests to unclaimed.
                Points(user, 5);
                user.mChallengeTaskRoundRewards["Chest1"] = true;
            }
        ),
        ["every chest claimed, and points to spare"] = (
            RedType.SevenTask,
            false,
            user =>
            {
                // 99 points would also pay for the chest Later, but that one belongs to round 2
                // and must not light the dot.
                Points(user, 99);
                // The keys are copied first, so that the loop does not write to the collection it
                // is walking through.
                foreach (var id in user.mChallengeTaskRoundRewards.Keys.ToList())
                    user.mChallengeTaskRoundRewards[id] = true;
            }
        ),
        ["a full idle store"] = (RedType.HangUp, true, user => user.mOnHookCumulativeTime = Cap),
        ["an idle store a minute short"] = (
            RedType.HangUp,
            false,
            user => user.mOnHookCumulativeTime = Cap - 60
        ),
        ["a full idle store, before idle income opens"] = (
            RedType.HangUp,
            false,
            user => (user.mChapterID, user.mOnHookCumulativeTime) = (Locked, Cap)
        ),
        ["no sign-in today"] = (RedType.SignIn, true, _ => { }),
        ["a sign-in today"] = (RedType.SignIn, false, user => user.mIsSignIn = true),
        ["no sign-in, before sign-in opens"] = (RedType.SignIn, false, user => user.mChapterID = Locked),
        ["a new type of an open quality"] = (RedType.HandBook, true, user => Collect(user, "Pearl")),
        ["a new type whose reward is claimed"] = (
            RedType.HandBook,
            false,
            user => Collect(user, "Pearl", isClaimed: true)
        ),
        ["a new type of a quality that the next level opens"] = (
            RedType.HandBook,
            false,
            user =>
            {
                // The same type lights the dot in chapter 2; here only the chapter differs.
                user.mChapterID = Locked;
                Collect(user, "Pearl");
            }
        ),
        ["an unvisited upgrade page"] = (RedType.EquipmentUp, true, user => Visited(user, except: 1)),
        ["an unvisited page whose tab is shut"] = (
            RedType.EquipmentUp,
            false,
            user => Visited(user, except: 2)
        ),
        ["an upgrade that the player can pay"] = (RedType.EquipmentUp, true, user => Pay(user, gold: 10)),
        ["an upgrade a coin too dear"] = (RedType.EquipmentUp, false, user => Pay(user, gold: 9)),
        ["an affordable upgrade that waits for a later level"] = (
            RedType.EquipmentUp,
            false,
            user => Pay(user, gold: 999, hpLevel: 1)
        ),
        ["fully raised upgrades and gold to spare"] = (
            RedType.EquipmentUp,
            false,
            user => Pay(user, gold: 999, hpLevel: 2)
        ),
        ["upgrades before they open"] = (
            RedType.EquipmentUp,
            false,
            user =>
            {
                // Both reasons for a dot are present, an affordable upgrade and an unseen page,
                // and the locked chapter must override them.
                Pay(user, gold: 999);
                Visited(user, except: 1);
                user.mChapterID = Locked;
            }
        ),
        ["an achievement to claim"] = (RedType.Achievement, true, user => Complete(user.mAchievementInfos)),
        ["an achievement to claim, on a badge without a kind"] = (
            RedType.None,
            false,
            user => Complete(user.mAchievementInfos)
        ),
    };

    /// <summary>
    /// Only the names go to the test runner, as the delegates in the cases cannot be serialized;
    /// the test looks the rest up by name.
    /// </summary>
    public static TheoryData<string> Cases => [.. sCases.Keys];

    /// <summary>
    /// Rounded up, so that storing Cap is never short of a fractional limit. The cases read it
    /// inside their lambdas, because sCases is built before a game has loaded the tables.
    /// </summary>
    static long Cap => (long)MathF.Ceiling(GameFunction.GetOnHookMaxOffLineTime());

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheDotShowsExactlyWhenItsFeatureHasSomethingToCollect(string state)
    {
        var (kind, isShown, prepare) = sCases[state];
        // The starting state comes before prepare, which would otherwise be overwritten: a case's
        // 10 points, for example, would fall back to 0. Sign-in is left alone, so its dot is due
        // unless the case prevents it.
        User.mChapterID = Open;
        User.mProps[Constant.Gold_ID] = 0;
        Points(User, 0);
        Visited(User);
        Complete(User.mAllChallengeTaskInfos, TaskStatus.Pending);
        // Each type collected so far counts as rewarded, so only a type that the case adds can
        // light the handbook's dot.
        User.mSampleMantisTypeRewards.AddRange(User.mSampleMantisTypeIDs);
        prepare(User);

        var badge = Badge(kind);
        mGame.Run(Tick);
        Assert.True(badge.IsShown == isShown, $"With {state}, the dot should {(isShown ? "" : "not ")}show.");
    }

    [Fact]
    public void RecordDrivenDotsWaitForAMessageAndClockDrivenOnesFollowTheClock()
    {
        (User.mChapterID, User.mMainTaskStatus) = (Open, TaskStatus.Completed);
        var (quest, signIn) = (Badge(RedType.MainTask), Badge(RedType.SignIn));
        // The first check comes after about one second: at 0.9 neither dot shows, at 1.1 both do.
        mGame.Run(0.9f);
        Assert.False(quest.IsShown || signIn.IsShown);
        mGame.Run(0.2f);
        Assert.True(quest.IsShown && signIn.IsShown);

        (User.mMainTaskStatus, User.mIsSignIn) = (TaskStatus.Received, true);
        // Three seconds cover several checks. The sign-in dot goes out without a message, while
        // the quest dot keeps its old state although the record has changed.
        mGame.Run(3);
        Assert.True(quest.IsShown);
        Assert.False(signIn.IsShown);

        // The main quest's refresh shares its route with the handbook's.
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESH_MAIN_TASK);
        mGame.Run(Tick);
        Assert.False(quest.IsShown);

        User.mMainTaskStatus = TaskStatus.Completed;
        // A change of props also makes the quest badge look at the record again, this time turning
        // the dot back on.
        MessageManager.Instance.EmitMessage(Constant.MSG_UPDATE_PROPS);
        mGame.Run(Tick);
        Assert.True(quest.IsShown);
    }

    [Fact]
    public void TheBadgeLeavesTapsToItsButtonAndStopsListeningWhenDestroyed()
    {
        var taps = 0;
        var badge = new RedTipWidget(RedType.Achievement);
        mGame.Show(Ui.Tappable("Holder", Ui.Icon(UiArt.RoundGold, 140).With(badge), () => taps++));
        // Lets the badge's first check pass before the achievement is completed, so that the dot
        // has to come from the message.
        mGame.Run(Tick);
        Complete(User.mAchievementInfos);
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_EXEC_TASK);
        mGame.Run(Tick);
        Assert.True(badge.IsShown);
        // The tap is aimed at the dot itself, yet the button holding the badge must receive it.
        mGame.TapAt(mGame.PointOf(badge.mRedTip));
        Assert.Equal(1, taps);

        badge.Node.Destroy();
        mGame.Step();
        // Messages set this flag. It is cleared by hand after the destruction, so a listener left
        // behind would show itself by setting it again.
        badge.mIsRefreshRed = false;
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_EXEC_TASK);
        Assert.False(badge.mIsRefreshRed);
    }

    /// <summary>
    /// The badge is put on a plain box and shown, so that the running game updates it.
    /// </summary>
    RedTipWidget Badge(RedType kind)
    {
        var badge = new RedTipWidget(kind);
        mGame.Show(Ui.Box(140, 140).With(badge));
        return badge;
    }

    static void LoadTables()
    {
        SmallTables.Load();
        // Chapter 2 opens everything here except the second upgrade tab, whose parameter 5 keeps
        // it shut in all the cases.
        TestTables.Load(
            "Unlock",
            "Key,Type,Parameter",
            $"DailyTaskUnlock,1,{Locked}",
            $"OfflineRewardsUnlock,1,{Locked}",
            $"SignInUnlock,1,{Locked}",
            $"LevelUpUnlock,1,{Locked}",
            $"StrengthenLevelTab_1,1,{Locked}",
            "StrengthenLevelTab_2,1,5"
        );
        // Upgrade 1 costs 10 gold and 1 exp for its first level, and its second waits for a later
        // chapter than 2. Upgrade 2 costs only 1 gold but sits on the shut page 2, so 9 gold must
        // not light the dot through it.
        TestTables.Load(
            "StrengthenLevel",
            """
            Id,Level,ConsumeProp,ConsumeNum,ChapterUnlock,PageType
            1,0,,,0,1
            1,1,Gold;Exp,-10;-1,0,1
            1,2,Gold,-10,3,1
            6,0,,,0,1
            6,1,Gold,-1,0,1
            2,0,,,0,2
            2,1,Gold,-1,0,2
            """
        );
        // Chest1 is dearer than Chest2 although it comes first. With 9 points the second is within
        // reach, but the first unclaimed chest decides, so no dot shows.
        TestTables.Load(
            "SevenDayTaskReward",
            "Id,Round,RequirePoint",
            "Chest1,1,10",
            "Chest2,1,5",
            "Later,2,1"
        );
    }

    static void Complete(OrderedDictionary<string, TaskInfo> tasks, TaskStatus status = TaskStatus.Completed)
    {
        // Guarantees at least one task, as a loop over an empty collection would set nothing; an
        // existing entry is kept.
        tasks.TryAdd("Task", new() { taskID = "Task" });
        foreach (var task in tasks.Values)
            task.taskStatus = status;
    }

    /// <summary>Sets the challenge points, with both chests of the round unclaimed.</summary>
    static void Points(UserModel user, long points)
    {
        user.mProps[Constant.ChallengeTaskRewardPoint] = points;
        foreach (var id in new[] { "Chest1", "Chest2" })
            user.mChallengeTaskRoundRewards[id] = false;
    }

    static void Collect(UserModel user, string typeID, bool isClaimed = false)
    {
        // Without the matching entry in the rewards, the type counts as new and still to be
        // claimed.
        user.mSampleMantisTypeIDs.Add(typeID);
        if (isClaimed)
            user.mSampleMantisTypeRewards.Add(typeID);
    }

    /// <summary>Marks every upgrade page as seen, but one.</summary>
    static void Visited(UserModel user, int except = 0)
    {
        // True marks a page still unseen: except: 1 stores true for page 1 and false for the
        // others.
        foreach (var page in Enum.GetValues<StrengthPageGroupType>())
            user.mStrengthPageGroups[page] = (int)page == except;
    }

    /// <summary>Gives this much gold and plenty of exp; upgrade 6 is fully raised.</summary>
    static void Pay(UserModel user, long gold, int hpLevel = 0)
    {
        user.mProps[Constant.Gold_ID] = gold;
        // 100 exp more than covers the 1 that the first level asks, so gold alone decides.
        user.mProps[Constant.Exp_ID] = 100;
        // All levels go back to 0 before the two below are set, so this order matters.
        foreach (var strength in user.mStrengthInfos.Keys.ToList())
            user.mStrengthInfos[strength] = 0;
        user.mStrengthInfos[StrengthType.Hp] = hpLevel;
        // Level 1 is the last for upgrade 6. Left at 0, it would cost 1 gold and light the dot in
        // the case where 9 gold must not suffice.
        user.mStrengthInfos[(StrengthType)6] = 1;
    }
}
