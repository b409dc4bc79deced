/*
 * Each BattleUpdate walks the owner towards the player until its base attack reaches, then turns
 * it to the origin and attacks, or halts it while the attack is not available. Nothing happens
 * without an owner or while an action runs. Subclasses decide differently by overriding
 * BattleUpdate.
 */
namespace Mantis.Game;

/// <summary>The plainest AI: it stands, and shoots at the middle of the arena.</summary>
public class BattleBaseAI
{
    const int LowestPriority = -9999;

    public BattleUnitObjectData? mOwner;
    public List<BattleSkillData> mAiSkillList = [];

    public ref BattleUnitObjectData? Owner => ref mOwner;
    public ref List<BattleSkillData> AiSkillList => ref mAiSkillList;

    public virtual void Init() { }

    public virtual void BattleUpdate(float time)
    {
        if (mOwner is not { } owner || owner.IsHaveExecuteAction())
            return;
        if (!owner.IsPlayerInBaseAttackRange())
        {
            owner.UpdateMoveToPlayer(time);
            return;
        }
        var angle = Heading.Between(owner.BodyPos, Vector3.Zero);
        owner.ChangeDirectionByAngle(angle);
        if (owner.CanBaseAttack())
            owner.StartBaseAttack(new() { [SkillParameter.MoveDir] = angle });
        else
            owner.mBattleBaseObjectUnit?.SetMoveStatus(false);
    }

    public virtual bool IsHaveEnemyIsRange(float range) => true;

    /// <summary>
    /// A priority of -9999 or lower bars a skill. The first of equals wins, and null means that
    /// none is usable and in range.
    /// </summary>
    public BattleSkillData? GetCanUseSkill() =>
        mAiSkillList
            .Where(slot => slot.CanUse() && slot.mSkillUsePriority > LowestPriority)
            .Where(slot => slot.mOwner.IsPlayerInSkillRange(slot.mCheckRange))
            .MaxBy(slot => slot.mSkillUsePriority);
}
