/*
 * Builds a bullet and turns its picture to match the model. InitByConfig takes a pooled object,
 * merges the skill's defaults into the config, creates the model from it, registers it and joins
 * the two. After that BattleUpdate only reads the model's angles to set the rotation. The hit
 * record lives here, and the model reads it through its view, so damage must be set on the view.
 */
namespace Mantis.Game;

/// <summary>The view of a bullet, and the place where a bullet is made.</summary>
public class BattleBulletObjectUnit : BattleBaseObjectUnit
{
    public BattleHurtData mBattleHurtData = new();

    public ref BattleHurtData BattleHurtData => ref mBattleHurtData;

    public BattleBulletObjectData Bullet => (BattleBulletObjectData)mBaseObjectData;

    /// <summary>
    /// Hidden while the appear delay is still running.
    /// </summary>
    protected override bool IsShown => Bullet.mAppearDelayTimer == 0;

    /// <summary>
    /// Ignores needAppear and passes 0 on; a bullet's delay is kept in its model's
    /// mAppearDelayTimer.
    /// </summary>
    public override void Init(BattleBaseObjectData data, Node obj, float needAppear) =>
        base.Init(data, obj, 0);

    /// <summary>
    /// Makes and registers the model. The caller gives it a position, a camp and a hit record, and adds this
    /// view to the scene. The skill's defaults are written into <paramref name="bulletConfig"/> itself.
    /// </summary>
    public BattleBulletObjectData InitByConfig(
        CommonBulletConfig bulletConfig,
        SkillConfig_Common skillConfig,
        float mDir,
        Dictionary<string, object>? parameter = null
    )
    {
        var manager = BattleManager.Instance;
        uKey = manager.uniqueTestKey++;
        Log.Debug($"bullet Init uKey === {uKey}");
        // The bullet's own template comes before the skill's default. With neither, it throws
        // before anything is taken from the pool.
        var template =
            bulletConfig.mBulletRes
            ?? skillConfig.mDefaultBulletRes
            ?? throw new InvalidOperationException(
                $"A bullet of the skill {skillConfig.Name} has no template."
            );
        SetObjectPoolData(manager.Scene.TakeFromPool(template));

        // Must run before Enter, which is given the scale that may be replaced here.
        Complete(bulletConfig, skillConfig, parameter);
        var bullet = manager.AddBattleObjectData(CreateModel(bulletConfig, skillConfig, mDir));
        Log.Debug($"bullet Init data.UniqueKey === {bullet.mUniqueKey}");
        Enter(manager.Scene, bullet, mObjectPoolData!.mObject, bulletConfig.mBulletScale);
        return bullet;
    }

    public override void BattleUpdate(float time)
    {
        base.BattleUpdate(time);
        var bullet = Bullet;
        // A heading that is not a number leaves the rotation set here before unchanged.
        if (float.IsNaN(bullet.mMoveDir))
            return;
        // The first match wins, so a spinning mode overrides mIsResRotate, which is on by default.
        // With none of these flags the picture stays at 0.
        SetRotation(
            bullet.mCommonBulletConfig switch
            {
                { mIsBoomerangMode: true }
                or { mIsSurroundSelfRotation: true }
                or { mIsChangeRotationBySpeedDir: true }
                or { mIsSelfSurround: true } => bullet.mSelfRotationDir,
                { mIsResRotate: true } or { mIsChainMode: true } => bullet.mMoveDir,
                _ => 0,
            }
        );
    }

    static void Complete(
        CommonBulletConfig bullet,
        SkillConfig_Common skill,
        Dictionary<string, object>? parameters
    )
    {
        // The bullet's own boom template wins over the skill's, but for both scales the skill wins
        // unless it holds OwnScale.
        bullet.mBoomRes ??= skill.mDefaultBoomRes;
        if (skill.mDefaultBulletScale != SkillConfig_Common.OwnScale)
            bullet.mBulletScale = skill.mDefaultBulletScale;
        if (skill.mDefaultBoomScale != SkillConfig_Common.OwnScale)
            bullet.mBoomScale = skill.mDefaultBoomScale;
        bullet.mBoomAngleByBullet = skill.mDefaultBoomAngleByBullet;
        // If the parameters, the key or a Vector2 value is missing, the configured target position
        // stays.
        if (
            skill.mIsBulletMoveTargetPosWithCreater
            && parameters?.GetValueOrDefault(SkillParameter.MoveTargetPos) is Vector2 target
        )
            bullet.mTargetPos = target;
    }

    static BattleBulletObjectData CreateModel(
        CommonBulletConfig config,
        SkillConfig_Common skill,
        float direction
    )
    {
        // The start angle is added to the launch direction: 15 and 90 give a heading of 105.
        var bullet = new BattleBulletObjectData
        {
            mCommonBulletConfig = config,
            mSkillConfig_Common = skill,
            mMoveDir = config.mStartDir + LaunchDirection(config, skill, direction),
            mMoveSpeed = config.mStartSpeed,
            mAppearDelayTimer = config.mDelayTime,
            mImmuneLineAttack = config.mImmuneLineAttack,
            mBattleObjectHierarchyType = config.mBattleObjectHierarchyType,
            mBelongSkill = skill.Name,
        };
        bullet.Init();
        if (config.mIsSurroundMode)
            bullet.mCurSurroundDir = config.mSurroundStartDir;
        // The inner angle is set only when both orbit flags are on, since only the orbit update
        // reads it.
        if (config.mIsSurroundMode && config.mIsSelfSurround)
        {
            bullet.mCurSelfSurroundDir = config.mSelfSurroundStartDir;
            Log.Debug($"data.mCurSelfSurroundDir ==== {bullet.mCurSelfSurroundDir}");
        }
        return bullet;
    }

    static float LaunchDirection(CommonBulletConfig config, SkillConfig_Common skill, float direction)
    {
        // The caller's direction comes first, then a random one from the config's range, then the
        // skill's default. The random range is not consulted when the first applies.
        if (skill.mIsBulletMoveDirWithCreater)
            return direction;
        return config.mIsRandomStartDir
            ? RandomHelper.RandomRange(config.mStartDirRange.Start, config.mStartDirRange.End)
            : skill.mDefaultBulletMoveDir;
    }
}
