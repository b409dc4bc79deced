/*
 * Carries the figures of a Prop_ asset, without logic: DataAssets overwrites what the JSON names,
 * and the rest keeps the defaults set here.
 */
using Mantis.Game;

namespace Zq.Combat;

/// <summary>The asset of a piece of equipment.</summary>
[ConfigType("Prop")]
public class PropDataObject : CustomSerializedAsset
{
    public Sprite? Icon;
    public string Description = "道具描述未设置";
    public Template? BattleModel;
    public int SellPrice = 1;
    public int StrengthGold = 1;
    public int RequireRank = 1;
    public int UnLockRank = 1;
    public int HP = 100;
    public int Attack = 1;
    public int CritRate = 1;
    public int CritDamage = 1;
    public int MoveSpeed = 1;
    public int CoolDownSpeed = 1;
    public int MinAttackRange = 1;
    public int MaxAttackRange = 1;
    /// <summary>
    /// The JSON gives paths here, and each is loaded while the prop itself is read.
    /// </summary>
    public List<SkillDataObject> SkillList = [];
    public List<BuffDataObject> BuffList = [];
}
