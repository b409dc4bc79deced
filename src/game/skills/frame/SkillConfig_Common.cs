using Zq.Combat;

namespace Mantis.Game;

/// <summary>A skill that launches bullets, and the base of every burst skill's config.</summary>
[Skill("通用Vesk技能配置", 2, typeof(BattleSkillExecution))]
public class SkillConfig_Common : SpokenSkillConfig
{
    /// <summary>As a default scale: each bullet keeps its own.</summary>
    public const float OwnScale = -1;

    /// <summary>A hit deals this times the caster's attack.</summary>
    public float mDefaultDamageRate = 1;
    public float mDefaultDamageRateByLevel;
    public FormulaType mDefaultDamageRateFormulaType;
    public bool mIsShowOtherLevelValue;
    public float mScaleByLevel;
    public FormulaType mScaleFormulaType;
    public float mSurroundSpeedByLevel;
    public FormulaType mSurroundSpeedFormulaType;
    public float mSurroundNumByLevel;
    public FormulaType mSurroundNumFormulaType;
    public float mDamageRange = 1;

    // What the bullets look like
    public Template? mDefaultBulletRes;
    public float mDefaultBulletScale = 1;
    public Template? mDefaultBoomRes;
    public float mDefaultBoomScale = 1;
    public bool mDefaultBoomAngleByBullet;
    public BulletDamageType mDefaultBulletDamageType;

    // Where they start and where they go
    public bool mIsStartWithCreater = true;
    public Vector2 mDefaultBulletStartPos;
    public bool mIsBulletMoveDirWithCreater;
    public bool mIsBulletPosWithEnemy;
    public bool mIsBulletMoveTargetPosWithCreater;
    public float mDefaultBulletMoveDir;

    // The caster's animation
    public bool mIsChangeAnim;
    public string mActionName = "Attack";

    // An effect on the ground under each launched bullet
    public bool mIsOtherRes;
    public Template? mOtherRes;
    public float mOtherResTime;
    public float mOtherResScale = 1;

    public List<CommonBulletConfig> mBullets = [];

    internal Vector3 StartOffset => mDefaultBulletStartPos.WithZ(0);

    public void ShowOtherRes(Vector3 position)
    {
        if (!mIsOtherRes || mOtherRes is null)
            return;
        var effect = BattleManager.Instance.Scene.ShowEffect(mOtherRes, position, mOtherResScale);
        effect.mBattleObjectHierarchyType = BattleObjectHierarchyType.BOTTOM_LAYER;
        effect.mNeedDisappearTime = mOtherResTime;
    }
}
