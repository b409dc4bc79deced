namespace Mantis.Game;

/// <summary>What a red dot stands for.</summary>
public enum RedType
{
    None = 0,
    MainTask = 1,
    SevenTask = 2,
    HangUp = 3,
    SignIn = 4,
    HandBook = 5,
    EquipmentUp = 6,
    Achievement = 7,
}

/// <summary>
/// A red dot on the top-right corner of its parent that shows while the feature of its kind has something to
/// collect. Put it on a button: <c>button.With(new RedTipWidget(RedType.SignIn))</c>.
/// </summary>
/// <remarks>
/// It looks once a second. Kinds that only change with the record look again only after a message that may
/// have changed them; sign-in and idle income change with the clock, so they look every time.
/// </remarks>
public sealed class RedTipWidget(RedType redType) : CustomBehaviour, IMessageHandler
{
    const float CheckInterval = 1;

    static readonly string[] sRoutes =
    [
        Constant.MSG_NOTIFY_EXEC_TASK,
        Constant.MSG_UPDATE_PROPS,
        Constant.MSG_UPDATE_HANDBOOK,
    ];

    /// <summary>The dot. It is a child, so that hiding it leaves this badge ticking.</summary>
    public Image mRedTip = null!;

    public RedType mRedType = redType;

    /// <summary>Whether a message has come that may change the dot of a record-driven kind.</summary>
    public bool mIsRefreshRed;

    public bool mIsRefreshRaceRed;
    public List<int> mLotteryCountIndex = [];

    /// <summary>Seconds of idle income at which the idle dot shows, as it was when the badge started.</summary>
    public float mMaxOffLineTime;

    static UserModel User => UserModel.Instance;

    public bool IsShown => mRedTip.Node.Active;

    public void MessageCallbackHandler(string route, object? msg)
    {
        if (Array.IndexOf(sRoutes, route) >= 0)
            mIsRefreshRed = true;
    }

    /// <summary>Whether the dot of a kind would show now.</summary>
    public bool IsRed(RedType kind) =>
        kind switch
        {
            RedType.MainTask => User.mMainTaskStatus == TaskStatus.Completed,
            RedType.SevenTask => GameFunction.IsUnlockDailyTask(false) && HasSevenDayPrize(),
            RedType.HangUp => GameFunction.IsUnlockOnHook(false)
                && mMaxOffLineTime <= User.mOnHookCumulativeTime,
            RedType.SignIn => GameFunction.IsUnlockSign(false) && !User.mIsSignIn,
            RedType.HandBook => HasHandbookPrize(),
            RedType.EquipmentUp => GameFunction.IsUnlockFunctionByChapterID("LevelUpUnlock", false)
                && HasUpgradeToMake(),
            RedType.Achievement => HasCompleted(User.mAchievementInfos),
            _ => false,
        };

    // A layout node that fills the parent and takes no hits, so the button beneath it still gets the taps.
    protected override Node Layout() => Ui.Group(mRedTip = Ui.RedDot().Having(IdleMotion.Pulse(0.12f, 0.8f)));

    protected override void Start()
    {
        mMaxOffLineTime = GameFunction.GetOnHookMaxOffLineTime();
        foreach (var route in sRoutes)
            MessageManager.Instance.AddListener(route, this);
        mRedTip.SetActive(false);
        mIsRefreshRed = true;
        StartScheduler(CheckRed, CheckInterval, Forever);
    }

    protected override void OnDestroy() => MessageManager.Instance.RemoveListenerAll(this);

    void CheckRed()
    {
        if (mIsRefreshRed)
        {
            if (
                mRedType
                is RedType.MainTask
                    or RedType.SevenTask
                    or RedType.HandBook
                    or RedType.EquipmentUp
                    or RedType.Achievement
            )
                mRedTip.SetActive(IsRed(mRedType));
            mIsRefreshRed = false;
        }
        if (mRedType is RedType.SignIn or RedType.HangUp)
            mRedTip.SetActive(IsRed(mRedType));
    }

    static bool HasCompleted(OrderedDictionary<string, TaskInfo> tasks)
    {
        foreach (var task in tasks.Values)
        {
            if (task.taskStatus == TaskStatus.Completed)
                return true;
        }
        return false;
    }

    /// <summary>A task to claim, or the round's next unclaimed reward within the points.</summary>
    static bool HasSevenDayPrize()
    {
        if (HasCompleted(User.mAllChallengeTaskInfos))
            return true;
        var rewards = StaticDataInterface.SevenDayTaskReward.GetTaskRewardByRound(
            User.mChallengeTaskRoundIndex
        );
        var next = rewards.Find(reward => !User.mChallengeTaskRoundRewards.GetValueOrDefault(reward.Id));
        return next is not null && next.RequirePoint <= User.GetPropsCount(Constant.ChallengeTaskRewardPoint);
    }

    /// <summary>A collected type of an unlocked quality whose first-find reward is still to claim.</summary>
    static bool HasHandbookPrize()
    {
        var qualities = StaticDataInterface.Chapter.GetUnlockQuality(User.mChapterID);
        foreach (var typeID in User.mSampleMantisTypeIDs)
        {
            if (
                !User.mSampleMantisTypeRewards.Contains(typeID)
                && StaticDataInterface.MantisType.GetMantisType(typeID) is { } type
                && qualities.Contains(type.Quality)
            )
                return true;
        }
        return false;
    }

    /// <summary>An upgrade page not yet visited, or an upgrade that is open and affordable.</summary>
    static bool HasUpgradeToMake()
    {
        var levels = StaticDataInterface.StrengthenLevel;
        foreach (var (strength, level) in User.mStrengthInfos)
        {
            if (levels.GetStrength((int)strength, level) is not { } row)
                continue;
            if (!GameFunction.IsUnlcokStrengthPage(row.PageType, false))
                continue;
            if (User.mStrengthPageGroups.GetValueOrDefault((StrengthPageGroupType)row.PageType))
                return true;
            if (
                level >= levels.GetMAxLevel((int)strength)
                || levels.GetStrength((int)strength, level + 1) is not { } next
                || next.ChapterUnlock >= User.mChapterID
            )
                continue;
            if (CanAfford(next))
                return true;
        }
        return false;
    }

    // The table stores a price as a negative change; its sign is not trusted.
    static bool CanAfford(Static_StrengthenLevel_t next)
    {
        var (props, amounts) = (Cell.Texts(next.ConsumeProp), Cell.Longs(next.ConsumeNum));
        for (var i = 0; i < props.Count; i++)
        {
            var amount = i < amounts.Count ? amounts[i] : 0;
            if (!ApiHelper.PropsIsEnough(props[i], -Math.Abs(amount), false))
                return false;
        }
        return true;
    }
}
