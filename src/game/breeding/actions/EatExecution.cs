namespace Mantis.Game;

/// <summary>A hungry mantis walks to food, eats it, and is full 4.5 s later.</summary>
public sealed class EatExecution : GardenExecution
{
    public const string FoodKey = "Food";

    public enum State
    {
        Starting = 0,

        /// <summary>Walking to the food.</summary>
        Walking = 1,

        /// <summary>At the food, which it takes in this state.</summary>
        Arrived = 2,
        Eating = 3,
        Done = 4,

        /// <summary>Walking back to its own place after the food was eaten by another.</summary>
        GoingBack = 5,
    }

    const float MealTime = 4.5f;

    static readonly string[] sEatTriggers = ["Chi1", "Chi2", "Chi3", "Chi4"];

    public float mFoodTimer;
    public State mFoodState;
    public BattleEffectFoodData? mTargetBattleEffectFoodData;

    public override void Init()
    {
        base.Init();
        (mFoodTimer, mFoodState) = (0, State.Starting);
        mTargetBattleEffectFoodData = GetParameter(FoodKey) as BattleEffectFoodData;
    }

    protected override void Step(BattleMantisObjectData mantis, float time)
    {
        if (mTargetBattleEffectFoodData is not { } food)
            return;
        switch (mFoodState)
        {
            case State.Starting:
                mantis.StartLine(food.mPos, FinishGoToFood);
                mantis.mIsNotResetMoveToTargetCallBack = true;
                mFoodState = State.Walking;
                break;
            case State.Walking when !food.mIsActive:
                // Someone else was quicker.
                mantis.mFinishMoveLineCallBack = null;
                mantis.FinishMoveByLineMsg();
                // Caught between the clearing and the tree hole, where no view shows it, a starving mantis
                // would wait there for good: it first walks back to its own place.
                if (mantis.IsOutOfItsArea())
                {
                    mFoodState = State.GoingBack;
                    mantis.StartLine(BreedManager.Instance.RandomPosOf(mantis.Place), GiveUp);
                }
                else
                    GiveUp();
                break;
            case State.Arrived:
                food.Retire();
                mantis.mBattleBaseObjectUnit?.SetCommonTrigger(
                    sEatTriggers[RandomHelper.RandomRange(0, sEatTriggers.Length)]
                );
                mFoodState = State.Eating;
                break;
            case State.Eating when ActionClock.Waited(ref mFoodTimer, time, MealTime):
                mFoodState = State.Done;
                mantis.FinishEat();
                Finish(mantis);
                break;
        }
    }

    /// <summary>On its way, to the food or back home after losing it, the mantis may be picked up.</summary>
    public bool IsOnTheWay => !mIsFinish && mFoodState is State.Walking or State.GoingBack;

    /// <summary>The line callback: the mantis stands at the food.</summary>
    public void FinishGoToFood() => mFoodState = State.Arrived;

    /// <summary>The meal is off; the mantis decides anew.</summary>
    public void GiveUp()
    {
        mFoodState = State.Done;
        if (mBattleMantisObjectData is { } mantis)
            Finish(mantis);
        else
            FinishExecution();
    }
}
