namespace Mantis.Game;

/// <summary>
/// A skill that launches all its bullets in its first execute tick and then recovers. Every bullet is a copy
/// of the config's first entry, grown by the caster's skill attributes at the moment of the burst.
/// </summary>
public abstract class BurstSkillExecution : BattleSkillExecution
{
    /// <summary>A draw up to this mirrors a bullet: 5001 chances in 10000.</summary>
    const int MirrorDraw = 5000;

    /// <summary>Degrees between two neighbours of a fan.</summary>
    const float FanSpacing = 20;

    /// <summary>The collision range of the first entry.</summary>
    public float mBaseDamageRange;
    public float mBaseScale;

    /// <summary>The attributes that raise the damage rate, each by its value.</summary>
    protected abstract ReadOnlySpan<AttributeType> DamageAttributes { get; }

    /// <summary>Whether the action plays without <see cref="SkillConfig_Common.mIsChangeAnim"/>.</summary>
    protected virtual bool AlwaysAnimates => false;

    /// <summary>Handed to every bullet as it is built.</summary>
    protected virtual Dictionary<string, object>? BulletParameters => null;

    public override void Init()
    {
        mBaseDamageRange = Common.mBullets is [var first, ..] ? first.mCollisionRange : 0;
        mBaseScale = Common.mDefaultBulletScale;
    }

    public override void ExecuteUpdate(float time)
    {
        if (AlwaysAnimates || Common.mIsChangeAnim)
            PlayAction(Common.mActionName);
        // A config without entries has nothing to copy; it still winds up and recovers.
        if (Common.mBullets.Count > 0)
            Burst();
        Recover();
    }

    public override float GetDamageRate() => Common.mDefaultDamageRate * Factor(DamageAttributes);

    /// <summary>N launches 20 degrees apart, centred on 0: the offset of launch <paramref name="index"/>.</summary>
    public static float FanAngle(int count, int index) =>
        (1 - count) * FanSpacing * 0.5f + FanSpacing * index;

    /// <summary>Launches the bullets; the config has at least one entry.</summary>
    protected abstract void Burst();

    protected CommonBulletConfig FirstEntry => Common.mBullets[0];

    /// <summary>1 plus the caster's values of these attributes: the factor of a rate or a size.</summary>
    protected float Factor(params ReadOnlySpan<AttributeType> types)
    {
        var factor = 1f;
        foreach (var type in types)
            factor += Caster[type];
        return factor;
    }

    /// <summary>A count attribute, truncated toward zero.</summary>
    protected int Count(AttributeType type) => (int)Caster[type];

    /// <summary>A draw for a bullet's chance: from 0 to 9999.</summary>
    protected static int Draw() => RandomHelper.RandomRange(0, Odds.Certain);

    /// <summary>The probability gate: a bullet is launched when its chance is at least the draw.</summary>
    protected static bool Passes(CommonBulletConfig bullet, int draw) =>
        bullet.mBulletTriggerProbability >= draw;

    /// <summary>Flips the bullet to the other side of its launch direction on about half of the draws.</summary>
    protected static void Mirror(CommonBulletConfig bullet)
    {
        if (Draw() <= MirrorDraw)
            bullet.mStartDir = -bullet.mStartDir;
    }

    /// <summary>Grows the collision range and the bullet scale, and the explosion too when asked.</summary>
    protected static void Resize(CommonBulletConfig bullet, float factor, bool boom = false)
    {
        bullet.mCollisionRange *= factor;
        bullet.mBulletScale *= factor;
        if (boom)
            bullet.mBoomScale *= factor;
    }

    /// <summary>An element family's evolution gives a bullet its special look.</summary>
    protected void Evolve(CommonBulletConfig bullet, AttributeType evolution)
    {
        if (Caster[evolution] == 0)
            return;
        // A config without a special look keeps its own, so that the bullet can still be drawn.
        bullet.mBulletRes = bullet.mSpecialBulletRes ?? bullet.mBulletRes;
        bullet.mBoomRes = bullet.mSpecialBoomRes ?? bullet.mBoomRes;
    }

    /// <summary>A copy of a bullet's first child, or null when it has none.</summary>
    protected static CommonBulletConfig? FirstChild(CommonBulletConfig bullet) =>
        bullet.mBullets is [var child, ..] ? child.Copy() : null;

    /// <summary>A point parameter, given as a 2D or a 3D point.</summary>
    protected Vector2? PointParameter(string key) =>
        GetParameter(key) switch
        {
            Vector2 point => point,
            Vector3 point => new(point.X, point.Y),
            _ => null,
        };

    /// <summary>
    /// Builds one bullet from its own copy of an entry, places it where the config says, gives it the caster's
    /// camp and a hit of <paramref name="rate"/> (by default <see cref="GetDamageRate"/>), lets the caller
    /// adjust it, and adds it to the scene. Null, and an error in the log, when the bullet has no look.
    /// </summary>
    protected BattleBulletObjectData? Launch(
        CommonBulletConfig bullet,
        float? direction = null,
        float? rate = null,
        bool linked = false,
        Action<BattleBulletObjectData>? adjust = null
    )
    {
        if (!HasTemplate(bullet))
            return null;
        var view = new BattleBulletObjectUnit();
        var model = view.InitByConfig(bullet, Common, direction ?? LaunchDirection(), BulletParameters);
        if (LaunchPoint() is { } point)
            model.SetPosWithOutZ(point);
        model.mCampType = mCreater.mCampType;
        // An orbit needs its centre, so an orbiting bullet always knows its caster.
        if (linked || bullet.mIsSurroundMode)
            model.mCreater = mCreater;
        view.mBattleHurtData = Caster.GetBattleHurtData(rate ?? GetDamageRate());
        adjust?.Invoke(model);
        Log.Debug($"BattleSkillData.mSkillId === {mBattleSkillData?.mSkillId}");
        Manager.Scene.AddBattleUnit(view);
        return model;
    }

    /// <summary>Turns a bullet toward the nearest enemy of its caster, and with its entry's switch starts it there.</summary>
    protected void AimAtNearest(BattleBulletObjectData bullet, CommonBulletConfig entry)
    {
        if (entry.mIsAutoAimTarget)
            bullet.AimAt(Manager.GetNearestHostile(bullet), entry, Common.StartOffset + entry.Offset);
    }
}
