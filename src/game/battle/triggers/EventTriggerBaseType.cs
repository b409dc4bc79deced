/*
 * Names the events that can fire a skill slot, and the kinds of skill. EventComponent's list check
 * considers a slot only when its mTriggerType equals the event.
 */
namespace Mantis.Game;

/// <summary>The event that fires a skill slot.</summary>
public enum EventTriggerBaseType
{
    None = 0,
    ActiveUseAce = 1,
    LineAttackStart = 2,
    LineAttackEnd = 3,
    LineAttackHurt = 4,
    LineAttackMove = 5,
    OnHurt = 6,
    Dead = 7,
    Always = 8,
    Kill = 9,
    GetItem = 10,
    ActiveUseSkill = 11,
    BattleStart = 12,
    Attack = 13,
    /// <summary>
    /// Goes to the other units of the dead unit's camp, while Dead goes to the dying unit itself.
    /// </summary>
    SelfDead = 14,
    EnemyDead = 15,
    CommonDead = 16,
    Crit = 17,
    NotCrit = 18,
    Max = 10000,
}

public enum BattleBaseSkillType
{
    ACTIVE = 1,
    PASSIVE = 2,
}

public enum BattleSkillLabel
{
    COMMON = 1,
    TURRET = 2,
    SPIRIT = 3,
}
