using Zq.Combat;

namespace Mantis.Game;

/// <summary>A shadow that appears at a picked-up item and casts the skill's bullets from there.</summary>
[Skill("残影施法技能配置", 2, typeof(BattleShanowMagicExecution))]
public class SkillConfig_ShanowMagic : SkillConfig_Common
{
    public SkillConfig_ShanowMagic() => InfoLabel = "残影施法技能";

    public Template? mShadowMagicRes;
    public string mMagicActionName = "";

    /// <summary>Seconds into the cast: when the shadow acts, when the bullets leave, and when it is over.</summary>
    public float mMagicActionTime;
    public float mMagicNeedTime;
    public float mMagicKeyTime;
}
