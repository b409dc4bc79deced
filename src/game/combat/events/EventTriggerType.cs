/*
 * Names the moments in a fight that EventComponent keys its handlers by; since the key is the
 * member's name, renaming a member breaks the match with names held as strings.
 */
namespace Zq.Combat;

/// <summary>The named events of a unit; an event's name is its member's name.</summary>
public enum EventTriggerType
{
    /// <summary>
    /// Values start at 2, so an unset field is 0, which is no member and turns into the text "0".
    /// </summary>
    PreCauseDamage = 1 << 1,
    PreReceiveDamage = 1 << 2,
    PostCauseDamage = 1 << 3,
    PostReceiveDamage = 1 << 4,
    PreGiveAttack = 1 << 5,
    PostGiveAttack = 1 << 6,
    PreReceiveAttack = 1 << 7,
    PostReceiveAttack = 1 << 8,
    PostGiveFall = 1 << 9,
    PostReceiveFall = 1 << 10,
    PreGiveSkillRelease = 1 << 11,
    PostGiveSkillRelease = 1 << 12,
    PreReceiveSkillRelease = 1 << 13,
    PostReceiveSkillRelease = 1 << 14,
    PostGiveCrit = 1 << 15,
    PostReceiveCrit = 1 << 16,
    PostSelfStand = 1 << 17,
    PostEnemyStand = 1 << 18,
    PreCauseSkillDamage = 1 << 19,
    PreReceiveSkillDamage = 1 << 20,
    PostCauseSkillDamage = 1 << 21,
    PostReceiveSkillDamage = 1 << 22,
    Max,
}
