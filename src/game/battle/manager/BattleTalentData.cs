/*
 * Holds the plain values of one talent, of which Init sets only the id, so other values keep their
 * defaults until assigned.
 */
namespace Mantis.Game;

/// <summary>A talent as it would be gained and raised within one battle.</summary>
public sealed class BattleTalentData
{
    public string mTalentId = "";
    public int mTalentType = 1;
    public int mCurTalentLevel = 1;
    public int mMaxTalentLevel = 1;
    public string mTalentName = "";
    public string mTalentDescribe = "";
    public string mTalentIcon = "";
    public string mTalentExclusiveWeapon = "";
    public int mTalentQuality;
    public int mTalentWeight;
    public int mTalentClass = 1;

    public void Init(string id) => mTalentId = id;

    /// <summary>
    /// With the defaults, 1 &gt;= 1 makes a new talent already maxed.
    /// </summary>
    public bool IsMaxLevel() => mCurTalentLevel >= mMaxTalentLevel;

    public void ObtainEffect() { }

    public void LevelUpEffect() { }
}
