namespace Mantis.Game;

/// <summary>A spell of hunger. Nothing starts it: a starving mantis shows its hunger by its state.</summary>
public sealed class HungerExecution : BattleExecution
{
    const string HungerBool = "Hunger";
    const float HungerTime = 2;
    const float SettleTime = 0.1f;

    public float mHungerTimer;
    public int mHungerState;
    public BattleMantisObjectData? mBattleMantisObjectData;

    public override void Init()
    {
        base.Init();
        mBattleMantisObjectData = mCreater as BattleMantisObjectData;
        (mHungerTimer, mHungerState) = (0, 0);
    }

    public override void BattleUpdate(float time)
    {
        if (mIsFinish || mBattleMantisObjectData is not { } mantis)
            return;
        switch (mHungerState)
        {
            case 0:
                mantis.mBattleBaseObjectUnit?.SetCommonBool(HungerBool, true);
                mHungerState = 1;
                break;
            case 1 when ActionClock.Waited(ref mHungerTimer, time, HungerTime):
                mHungerState = 2;
                break;
            case 2:
                mHungerState = 3;
                break;
            case 3 when ActionClock.Waited(ref mHungerTimer, time, SettleTime):
                mHungerState = 4;
                mantis.mBattleBaseObjectUnit?.SetCommonBool(HungerBool, false);
                mantis.mCurMantisActionType = MantisActionType.Nothing;
                mantis.ResetGoldCoolDownTimer();
                FinishExecution();
                break;
        }
    }
}
