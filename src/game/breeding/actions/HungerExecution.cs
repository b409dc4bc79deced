/*
 * Holds a mantis in its hunger pose by setting an animation bool, waiting 2 s and then 0.1 s, and
 * clearing the bool again. Each Step moves on by at most one state, and one timer serves both
 * waits because it returns to 0 when a wait ends.
 */
namespace Mantis.Game;

/// <summary>A spell of hunger. Nothing starts it: a starving mantis shows its hunger by its state.</summary>
public sealed class HungerExecution : GardenExecution
{
    public enum State
    {
        Starting = 0,
        Slumped = 1,
        Rising = 2,
        Settling = 3,
        Done = 4,
    }

    const string HungerBool = "Hunger";
    const float HungerTime = 2;
    const float SettleTime = 0.1f;

    public float mHungerTimer;
    public State mHungerState;

    public override void Init()
    {
        base.Init();
        (mHungerTimer, mHungerState) = (0, State.Starting);
    }

    protected override void Step(BattleMantisObjectData mantis, float time)
    {
        switch (mHungerState)
        {
            case State.Starting:
                mantis.mBattleBaseObjectUnit?.SetCommonBool(HungerBool, true);
                mHungerState = State.Slumped;
                break;
            case State.Slumped when ActionClock.Waited(ref mHungerTimer, time, HungerTime):
                mHungerState = State.Rising;
                break;
            case State.Rising:
                mHungerState = State.Settling;
                break;
            case State.Settling when ActionClock.Waited(ref mHungerTimer, time, SettleTime):
                mHungerState = State.Done;
                // Undoes the bool set in Starting; this is the only place in the class that clears
                // it, so a new exit from the states must clear it too.
                mantis.mBattleBaseObjectUnit?.SetCommonBool(HungerBool, false);
                mantis.ResetGoldCoolDownTimer();
                Finish(mantis);
                break;
        }
    }
}
