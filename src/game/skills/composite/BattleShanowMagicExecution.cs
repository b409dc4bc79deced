/*
 * Replaces the base execute phase with a small state machine. The first tick plays the caster's
 * action and places the shadow; later ticks run mSkillTimer past the configured times for the
 * shadow's action, the launch and the end, where Recover hands over to the base recovery. Two
 * flags make the action and the launch happen once per use.
 */
namespace Mantis.Game;

/// <summary>
/// The shadow cast: a shadow at the item's place acts and launches the entries as they stand, over several
/// ticks. Without an item's place there is no shadow, and the skill recovers at once.
/// </summary>
public class BattleShanowMagicExecution : BattleSkillExecution
{
    const int NoShadow = 0;
    const int Casting = 1;
    const int CastOver = 2;

    public float mBaseDamageRange;
    public float mBaseScale;
    public bool mIsAlreadyMagicAction;
    public bool mIsAlreadyMagicEffect;
    public BattleBaseObjectUnit? mShadowUnit;
    public int mSkillState;

    SkillConfig_ShanowMagic Config => (SkillConfig_ShanowMagic)mSkillConfig;

    public override void Init()
    {
        mBaseDamageRange = Config.mBullets is [var first, ..] ? first.mCollisionRange : 0;
        mBaseScale = Config.mDefaultBulletScale;
        mSkillState = NoShadow;
        mSkillTimer = 0;
    }

    /// <summary>
    /// The attribute is a fraction added to one: a default rate of 2 with an attribute of 0.5 gives
    /// 3.
    /// </summary>
    public override float GetDamageRate() =>
        Config.mDefaultDamageRate * (1 + Caster[AttributeType.JianGangZhanDamage]);

    public override void ExecuteUpdate(float time)
    {
        // The tick that begins the cast adds nothing to mSkillTimer, so the configured times count
        // from the next tick.
        if (mSkillState == NoShadow)
        {
            BeginCast();
            return;
        }
        if (mSkillState != Casting)
            return;
        mSkillTimer += time;
        // Three separate tests rather than a chain, so one long tick can pass several: with times
        // of 0.3, 0.5 and 1.0, a tick of 1.2 acts, launches and recovers, in that order.
        if (mSkillTimer >= Config.mMagicActionTime && !mIsAlreadyMagicAction)
        {
            mShadowUnit?.SetCommonTrigger(Config.mMagicActionName);
            mIsAlreadyMagicAction = true;
        }
        if (mSkillTimer >= Config.mMagicKeyTime && !mIsAlreadyMagicEffect)
        {
            mIsAlreadyMagicEffect = true;
            foreach (var entry in Config.mBullets)
                Cast(entry);
        }
        if (mSkillTimer >= Config.mMagicNeedTime)
        {
            mSkillState = CastOver;
            Recover();
        }
    }

    Vector3? ItemPos => GetParameter(SkillParameter.ItemPos) is Vector3 point ? point : null;

    void BeginCast()
    {
        PlayAction(Config.mActionName);
        // Without a shadow no bullet leaves either, since Cast is reached only in the Casting
        // state.
        if (ItemPos is not { } place || Config.mShadowMagicRes is not { } shadow)
        {
            mSkillState = CastOver;
            Recover();
            return;
        }
        Log.Debug($"config.mShadowMagicRes ==== {shadow}");
        var view = Manager.Scene.CreateEffectUnit(shadow, 0, 1);
        Manager.Scene.AddBattleUnit(view);
        if (view.Effect is { } model)
        {
            model.SetPos(place);
            model.mBattleObjectHierarchyType = BattleObjectHierarchyType.COMMON_UNIT;
            model.mNeedDisappearTime = Config.mMagicNeedTime;
        }
        mShadowUnit = view;
        mSkillState = Casting;
    }

    void Cast(CommonBulletConfig entry)
    {
        // The entry's own template wins over the config's default; an entry with neither is
        // skipped without a log line.
        if ((entry.mBulletRes ?? Config.mDefaultBulletRes) is null || ItemPos is not { } place)
            return;
        var view = new BattleBulletObjectUnit();
        var bullet = view.InitByConfig(entry, Config, LaunchDirection());
        var offset = Config.StartOffset + entry.Offset;
        // Here starting with the caster means starting at the item's place. When the target enemy
        // is wanted but missing, no position is set; in the last case the offset itself is the
        // position.
        if (Config.mIsStartWithCreater)
            bullet.SetPosWithOutZ(place + offset);
        else if (
            Config.mIsBulletPosWithEnemy
            && GetParameter(SkillParameter.TargetEnemy) is BattleBaseObjectData target
        )
            bullet.SetPosWithOutZ(target.mPos + offset);
        else if (!Config.mIsBulletPosWithEnemy)
            bullet.SetPosWithOutZ(offset);
        bullet.mCampType = mCreater.mCampType;
        bullet.mCreater = mCreater;
        // The search takes the bullet itself, so its position and camp are set beforehand.
        if (entry.mIsAutoAimTarget && Manager.GetNearestHostile(bullet) is { } enemy)
        {
            bullet.AimAt(enemy, entry, offset);
            // Added on top of the aim, so entries with different start directions spread around
            // the same enemy.
            bullet.mMoveDir += entry.mStartDir;
        }
        view.mBattleHurtData = Caster.GetBattleHurtData(GetDamageRate());
        Manager.Scene.AddBattleUnit(view);
        Config.ShowOtherRes(bullet.mPos);
    }
}
