namespace Mantis.Game;

/// <summary>A treasure box. It lands inside the arena, and may have to be fetched.</summary>
public class BattleEffectBoxData() : BattleEffectPickupData(flySpeed: 10)
{
    public int mGetNum;

    public override void StartAnim()
    {
        base.StartAnim();
        mTargetPos = BattleManager.Instance.ClampToBoundary(mTargetPos);
    }

    protected override bool IsDoneWaiting(float time) =>
        IsCheckDue(time) && (mIsNeedGet ? TryPick() : IsRecalled || base.IsDoneWaiting(time));
}
