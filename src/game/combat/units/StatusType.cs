namespace Zq.Combat;

/// <summary>Conditions that buffs and AI data put on a unit, which counts each one separately.</summary>
[Flags]
public enum StatusType
{
    None = 0,
    MoveForbid = 2,
    SkillForbid = 4,
    AttackForbid = 8,
    TurnAroundForbid = 16,
    ImmuneDamage = 32,
    BlinkForbid = 64,
    FroceBody = 128,
    LockAnimation = 256,
    Stun = 512,
}
