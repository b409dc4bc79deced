/*
 * Runs the laying of one egg as a chain of states, moved on by at most one state per Step.
 * Starting and Laid each take one frame without counting its time, while Laying and Settling share
 * one timer. The egg is created after the first wait, and hunger is charged only after the second.
 */
namespace Mantis.Game;

/// <summary>The mother stands at the nest, lays, and pays for it in hunger.</summary>
public sealed class BreedExecution : GardenExecution
{
    public const string IndexKey = "BreedIndexId";
    public const string FatherKey = "Father";

    public enum State
    {
        Starting = 0,
        Laying = 1,
        Laid = 2,
        Settling = 3,
        Done = 4,
    }

    const float LayingTime = 2;
    const float SettleTime = 0.1f;

    public float mBreedTimer;
    public State mBreedState;
    public int mCurBreedIndex;
    public BattleMantisObjectData? mFather;

    public override void Init()
    {
        base.Init();
        (mBreedTimer, mBreedState) = (0, State.Starting);
        // Must be present as a boxed int, since a missing value fails here; the father below may
        // be null and is passed on as such.
        mCurBreedIndex = (int)GetParameter(IndexKey)!;
        mFather = GetParameter(FatherKey) as BattleMantisObjectData;
    }

    protected override void Step(BattleMantisObjectData mother, float time)
    {
        switch (mBreedState)
        {
            case State.Starting:
                mBreedState = State.Laying;
                break;
            // The guard itself advances the timer, so it has to be evaluated once per frame; on
            // success it leaves the timer at 0 for Settling.
            case State.Laying when ActionClock.Waited(ref mBreedTimer, time, LayingTime):
                mBreedState = State.Laid;
                GuideManager.Instance?.FinishedCommand(GuideCommand.WaitFinishBreed);
                AudioManager.Instance.PlaySound("Sound/ChanJian.mp3");
                BreedManager.Instance.CreateEgg(mFather, mother, mCurBreedIndex);
                break;
            case State.Laid:
                mBreedState = State.Settling;
                break;
            case State.Settling when ActionClock.Waited(ref mBreedTimer, time, SettleTime):
                mBreedState = State.Done;
                mother.BreedConsumeHunger();
                Finish(mother);
                break;
        }
    }
}
