namespace Mantis.Game;

/// <summary>A battle passes <see cref="BATTLE_START"/> (formation), <see cref="COMMON"/> and <see cref="BATTLE_OVER"/>.</summary>
public enum BattleState
{
    COMMON = 1,
    DRAW = 2,
    LINE_ATTACK = 3,
    BOSS_APPEAR = 4,
    BOSS_DEAD = 5,
    BATTLE_START = 6,
    BATTLE_OVER = 7,
}

/// <summary>The model side of a battle: its objects, its state, its clock and its end.</summary>
public sealed partial class BattleManager : WorldManager
{
    /// <summary>The scene parameter that holds the <see cref="BattleChapterData"/>.</summary>
    public const string BattleDataKey = "battleData";
    public const int Won = 1;
    public const int Lost = 0;
    public const int Undecided = -1;

    const float StartStepTime = 0.1f;
    const int LastStartStep = 4;

    public BattleScene? mScene;
    public bool mIsInitFinish;
    public int uniqueSkillKey = 1;
    public int uniqueTestKey = 1;
    public BattleUnitObjectData? mBossData;
    public bool mIsHaveBoss;
    public List<BattlePlayerObjectData> mBattlePlayerList = [];
    public BattleState mBattleState = BattleState.COMMON;
    public int mBattleStartState;
    public float mBattleStartTimer;
    public bool mIsGameOver;
    public bool mIsGameFinish;
    public int mBattleResult = Undecided;
    public int mKillNum;
    public int mAlreadyRebirthNum;
    public int mTreasureMoney = 20;

    /// <summary>The damage of the player's bullets, by skill id.</summary>
    public Dictionary<string, int> mDpsParameters = [];
    public MapMsg mMapMsg = new();

    /// <summary>Where the fighters of this battle stand; null without an arena.</summary>
    public ArenaFloor? mFloor;

    public static BattleManager Instance => Globals.Get<BattleManager>();

    public static IReadOnlyList<string> BaseAttacks { get; } =
    ["NormalAttack", "NormalAttack2", "CommonShoot"];

    /// <summary><see cref="mScene"/>, for code that only runs inside a battle.</summary>
    public BattleScene Scene
    {
        get => mScene ?? throw new InvalidOperationException("No battle has started.");
        set => mScene = value;
    }

    public ref bool IsInitFinish => ref mIsInitFinish;
    public ref BattleUnitObjectData? BossData => ref mBossData;
    public ref bool IsGameOver => ref mIsGameOver;
    public ref bool IsGameFinish => ref mIsGameFinish;
    public ref int KillNum => ref mKillNum;
    public ref int AlreadyRebirthNum => ref mAlreadyRebirthNum;
    public ref int TreasureMoney => ref mTreasureMoney;
    public ref MapMsg MapMsg => ref mMapMsg;

    /// <summary>Loads the battle scene, and with it every skill that a fighter could have.</summary>
    public void OpenBattleScene(BattleChapterData battleData)
    {
        var talentSkills = StaticDataInterface
            .Talent.GetAllTalent()
            .Select(talent => talent.SkillConfig)
            .Where(BattleSkillData.NamesSkill);
        SceneHelper.Instance.LoadSceneAsync(
            Constant.BattleScene,
            new() { [BattleDataKey] = battleData },
            false,
            [.. BaseAttacks.Concat(talentSkills).Select(BattleSkillData.AssetPath)],
            null
        );
    }

    /// <summary>Readies a new battle. The player's speed rate carries over.</summary>
    public void Init()
    {
        ClearModels();
        mDpsParameters = [];
        mBattlefieldExecutionList = [];
        mBattlefieldEffectDataList = [];
        mBattleWaveDataList = [];
        mIsPause = mIsNeedResume = mIsGameOver = mIsGameFinish = mIsAutoFight = false;
        mTotalTime = mWaitAutoDrawTime = 0;
        mAlreadyRebirthNum = mTreasureMoney = 0;
        mTimeScale = 1;
        uniqueSkillKey = 1;
        InitBattleStart();
        var cameraSize = GetCurCameraOrthographicSize();
        mFloor =
            mScene is { } scene && cameraSize > 0
                ? ArenaFloor.AtScale(cameraSize / scene.mDefaultCameraOrthographicSize)
                : null;
        mMapMsg.Init(mFloor);
        mIsInitFinish = true;
    }

    public void BattleUpdate(float time)
    {
        if (!mIsInitFinish)
            return;
        if (mBattleState == BattleState.BATTLE_START)
        {
            UpdateBattleStart(time);
            return;
        }
        if (mBattleState != BattleState.BATTLE_OVER && CheckBattleOver() is not Undecided and var result)
            EndBattle(result);
        foreach (var execution in mBattlefieldExecutionList)
            execution.BattleUpdate(time);
        UpdateModels(time);
        KeepOnFloor();
        BattleHierarchyUpdate();
        UpdateMapMsg();
    }

    /// <summary>Whatever moved a fighter, a road, a straight walk or a skill, its feet stay on the floor.</summary>
    void KeepOnFloor()
    {
        if (mFloor is not { } floor)
            return;
        foreach (var unit in Units)
            if (unit.mIsActive && !floor.Holds(unit.mPos.XY(), ArenaFloor.FootRoom))
                unit.SetPosWithOutZ(floor.Clamp(unit.mPos.XY(), ArenaFloor.FootRoom).WithZ(0));
    }

    /// <summary>Closes the road cells that a unit stands on or is walking into, and those that its body covers.</summary>
    public void UpdateMapMsg()
    {
        mMapMsg.ResetMapNode();
        foreach (var unit in Units)
        {
            if (!unit.mIsActive)
                continue;
            var (current, next) = (unit.GetCurMapNodePos(), unit.GetTarMapNodePos());
            mMapMsg.ChangeMapNodeSign(current, MapSign.BAN);
            mMapMsg.ChangeMapNodeSign(next, MapSign.BAN);
            mMapMsg.CoverBody(unit.mUniqueKey, current, unit.BodyRange);
            mMapMsg.CoverBody(unit.mUniqueKey, next, unit.BodyRange);
        }
    }

    public BattleState GetBattleState() => mBattleState;

    public void SetBattleState(BattleState s) => mBattleState = s;

    public void InitBattleStart() =>
        (mBattleState, mBattleStartState, mBattleStartTimer) = (BattleState.BATTLE_START, 1, 0);

    public void FinishBattleStart() => mBattleState = BattleState.COMMON;

    /// <summary>When both sides fall together, the player has won.</summary>
    public int CheckBattleOver()
    {
        if (GetNotDeadBattleEnemyNum() == 0)
            return Won;
        return GetNotDeadBattlePlayerNum() == 0 ? Lost : Undecided;
    }

    public static void OpenResultDialog(bool isWin) =>
        DialogManager.Instance.CreateDialog(
            Constant.ChapterEndDialog,
            new()
            {
                ["isWin"] = isWin,
                ["mantisUid"] = UserModel.Instance.mMyMantisInfos.Keys.FirstOrDefault(),
                ["chapterID"] = UserModel.Instance.mChapterID,
            },
            null
        );

    public void AddDpsParameter(string name, int num)
    {
        if (!string.IsNullOrEmpty(name))
            mDpsParameters[name] = mDpsParameters.GetValueOrDefault(name) + num;
    }

    public void GameOver()
    {
        mIsGameOver = true;
        Pause();
    }

    public void GameFinish() => mIsGameFinish = true;

    // A level is one attempt: it has no saved progress, no second life and no effects of its own.
    public void InitBattleProcessData() { }

    public void InitBattlefieldEffect() { }

    public void UpdateMapNodeMsg() { }

    public void continueBattle() { }

    public void BattleFailed() { }

    public void BattleRebirth() { }

    public void SaveBattleInfo() { }

    void UpdateBattleStart(float time)
    {
        if (mBattleStartState >= LastStartStep)
            return;
        mBattleStartTimer += time;
        if (mBattleStartTimer >= StartStepTime && ++mBattleStartState < LastStartStep)
            mBattleStartTimer = 0;
    }

    void EndBattle(int result)
    {
        mBattleState = BattleState.BATTLE_OVER;
        mBattleResult = result;
        mIsGameOver = true;
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_CLOSE_BATTLEMANTISMSG, null);
        SetAllFighting(false);
        OpenResultDialog(result == Won);
    }
}
