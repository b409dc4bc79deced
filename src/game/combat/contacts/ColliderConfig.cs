namespace Zq.Combat;

/// <summary>Describes a contact area and what happens to those who enter and leave it.</summary>
public class ColliderConfig
{
    public EffectConfig mColliderEffect = new();
    public EffectConfig mAttackedUnitEffect = new();
    public BuffDataObject? mBuffData;
    public EventData mEventDataEnter = new(ActionExcutionReason.SkillRelease);
    public EventData mEventDataExit = new(ActionExcutionReason.SkillRelease);
}
