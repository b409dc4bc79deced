/*
 * Sets where dropped experience lands and when it stops waiting, leaving the rest to its base
 * class.
 */
namespace Mantis.Game;

/// <summary>Experience, which lies until the collector is near or it is recalled.</summary>
public class BattleEffectExpData() : BattleEffectPickupData(flySpeed: 5)
{
    static readonly Vector3 sGuideTarget = new(3.85f, 0, 0);

    public float mCanExistTime;
    public bool mIsPicked;
    public bool mNeedDisappear;

    public void StartAnim(bool isGuide)
    {
        StartAnim();
        // The guide's fixed spot is used unclamped.
        mTargetPos = isGuide ? sGuideTarget : BattleManager.Instance.ClampToBoundary(mTargetPos);
    }

    public override void UpdateAI(float time)
    {
        if (mNeedDisappear)
            Retire();
        else
            base.UpdateAI(time);
    }

    /// <summary>
    /// A recall works at once, while picking waits for the next due check.
    /// </summary>
    protected override bool IsDoneWaiting(float time) => IsRecalled || (IsCheckDue(time) && TryPick());
}
