using Zq.Combat;
using Range = Zq.Combat.Range;

namespace Mantis.Game;

/// <summary>One summoned enemy, placed at an offset from its summoner.</summary>
public sealed class CommonSummonConfig
{
    public float mDelayTime;
    public float mScale = 1;
    public string mEnemyId = "gou1";
    public bool mIsAroundOwner = true;
    public bool mIsFixX = true;
    public float mOffsetX;
    public Range mOffsetXRange;
    public bool mIsFixY = true;
    public float mOffsetY;
    public Range mOffsetYRange;
}

/// <summary>A skill that calls in enemies, whichever side casts it.</summary>
[Skill("Vesk通用召唤配置", 2, typeof(BattleCommonSummonExecution))]
public class SkillConfig_CommonSummon : SpokenSkillConfig
{
    public float mSummonDelayTime;
    public string mActionName = "";

    /// <summary>Scatters copies of the first entry around the origin, instead of one summon per entry.</summary>
    public bool mIsRandomSummonMode;
    public float mRandomSummonRange;
    public int mRandomSummonNum = 10;
    public List<CommonSummonConfig> mSummons = [];

    // A summoner says whatever line it has.
    public SkillConfig_CommonSummon() => mIsTalk = true;
}
