namespace Mantis.Game;

/// <summary>A spell of hunger. Nothing starts it: a starving mantis shows its hunger by its state.</summary>
public sealed class HungerExecution : BattleExecution
{
    // The states, in order.
    public const int Starting = 0;
    public const int Slumped = 1;
    public const int Rising = 2;
    public const int Settling = 3;
    public const int Done = 4;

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
        (mHungerTimer, mHungerState) = (0, Starting);
    }

    public override void BattleUpdate(float time)
    {
        if (mIsFinish || mBattleMantisObjectData is not { } mantis)
            return;
        switch (mHungerState)
        {
            case Starting:
                mantis.mBattleBaseObjectUnit?.SetCommonBool(HungerBool, true);
                mHungerState = Slumped;
                break;
            case Slumped when ActionClock.Waited(ref mHungerTimer, time, HungerTime):
                mHungerState = Rising;
                break;
            case Rising:
                mHungerState = Settling;
                break;
            case Settling when ActionClock.Waited(ref mHungerTimer, time, SettleTime):
                mHungerState = Done;
                mantis.mBattleBaseObjectUnit?.SetCommonBool(HungerBool, false);
                mantis.mCurMantisActionType = MantisActionType.Nothing;
                mantis.ResetGoldCoolDownTimer();
                FinishExecution();
                break;
        }
    }
}
