/*
 * Drops one coin through a chain of states that moves on by at most one state per Step. The coin
 * appears after the 2 s wait, and a further 0.1 s passes before the mantis is released.
 */
namespace Mantis.Game;

/// <summary>A mantis stands for a moment and drops a coin at its feet.</summary>
public sealed class CreateGoldExecution : GardenExecution
{
    public enum State
    {
        Starting = 0,
        Standing = 1,
        Dropped = 2,
        Settling = 3,
        Done = 4,
    }

    const float DropTime = 2;
    const float SettleTime = 0.1f;

    public float mCreateGoldTimer;
    public State mCreateGoldState;

    public override void Init()
    {
        base.Init();
        (mCreateGoldTimer, mCreateGoldState) = (0, State.Starting);
    }

    protected override void Step(BattleMantisObjectData mantis, float time)
    {
        switch (mCreateGoldState)
        {
            case State.Starting:
                mCreateGoldState = State.Standing;
                break;
            case State.Standing when ActionClock.Waited(ref mCreateGoldTimer, time, DropTime):
                mCreateGoldState = State.Dropped;
                // With no scene the coin is skipped, yet the states run on, so the mantis is still
                // released.
                BreedManager.Instance.mScene?.CreateGoldUnit(mantis.mPos, 0, 1, 0, false);
                break;
            case State.Dropped:
                mCreateGoldState = State.Settling;
                break;
            case State.Settling when ActionClock.Waited(ref mCreateGoldTimer, time, SettleTime):
                mCreateGoldState = State.Done;
                // Restarted before Finish, which frees the mantis to choose an action, so that
                // choice already sees the new cooldown.
                mantis.ResetGoldCoolDownTimer();
                Finish(mantis);
                break;
        }
    }
}
