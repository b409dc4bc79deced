using Zq.Combat;

namespace Mantis.Game;

/// <summary>A melee strike.</summary>
[Skill("Vesk通用普攻配置", 2, typeof(BattleCommonActionExecution))]
public class SkillConfig_NormalAttack : SpokenSkillConfig
{
    public AttackType mAttackType;
    public float mDefaultDamageRate = 1;

    /// <summary>Seconds into the execute phase from which it hits.</summary>
    public float mDamageCheckTime;

    /// <summary>The reach of a sweep, from body centre to body centre.</summary>
    public float mDamageRange = 1;

    /// <summary>An exploder's blast.</summary>
    public Template? mDefaultHitRes;
    public string mActionName = "";

    /// <summary>The execute phase ends as soon as the sweep has hit someone.</summary>
    public bool mIsTrackPlayer;
    public bool mIsNeedActionOver;
    public string mOverActionName = "";
    public float mStartMoveTime;
    public float mMoveSpeed;

    /// <summary>Hits the lock-on target at any distance, instead of sweeping.</summary>
    public bool mIsOnlyAttackTarget;
    public bool mIsMoveDirWithCreater;
    public float mMoveDir;

    /// <summary>The attacker dies when the attack finishes.</summary>
    public bool mIsExploder;
}
