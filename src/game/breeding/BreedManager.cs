namespace Mantis.Game;

/// <summary>The model side of the breeding area: its creatures, coins and food, intrusions, food mode and eggs.</summary>
/// <remarks>One object for the whole run; each visit of the main scene binds its scene and rebuilds the world.</remarks>
public sealed partial class BreedManager : WorldManager
{
    /// <summary>Each of the start-up sub-steps lasts this long in world seconds.</summary>
    const float StartStepTime = 0.1f;
    const string FoodBagIdle = "daiji";
    const string FoodBagFeeding = "daiji2";

    /// <summary>Used when the table's pair of seconds between intrusions cannot be read.</summary>
    static readonly (float Least, float Most) sFallbackIntruderTime = (180, 300);

    /// <summary>The scene bound to the world; null once it is gone.</summary>
    public BreedScene? mScene;
    public float mTimeScale = 1;
    public float mTimeDelta;
    public bool mIsInitFinish;
    public int uniqueSkillKey = 1;
    public int uniqueTestKey = 1;
    public BattleState mBattleState = BattleState.COMMON;
    public float mPauseTimeScale;
    public bool mIsPause;
    public bool mIsNeedResume;
    public bool mIsGameOver;
    public bool mIsGameFinish;
    public bool mIsAutoFight;
    public float mWaitAutoDrawTime;

    /// <summary>The tutorial sets 0 to freeze the world and 1 to release it.</summary>
    public float mBattleTimeRate = 1;
    public float mTotalTime;
    public int mBattleStartState;
    public float mBattleStartTimer;
    public bool mIsFoodMode;
    public bool mIsIntrusion;
    public BattleUnitObjectData? mIntruder;

    /// <summary>Seconds until the next intrusion.</summary>
    public float mIntrusionTimer;
    public bool mIsCanCreateGold = true;
    public float mCreateGoldTimer;
    public bool mIsGuideStart;
    public bool mIsGuideMoveTogether;
    public bool mIsGuidePickGold;
    public bool mIsGuideClickEgg;
    public bool mIsGuideAttackBoss;

    /// <summary>Toggled by the player; not saved.</summary>
    public bool mIsAutoBreed;

    public static BreedManager Instance => Globals.Get<BreedManager>();

    /// <summary><see cref="mScene"/>, for code that only runs inside the garden.</summary>
    public BreedScene Scene => mScene ?? throw new InvalidOperationException("The garden has not started.");

    public float TimeScale => mTimeScale * mBattleTimeRate;

    public void Init()
    {
        (mIsPause, mIsNeedResume, mIsGameOver, mIsGameFinish, mIsAutoFight) = (
            false,
            false,
            false,
            false,
            false
        );
        (mIsFoodMode, mIsIntrusion) = (false, false);
        (mTimeScale, mBattleTimeRate, mTotalTime, mWaitAutoDrawTime) = (1, 1, 0, 0);
        mBattleState = BattleState.BATTLE_START;
        mIntrusionTimer = GetNextIntrusionTimer();
        ClearModels();
        uniqueSkillKey = 1;
        (mBattleStartState, mBattleStartTimer) = (1, 0);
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
        UpdateModels(time);
        BattleHierarchyUpdate();
        UpdateIntrusion(time);
        UpdateCreateGold(time);
    }

    // Intrusions.

    public void StartIntrusion()
    {
        if (mScene?.AddBossUnit() is not { } intruder)
        {
            // Nobody can come yet; wait for the next turn.
            mIntrusionTimer = GetNextIntrusionTimer();
            return;
        }
        mIntruder = intruder;
        mIsIntrusion = true;
        mScene.mWarningObject.Active = true;
        GuideManager.Instance?.TriggerCommand(GuideCommand.Intruder);
    }

    public void FinishIntrusion()
    {
        mIsIntrusion = false;
        GameFunction.ExecTaskEvent(TaskType.DefeatOnce);
        mScene?.mWarningObject.Active = false;
        mIntrusionTimer = GetNextIntrusionTimer();
    }

    public void UpdateIntrusion(float time)
    {
        if (mIsIntrusion)
        {
            if (mIntruder is not { mIsActive: true })
                FinishIntrusion();
            return;
        }
        if (!GameFunction.IsUnlockIntrude(false))
            return;
        if (mIntrusionTimer == 0)
            StartIntrusion();
        else
            mIntrusionTimer = MathF.Max(mIntrusionTimer - time, 0);
    }

    public static float GetNextIntrusionTimer()
    {
        var bounds = StaticDataInterface.Configs.GetDataById("IntruderTime").Split(';');
        (float Least, float Most) range =
            bounds.Length == 2
            && float.TryParse(bounds[0], System.Globalization.CultureInfo.InvariantCulture, out var first)
            && float.TryParse(bounds[1], System.Globalization.CultureInfo.InvariantCulture, out var second)
            && first <= second
                ? (first, second)
                : sFallbackIntruderTime;
        return RandomHelper.RandomRange(range.Least, range.Most);
    }

    // Food mode.

    public void StartFoodMode()
    {
        mIsFoodMode = true;
        mScene?.mAnimFood.Play(FoodBagFeeding);
    }

    public void StopFoodMode()
    {
        mIsFoodMode = false;
        mScene?.mAnimFood.Play(FoodBagIdle);
    }

    // Gold: the garden-wide timer, which nothing reads.

    public bool IsCanCreateGold() => mIsCanCreateGold;

    public void CreateGold()
    {
        mIsCanCreateGold = false;
        mCreateGoldTimer = GetCurGoldInterval();
    }

    public void UpdateCreateGold(float time)
    {
        if (mIsCanCreateGold)
            return;
        mCreateGoldTimer -= time;
        if (mCreateGoldTimer <= 0)
            (mIsCanCreateGold, mCreateGoldTimer) = (true, 0);
    }

    // Eggs and nests.

    public void CreateEgg(BattleMantisObjectData? father, BattleMantisObjectData? mother, int slotIndex) =>
        ApiHelper.GenerateEgg(father?.Uid ?? -1, mother?.Uid ?? -1, slotIndex);

    public int GetFreeEggSlotIndex()
    {
        var eggs = UserModel.Instance.mMantisEggInfos;
        for (var slot = 0; slot < GameFunction.GetEggSlotCount(); slot++)
            if (!eggs.ContainsKey(slot) && !IsHaveMantisUse(slot))
                return slot;
        return -1;
    }

    /// <summary>Whether a mother is on her way to that nest.</summary>
    public bool IsHaveMantisUse(int index)
    {
        foreach (var unit in Units)
            if (
                unit is BattleMantisObjectData { mCurMantisActionType: MantisActionType.Breed } mother
                && mother.mCurBreedIndexId == index
            )
                return true;
        return false;
    }

    public int GetEggIndex()
    {
        var eggs = UserModel.Instance.mMantisEggInfos;
        for (var slot = GameFunction.GetEggSlotCount() - 1; slot >= 0; slot--)
            if (eggs.ContainsKey(slot))
                return slot;
        return -1;
    }

    public int GetCurNestNum() => GameFunction.GetEggSlotCount();

    public void RemoveMantisByUid(long uid)
    {
        foreach (var unit in Units)
            if (unit is BattleMantisObjectData mantis && mantis.Uid == uid)
                mantis.Retire();
    }

    // Carried over from the battle; nothing in the garden calls them.

    public void Pause()
    {
        if (mIsPause)
        {
            mIsNeedResume = false;
            return;
        }
        (mPauseTimeScale, mTimeScale, mIsPause) = (TimeScale, 0, true);
    }

    public void Resume() => (mIsPause, mTimeScale) = (false, mPauseTimeScale);

    public void ResumeNew() => Resume();

    public void WaitResume() => mIsNeedResume = true;

    public void InitBattleStart() =>
        (mBattleState, mBattleStartState, mBattleStartTimer) = (BattleState.BATTLE_START, 1, 0);

    public void FinishBattleStart() => mBattleState = BattleState.COMMON;

    public void SetBattleState(BattleState state) => mBattleState = state;

    public BattleState GetBattleState() => mBattleState;

    public bool IsUnitInList(BattleBaseObjectData data) => mBattleObjectList.Contains(data);

    public bool IsCrazyStatus() => false;

    /// <summary>Three steps of <see cref="StartStepTime"/>, during which nothing in the world moves.</summary>
    void UpdateBattleStart(float time)
    {
        mBattleStartTimer += time;
        if (mBattleStartTimer < StartStepTime)
            return;
        mBattleStartTimer = 0;
        if (++mBattleStartState < 4)
            return;
        mBattleState = BattleState.COMMON;
    }
}
