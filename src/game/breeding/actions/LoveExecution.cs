/*
 * Drives one mantis of a courting pair, with the partner held as its friend. Step first waits for
 * the two to meet, then counts 4 s of courting, and then parts them. Only an instance marked as
 * mother tries to breed, and success ends the action early by sending her to a nest, while failure
 * goes through the ordinary parting.
 */
namespace Mantis.Game;

/// <summary>Two mantises meet and court for a while; then the mother may go and lay.</summary>
public sealed class LoveExecution : GardenExecution
{
    public const string MotherKey = "IsMother";
    public const string FriendKey = "Friend";
    public const string NeedMoveKey = "IsNeedMove";

    public enum State
    {
        Approaching = 0,
        Courting = 1,
        Courted = 2,
        Parting = 3,
        Done = 4,
    }

    /// <summary>Origins closer than this have met.</summary>
    const float MeetingReach = 1;
    const float CourtingTime = 4;
    const float TalkTime = 0.8f;
    const float OutcomeTime = 1;
    const string LoveTrigger = "Love";

    public float mLoveTimer;
    public State mLoveState;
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
        // The key is added only when true, because Init tests for its presence and does not read
        // its value.
        if (needMove)
            parameters[NeedMoveKey] = true;
        return parameters;
    }

    public override void Init()
    {
        base.Init();
        (mLoveTimer, mLoveState) = (0, State.Approaching);
        // Required: a missing value fails here, whereas a missing friend merely makes every Step
        // return at once.
        mIsMother = (bool)GetParameter(MotherKey)!;
        mFiriend = GetParameter(FriendKey) as BattleMantisObjectData;
        mIsNeedMove = GetParameter(NeedMoveKey) is not null;
    }

    protected override void Step(BattleMantisObjectData self, float time)
    {
        if (mFiriend is not { } friend)
            return;
        switch (mLoveState)
        {
            case State.Approaching:
                Approach(self, friend);
                break;
            case State.Courting:
                mLoveTimer += time;
                if (mLoveTimer >= CourtingTime)
                    mLoveState = State.Courted;
                break;
            case State.Courted:
                // Set before TryToBreed, which on success overwrites it with Done; after a failure
                // Parting stands and finishes the action in the next frame.
                mLoveState = State.Parting;
                if (mIsMother)
                    TryToBreed(self, friend);
                break;
            case State.Parting:
                (mLoveTimer, mLoveState) = (0, State.Done);
                Finish(self);
                break;
        }
    }

    /// <summary>Not reached: a mantis in love never walks to food.</summary>
    public void FinishGoToFood() => mLoveState = State.Courted;

    void Approach(BattleMantisObjectData self, BattleMantisObjectData friend)
    {
        // Copied again each frame, so the walk follows a friend that is itself moving.
        self.mMoveTargetPos = friend.mPos;
        self.mMantisUnitState = MantisUnitState.WALK;
        // Without the need to move, courting starts in the first frame at any distance; with it, a
        // gap of 1.5 keeps the mantis walking and a gap of exactly 1 counts as met.
        if (self.DistanceTo(friend.mPos) > MeetingReach && mIsNeedMove)
            return;
        self.mBattleBaseObjectUnit?.ShowStatusBubble(HorseStatusType.TALK, TalkTime);
        self.FinishWalkToTarget();
        (mLoveTimer, mLoveState) = (0, State.Courting);
        // Turns the two face to face: at x 1 and 3, self looks right and the friend left. With
        // equal x, self looks left.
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
        // Finish sets the action type to Nothing, so it must come before GotoBreed or it would
        // wipe an action chosen there.
        Finish(self);
        self.GotoBreed(BreedManager.Instance.GetFreeEggSlotIndex(), friend);
        self.ResetBreedCoolDownTimer();
        friend.ResetBreedCoolDownTimer();
        mLoveState = State.Done;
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
