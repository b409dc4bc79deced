namespace Mantis.Game;

/// <summary>The mother stands at the nest, lays, and pays for it in hunger.</summary>
public sealed class BreedExecution : BattleExecution
{
    public const string IndexKey = "BreedIndexId";
    public const string FatherKey = "Father";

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
        (mBreedTimer, mBreedState) = (0, 0);
        mCurBreedIndex = (int)GetParameter(IndexKey)!;
        mFather = GetParameter(FatherKey) as BattleMantisObjectData;
    }

    public override void BattleUpdate(float time)
    {
        if (mIsFinish || mBattleMantisObjectData is not { } mother)
            return;
        switch (mBreedState)
        {
            case 0 or 2:
                mBreedState++;
                break;
            case 1 when ActionClock.Waited(ref mBreedTimer, time, LayingTime):
                mBreedState = 2;
                GuideManager.Instance?.FinishedCommand(GuideCommand.WaitFinishBreed);
                AudioManager.Instance.PlaySound("Sound/ChanJian.mp3");
                BreedManager.Instance.CreateEgg(mFather, mother, mCurBreedIndex);
                break;
            case 3 when ActionClock.Waited(ref mBreedTimer, time, SettleTime):
                mBreedState = 4;
                mother.mCurMantisActionType = MantisActionType.Nothing;
                mother.BreedConsumeHunger();
                FinishExecution();
                break;
        }
    }
}
