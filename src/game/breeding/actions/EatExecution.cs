namespace Mantis.Game;

/// <summary>A hungry mantis walks to food, eats it, and is full 4.5 s later.</summary>
public sealed class EatExecution : BattleExecution
{
    public const string FoodKey = "Food";

    // The states.
    public const int Starting = 0;

    /// <summary>Walking to the food.</summary>
    public const int Walking = 1;

    /// <summary>At the food, which it takes in this state.</summary>
    public const int Arrived = 2;
    public const int Eating = 3;
    public const int Done = 4;

    /// <summary>Walking back to its own place after the food was eaten by another.</summary>
    public const int GoingBack = 5;

    const float MealTime = 4.5f;

    static readonly string[] sEatTriggers = ["Chi1", "Chi2", "Chi3", "Chi4"];

    public float mFoodTimer;
    public int mFoodState;
    public BattleMantisObjectData? mBattleMantisObjectData;
    public BattleEffectFoodData? mTargetBattleEffectFoodData;

    public override void Init()
    {
        base.Init();
        mBattleMantisObjectData = mCreater as BattleMantisObjectData;
        (mFoodTimer, mFoodState) = (0, Starting);
        mTargetBattleEffectFoodData = GetParameter(FoodKey) as BattleEffectFoodData;
    }

    public override void BattleUpdate(float time)
    {
        if (
            mIsFinish
            || mBattleMantisObjectData is not { } mantis
            || mTargetBattleEffectFoodData is not { } food
        )
            return;
        switch (mFoodState)
        {
            case Starting:
                mantis.StartLine(food.mPos, FinishGoToFood);
                mantis.mIsNotResetMoveToTargetCallBack = true;
                mFoodState = Walking;
                break;
            case Walking when !food.mIsActive:
                // Someone else was quicker.
                mantis.mFinishMoveLineCallBack = null;
                mantis.FinishMoveByLineMsg();
                // Caught between the clearing and the tree hole, where no view shows it, a starving mantis
                // would wait there for good: it first walks back to its own place.
                if (mantis.IsOutOfItsArea())
                {
                    mFoodState = GoingBack;
                    mantis.StartLine(BreedManager.Instance.RandomPosOf(mantis.Place), GiveUp);
                }
                else
                    GiveUp();
                break;
            case Arrived:
                food.Retire();
                mantis.mBattleBaseObjectUnit?.SetCommonTrigger(
                    sEatTriggers[RandomHelper.RandomRange(0, sEatTriggers.Length)]
                );
                mFoodState = Eating;
                break;
            case Eating when ActionClock.Waited(ref mFoodTimer, time, MealTime):
                mFoodState = Done;
                mantis.mCurMantisActionType = MantisActionType.Nothing;
                mantis.FinishEat();
                FinishExecution();
                break;
        }
    }

    /// <summary>On its way, to the food or back home after losing it, the mantis may be picked up.</summary>
    public bool IsOnTheWay => !mIsFinish && mFoodState is Walking or GoingBack;

    /// <summary>The line callback: the mantis stands at the food.</summary>
    public void FinishGoToFood() => mFoodState = Arrived;

    /// <summary>The meal is off; the mantis decides anew.</summary>
    public void GiveUp()
    {
        mFoodState = Done;
        FinishExecution();
        if (mBattleMantisObjectData is { } mantis)
            mantis.mCurMantisActionType = MantisActionType.Nothing;
    }
}
