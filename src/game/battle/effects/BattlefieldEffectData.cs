/*
 * Holds the settings of one battle-wide effect: Init stores only the id, and the other fields keep
 * their defaults until they are written directly or through the ref properties, which reach the
 * same storage.
 */
namespace Mantis.Game;

public enum BattlefieldEffectType
{
    /// <summary>
    /// The members start at 1, so a new BattlefieldEffectData holds 0 here, which is neither of
    /// them.
    /// </summary>
    UnitEffect = 1,
    BattlefieldExecution = 2,
}

/// <summary>Something that acts on a whole side for a whole battle.</summary>
public sealed class BattlefieldEffectData
{
    public string mBattlefieldEffectId = "";
    public BattleObjectCampType mCampType;
    public BattlefieldEffectType mBattlefieldEffectType;
    public string mSkill = "";
    public string mAttributeType = "";
    public string mAttributeUp = "";
    public string mUnit = "";

    public ref string BattlefieldEffectId => ref mBattlefieldEffectId;
    public ref BattleObjectCampType CampType => ref mCampType;
    public ref BattlefieldEffectType BattlefieldEffectType => ref mBattlefieldEffectType;
    public ref string Skill => ref mSkill;
    public ref string AttributeType => ref mAttributeType;
    public ref string AttributeUp => ref mAttributeUp;
    public ref string Unit => ref mUnit;

    public void Init(string id) => mBattlefieldEffectId = id;
}
