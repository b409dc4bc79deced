using System.Runtime.Serialization;
using MemoryPack;

namespace Mantis.Game;

/// <summary>The player's record. Read its fields freely; change them through <see cref="ApiHelper"/>.</summary>
[MemoryPackable(GenerateType.VersionTolerant)]
public sealed partial class UserModel : DataModel, IMessageHandler
{
    const string FirstMainTaskID = "MainTask1";

    /// <summary>False while a new game is being set up, so that its gifts advance no task.</summary>
    [MemoryPackOrder(47)]
    public bool mIsLoadFinish;

    [MemoryPackOrder(48)]
    public bool mDataIsChanged;

    /// <summary>The one record, loaded on first use.</summary>
    public static UserModel Instance
    {
        get => instance ??= Load();
        set => instance = value;
    }

    static UserModel? instance
    {
        get => Globals.Find<UserModel>();
        set => Globals.Set(value);
    }

    static StaticConfig Config => StaticDataInterface.Configs;

    /// <summary>
    /// The most mantises that a record may hold. The garden keeps every one, in its managed heap: measured on the
    /// desktop, 6,000 still open and play and 7,000 run out of memory; this leaves room for the rest of a game.
    /// </summary>
    public const int MostMantises = 5_000;

    /// <summary>The stored record, or null for none.</summary>
    /// <exception cref="SerializationException">It cannot be read, or it holds more than the game can play.</exception>
    public static UserModel? Stored()
    {
        var stored = PrefsEx.GetObject<UserModel>(Constant.KEY_USER_SAVE_DATA);
        if (stored?.mMyMantisInfos.Count > MostMantises)
            throw new TooManyMantisesException(stored.mMyMantisInfos.Count);
        return stored;
    }

    /// <summary>The stored record, or a new game. Throws when the stored record cannot be read.</summary>
    public static UserModel Load()
    {
        if (Stored() is { } stored)
            return stored;

        var model = new UserModel();
        model.LoadInitData();
        return model;
    }

    /// <summary>Sets up a new game.</summary>
    public void LoadInitData()
    {
        UpdateProps(Constant.Gold_ID, Config.GetLongDataById("StartGold"));
        foreach (var propsID in Config.GetStringArrayDataById("StartStatueIDs"))
            UpdateProps(propsID, 1);
        mChapterID = Config.GetIntDataById("StartGameLevelID");
        InitStrengthInfo();
        InitMainTaskInfo();
        AddStartMantis("StartMantis1");
        AddStartMantis("StartMantis2");
        mIsFirstBuWenDingBreed = true;
        mChallengeTaskRoundIndex = 1;
        mChallengeTaskDayIndex = 1;
        InitChallengeTaskData();
        mTrainEventPointCount = EventPointMax;
        mTrainEventPointDownTime = EventPointCD;
        mTrainEventTriggerDownTime = EventTriggerCD;
        InitAchievementInfo();
        mIsLoadFinish = true;
        UpdateReflashTime();
    }

    /// <summary>Start-up work: repairs the record and brings it up to the present.</summary>
    public void Init()
    {
        MessageManager.Instance.AddListener(Constant.MSG_SAVE_DATA, this);
        MessageManager.Instance.AddListener(CommonEventType.COMMON_EVENT_REFLASH_DATA, this);
        MessageManager.Instance.AddListener(CommonEventType.COMMON_EVENT_TYPE_GAME_SHOW, this);
        UpdateGuide(0, 0);
        CheckSafeData();
        RefreshNextDayData();

        var absentSeconds = MillisecondsSinceTick() / TimeSpan.MillisecondsPerSecond;
        if (absentSeconds > 0)
            UpdateOffLineData(absentSeconds);
    }

    /// <summary>Adds what newer tables have and an older record lacks.</summary>
    public void CheckSafeData()
    {
        InitStrengthInfo();
        InitStrengthPageGroup();
        InitAchievementInfo();
    }

    /// <summary>Writes the record if it changed, but never in the middle of the opening tutorial.</summary>
    public void SaveData()
    {
        if (!mDataIsChanged)
            return;
        if (
            !GameSettings.Instance.GAME_GUIDE_OFF
            && !mFinishedGuideGroupList.Contains(StaticDataInterface.Guide.GetStartGuideGroupID())
        )
            return;

        PrefsEx.SetObject(Constant.KEY_USER_SAVE_DATA, this);
        mDataIsChanged = false;
        Log.Debug("用户信息保存成功");
    }

    public void MessageCallbackHandler(string route, object? msg)
    {
        if (route == Constant.MSG_SAVE_DATA)
            SaveData();
        else if (route == CommonEventType.COMMON_EVENT_REFLASH_DATA)
            RefreshNextDayData();
    }

    void AddStartMantis(string configKey)
    {
        var typeID = Config.GetDataById(configKey);
        var mantis =
            GameFunction.GetRewardMantisInfo(typeID, GameFunction.NoZiZhiScore)
            ?? throw new InvalidDataException($"Config {configKey} names no mantis type: \"{typeID}\".");
        AddMyMantis(mantis, MantisPlace.Breed);
        AddSampleMantisShow(typeID);
    }

    bool AddOnce<T>(List<T> list, T item)
    {
        if (list.Contains(item))
            return false;
        list.Add(item);
        mDataIsChanged = true;
        return true;
    }

    // Ids come from the device clock, so they repeat after a quick restart or when the clock is set back.
    static long UnusedID<T>(OrderedDictionary<long, T> taken)
    {
        long id;
        do id = IdGenerater.GenerateId();
        while (taken.ContainsKey(id));
        return id;
    }
}
