namespace Mantis.Game;

/// <summary>An item that stays where it is until it is picked or its time runs out.</summary>
public class BattleEffectItemData() : BattleEffectPickupData(flySpeed: 10)
{
    public float mCanExistTime;
    public bool mIsPicked;
    public bool mNeedDisappear;

    /// <summary>What was picked and where; null until then.</summary>
    public TriggerData? Pickup { get; private set; }

    public override void StartAnim() { }

    public override void UpdateAI(float time)
    {
        if (mIsPicked || mNeedDisappear)
        {
            Retire();
            return;
        }
        mCanExistTime = MathF.Max(mCanExistTime - time, 0);
        mNeedDisappear = mCanExistTime == 0;
        mIsPicked = TryPick();
        if (mIsPicked)
            Pickup = new()
            {
                mParameters = { [SkillParameter.ItemId] = mEffectId, [SkillParameter.ItemPos] = mPos },
            };
    }
}
