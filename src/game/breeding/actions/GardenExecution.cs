namespace Mantis.Game;

/// <summary>A timed action of a garden mantis: it steps only while unfinished and while its creator is a mantis.</summary>
public abstract class GardenExecution : BattleExecution
{
    public BattleMantisObjectData? mBattleMantisObjectData;

    public override void Init()
    {
        base.Init();
        mBattleMantisObjectData = mCreater as BattleMantisObjectData;
    }

    public sealed override void BattleUpdate(float time)
    {
        if (!mIsFinish && mBattleMantisObjectData is { } mantis)
            Step(mantis, time);
    }

    /// <summary>One frame of the action, with the world's scaled time.</summary>
    protected abstract void Step(BattleMantisObjectData mantis, float time);

    /// <summary>The last step of every action: the mantis is free to decide anew, and the action is over.</summary>
    protected void Finish(BattleMantisObjectData mantis)
    {
        mantis.mCurMantisActionType = MantisActionType.Nothing;
        FinishExecution();
    }
}
