namespace Mantis.Game;

/// <summary>The mother stands at the nest, lays, and pays for it in hunger.</summary>
public sealed class BreedExecution : BattleExecution
{
    public const string IndexKey = "BreedIndexId";
    public const string FatherKey = "Father";

    // The states, in order.
    public const int Starting = 0;
    public const int Laying = 1;
    public const int Laid = 2;
    public const int Settling = 3;
    public const int Done = 4;

    const float LayingTime = 2;
    const float SettleTime = 0.1f;

    public float mBreedTimer;
    public int mBreedState;
    public BattleMantisObjectData? mBattleMantisObjectData;
    public int mCurBreedIndex;
    public BattleMantisObjectData? mFather;

    public override void Init()
    {
        base.Init();
        mBattleMantisObjectData = mCreater as BattleMantisObjectData;
        (mBreedTimer, mBreedState) = (0, Starting);
        mCurBreedIndex = (int)GetParameter(IndexKey)!;
        mFather = GetParameter(FatherKey) as BattleMantisObjectData;
    }

    public override void BattleUpdate(float time)
    {
        if (mIsFinish || mBattleMantisObjectData is not { } mother)
            return;
        switch (mBreedState)
        {
            case Starting:
                mBreedState = Laying;
                break;
            case Laying when ActionClock.Waited(ref mBreedTimer, time, LayingTime):
                mBreedState = Laid;
                GuideManager.Instance?.FinishedCommand(GuideCommand.WaitFinishBreed);
                AudioManager.Instance.PlaySound("Sound/ChanJian.mp3");
                BreedManager.Instance.CreateEgg(mFather, mother, mCurBreedIndex);
                break;
            case Laid:
                mBreedState = Settling;
                break;
            case Settling when ActionClock.Waited(ref mBreedTimer, time, SettleTime):
                mBreedState = Done;
                mother.mCurMantisActionType = MantisActionType.Nothing;
                mother.BreedConsumeHunger();
                FinishExecution();
                break;
        }
    }
}
