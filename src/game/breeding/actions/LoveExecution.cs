namespace Mantis.Game;

/// <summary>Two mantises meet and court for a while; then the mother may go and lay.</summary>
public sealed class LoveExecution : BattleExecution
{
    public const string MotherKey = "IsMother";
    public const string FriendKey = "Friend";
    public const string NeedMoveKey = "IsNeedMove";

    // The states, in order.
    public const int Approaching = 0;
    public const int Courting = 1;
    public const int Courted = 2;
    public const int Parting = 3;
    public const int Done = 4;

    /// <summary>Origins closer than this have met.</summary>
    const float MeetingReach = 1;
    const float CourtingTime = 4;
    const float TalkTime = 0.8f;
    const float OutcomeTime = 1;
    const string LoveTrigger = "Love";

    public float mLoveTimer;
    public int mLoveState;
    public BattleMantisObjectData? mBattleMantisObjectData;
    public BattleEffectFoodData? mTargetBattleEffectFoodData;
    public BattleMantisObjectData? mFiriend;
    public bool mIsMother;
    public bool mIsNeedMove;

    public static Dictionary<string, object> Parameters(
        bool isMother,
        BattleMantisObjectData friend,
        bool needMove
    )
    {
        var parameters = new Dictionary<string, object> { [MotherKey] = isMother, [FriendKey] = friend };
        if (needMove)
            parameters[NeedMoveKey] = true;
        return parameters;
    }

    public override void Init()
    {
        base.Init();
        mBattleMantisObjectData = mCreater as BattleMantisObjectData;
        (mLoveTimer, mLoveState) = (0, Approaching);
        mIsMother = (bool)GetParameter(MotherKey)!;
        mFiriend = GetParameter(FriendKey) as BattleMantisObjectData;
        mIsNeedMove = GetParameter(NeedMoveKey) is not null;
    }

    public override void BattleUpdate(float time)
    {
        if (mIsFinish || mBattleMantisObjectData is not { } self || mFiriend is not { } friend)
            return;
        switch (mLoveState)
        {
            case Approaching:
                Approach(self, friend);
                break;
            case Courting:
                mLoveTimer += time;
                if (mLoveTimer >= CourtingTime)
                    mLoveState = Courted;
                break;
            case Courted:
                mLoveState = Parting;
                if (mIsMother)
                    TryToBreed(self, friend);
                break;
            case Parting:
                (mLoveTimer, mLoveState) = (0, Done);
                self.mCurMantisActionType = MantisActionType.Nothing;
                FinishExecution();
                break;
        }
    }

    /// <summary>Not reached: a mantis in love never walks to food.</summary>
    public void FinishGoToFood() => mLoveState = Courted;

    void Approach(BattleMantisObjectData self, BattleMantisObjectData friend)
    {
        self.mMoveTargetPos = friend.mPos;
        self.mMantisUnitState = MantisUnitState.WALK;
        if (self.DistanceTo(friend.mPos) > MeetingReach && mIsNeedMove)
            return;
        self.mBattleBaseObjectUnit?.ShowStatusBubble(HorseStatusType.TALK, TalkTime);
        self.FinishWalkToTarget();
        (mLoveTimer, mLoveState) = (0, Courting);
        var isLeft = self.mPos.X < friend.mPos.X;
        self.ChangeDirectionByAngle(isLeft ? Heading.Right : Heading.Left);
        friend.ChangeDirectionByAngle(isLeft ? Heading.Left : Heading.Right);
        self.mBattleBaseObjectUnit?.SetCommonTrigger(LoveTrigger);
    }

    void TryToBreed(BattleMantisObjectData self, BattleMantisObjectData friend)
    {
        Log.Debug($"key key key === {RandomHelper.RandomRange(1, 100)}");
        if (!self.CanBreed())
        {
            ShowOutcome(self, friend, HorseStatusType.LOVE_FAILED);
            return;
        }
        ShowOutcome(self, friend, HorseStatusType.LOVE_SUCCESS);
        self.mCurMantisActionType = MantisActionType.Nothing;
        FinishExecution();
        self.GotoBreed(BreedManager.Instance.GetFreeEggSlotIndex(), friend);
        self.ResetBreedCoolDownTimer();
        friend.ResetBreedCoolDownTimer();
        mLoveState = Done;
    }

    static void ShowOutcome(
        BattleMantisObjectData self,
        BattleMantisObjectData friend,
        HorseStatusType outcome
    )
    {
        self.mBattleBaseObjectUnit?.ShowStatusBubble(outcome, OutcomeTime);
        friend.mBattleBaseObjectUnit?.ShowStatusBubble(outcome, OutcomeTime);
    }
}
