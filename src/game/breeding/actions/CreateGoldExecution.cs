namespace Mantis.Game;

/// <summary>A mantis stands for a moment and drops a coin at its feet.</summary>
public sealed class CreateGoldExecution : BattleExecution
{
    // The states, in order.
    public const int Starting = 0;
    public const int Standing = 1;
    public const int Dropped = 2;
    public const int Settling = 3;
    public const int Done = 4;

    const float DropTime = 2;
    const float SettleTime = 0.1f;

    public float mCreateGoldTimer;
    public int mCreateGoldState;
    public BattleMantisObjectData? mBattleMantisObjectData;

    public override void Init()
    {
        base.Init();
        mBattleMantisObjectData = mCreater as BattleMantisObjectData;
        (mCreateGoldTimer, mCreateGoldState) = (0, Starting);
    }

    public override void BattleUpdate(float time)
    {
        if (mIsFinish || mBattleMantisObjectData is not { } mantis)
            return;
        switch (mCreateGoldState)
        {
            case Starting:
                mCreateGoldState = Standing;
                break;
            case Standing when ActionClock.Waited(ref mCreateGoldTimer, time, DropTime):
                mCreateGoldState = Dropped;
                BreedManager.Instance.mScene?.CreateGoldUnit(mantis.mPos, 0, 1, 0, false);
                break;
            case Dropped:
                mCreateGoldState = Settling;
                break;
            case Settling when ActionClock.Waited(ref mCreateGoldTimer, time, SettleTime):
                mCreateGoldState = Done;
                mantis.mCurMantisActionType = MantisActionType.Nothing;
                mantis.ResetGoldCoolDownTimer();
                FinishExecution();
                break;
        }
    }
}
