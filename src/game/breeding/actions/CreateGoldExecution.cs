namespace Mantis.Game;

/// <summary>A mantis stands for a moment and drops a coin at its feet.</summary>
public sealed class CreateGoldExecution : BattleExecution
{
    const float DropTime = 2;
    const float SettleTime = 0.1f;

    public float mCreateGoldTimer;
    public int mCreateGoldState;
    public BattleMantisObjectData? mBattleMantisObjectData;

    public override void Init()
    {
        base.Init();
        mBattleMantisObjectData = mCreater as BattleMantisObjectData;
        (mCreateGoldTimer, mCreateGoldState) = (0, 0);
    }

    public override void BattleUpdate(float time)
    {
        if (mIsFinish || mBattleMantisObjectData is not { } mantis)
            return;
        switch (mCreateGoldState)
        {
            case 0 or 2:
                mCreateGoldState++;
                break;
            case 1 when ActionClock.Waited(ref mCreateGoldTimer, time, DropTime):
                mCreateGoldState = 2;
                BreedManager.Instance.mScene?.CreateGoldUnit(mantis.mPos, 0, 1, 0, false);
                break;
            case 3 when ActionClock.Waited(ref mCreateGoldTimer, time, SettleTime):
                mCreateGoldState = 4;
                mantis.mCurMantisActionType = MantisActionType.Nothing;
                mantis.ResetGoldCoolDownTimer();
                FinishExecution();
                break;
        }
    }
}
