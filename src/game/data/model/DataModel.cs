using MemoryPack;

namespace Mantis.Game;

/// <summary>The stored fields of the player's record.</summary>
/// <remarks>
/// The order numbers are the save format: never change or reuse one. A new field takes the next number after
/// those of <see cref="UserModel"/>, and <c>[SuppressDefaultInitialization]</c> if it has an initialiser.
/// The nested records without numbers are stored in declaration order: add their new fields at the end.
/// </remarks>
[MemoryPackable(GenerateType.VersionTolerant)]
public partial class DataModel
{
    /// <summary>Trusted time of the last clock tick or catch-up, in milliseconds.</summary>
    [MemoryPackOrder(0)]
    public long mLastReflashTime;

    /// <summary>The label of a developer's save slot.</summary>
    [MemoryPackOrder(1)]
    public string? mSaveDataDes;

    /// <summary>The running tutorial group; 0 at every start.</summary>
    [MemoryPackOrder(2)]
    public int mGuideGroupID;

    [MemoryPackOrder(3)]
    public int mGuideIndexID;

    [MemoryPackOrder(4)]
    public List<int> mFinishedGuideGroupList = [];

    /// <summary>Whether the rating prompt was completed.</summary>
    [MemoryPackOrder(5)]
    public bool mIsCompleteFiveStar;

    /// <summary>Whether the rating prompt was shown today.</summary>
    [MemoryPackOrder(6)]
    public bool mIsShowFiveStar;

    /// <summary>Counts by prop id; a missing id counts as 0.</summary>
    [MemoryPackOrder(7)]
    public OrderedDictionary<string, long> mProps = [];

    /// <summary>Seconds of idle income not yet claimed.</summary>
    [MemoryPackOrder(8)]
    public long mOnHookCumulativeTime;

    /// <summary>The day of the next sign-in.</summary>
    [MemoryPackOrder(9)]
    public int mSignInDayIndex = 1;

    [MemoryPackOrder(10)]
    public bool mIsSignIn;

    /// <summary>Every mantis type ever owned.</summary>
    [MemoryPackOrder(11)]
    public List<string> mSampleMantisTypeIDs = [];

    /// <summary>The types whose first-time popup was shown.</summary>
    [MemoryPackOrder(12)]
    public List<string> mSampleMantisTypeShows = [];

    /// <summary>The types whose handbook reward was claimed.</summary>
    [MemoryPackOrder(13)]
    public List<string> mSampleMantisTypeRewards = [];

    [MemoryPackOrder(14)]
    public string mMainTaskID = "";

    [MemoryPackOrder(15)]
    public long mMainTaskTimes;

    [MemoryPackOrder(16)]
    public TaskStatus mMainTaskStatus = TaskStatus.Pending;

    [MemoryPackOrder(17)]
    public int mChallengeTaskRoundIndex;

    /// <summary>The day of the challenge round, 1 to 7.</summary>
    [MemoryPackOrder(18)]
    public int mChallengeTaskDayIndex;

    [MemoryPackOrder(19)]
    public OrderedDictionary<string, TaskInfo> mAllChallengeTaskInfos = [];

    /// <summary>The round's rewards by id; true once claimed.</summary>
    [MemoryPackOrder(20)]
    public OrderedDictionary<string, bool> mChallengeTaskRoundRewards = [];

    /// <summary>The level to fight next; one above the last when all are won.</summary>
    [MemoryPackOrder(21)]
    public int mChapterID;

    [MemoryPackOrder(22)]
    public List<MantisWarPositionInfo> mBattleMantisPostions = [];

    /// <summary>How many eggs were ever laid.</summary>
    [MemoryPackOrder(23)]
    public int mBreedEggIndex;

    /// <summary>Whether the first breed of two different names is still to come.</summary>
    [MemoryPackOrder(24)]
    public bool mIsFirstBuWenDingBreed;

    /// <summary>Eggs by nest slot.</summary>
    [MemoryPackOrder(25)]
    public OrderedDictionary<int, MantisEggInfo> mMantisEggInfos = [];

    [MemoryPackOrder(26)]
    public long mFoodCount;

    /// <summary>Seconds until the next food item.</summary>
    [MemoryPackOrder(27)]
    public long mFoodDownTime;

    /// <summary>The running number of the mantis added last.</summary>
    [MemoryPackOrder(28)]
    public long mMyMantisIndex;

    /// <summary>Owned mantises by uid, oldest first.</summary>
    [MemoryPackOrder(29)]
    public OrderedDictionary<long, MyMantisInfo> mMyMantisInfos = [];

    /// <summary>The level of each upgrade.</summary>
    [MemoryPackOrder(30)]
    public OrderedDictionary<StrengthType, int> mStrengthInfos = [];

    /// <summary>True for an upgrade page until it is visited.</summary>
    [MemoryPackOrder(31)]
    public OrderedDictionary<StrengthPageGroupType, bool> mStrengthPageGroups = [];

    [MemoryPackOrder(32)]
    public long mBreedBianYiAdsDownTime;

    /// <summary>Advert boxes taken; its parity picks the next box's reward.</summary>
    [MemoryPackOrder(33)]
    public long mAdsBoxNumber;

    [MemoryPackOrder(34)]
    public long mAdsBoxReceiveTimes;

    [MemoryPackOrder(35)]
    public AdsBoxStatus mAdsBoxStatus = AdsBoxStatus.Hide;

    [MemoryPackOrder(36)]
    public long mAdsBoxDownTime;

    /// <summary>Gold shortage adverts watched today.</summary>
    [MemoryPackOrder(37)]
    public long mGoldEnoughAdsTimes;

    [MemoryPackOrder(38)]
    public long mDiamondEnoughAdsTimes;

    [MemoryPackOrder(39)]
    public long mExpEnoughAdsTimes;

    /// <summary>Pending training events by event uid.</summary>
    [MemoryPackOrder(40)]
    public OrderedDictionary<long, TrainEventInfo> mTrainEventInfos = [];

    [MemoryPackOrder(41)]
    public long mTrainEventPointCount;

    /// <summary>Seconds until the next training point.</summary>
    [MemoryPackOrder(42)]
    public long mTrainEventPointDownTime;

    /// <summary>Training-event adverts ever watched.</summary>
    [MemoryPackOrder(43)]
    public int mTrainEventAdsTimes;

    [MemoryPackOrder(44)]
    public bool mIsExecTrainEventGuide;

    /// <summary>Seconds until the next training event.</summary>
    [MemoryPackOrder(45)]
    public long mTrainEventTriggerDownTime;

    [MemoryPackOrder(46)]
    public OrderedDictionary<string, TaskInfo> mAchievementInfos = [];
}

/// <summary>Whether the advert box is on show.</summary>
public enum AdsBoxStatus
{
    Appear = 0,
    Hide = 1,
}

/// <summary>The pages of the upgrade dialog.</summary>
public enum StrengthPageGroupType
{
    None = 0,
    Breed = 1,
    Battle = 2,
    Pet = 3,
    Other = 4,
}
