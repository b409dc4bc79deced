/*
 * Fades a unit's health bar in, holds it, fades it out and draws its two fills. StartHpBarAppear
 * starts or prolongs the showing, and UpdateHpBar, called each frame, advances the fade and the
 * hold through FadeHpBar. mHpWillAppear and mHpWillDisappear tell which fade is running, and
 * mIsHpAlreadyAppear turns true once the bar is fully in. The first fill shows the health at once;
 * the second trails behind it through mCurPaintHp.
 */
namespace Mantis.Game;

// The health bar over a unit. It appears with a hit, and fades when the unit has been left alone.
partial class BattleBaseObjectUnit
{
    const string PlayerHpFill = "Scene/BattleScene/Image/tiao_pic_8.png";
    const string EnemyHpFill = "Scene/BattleScene/Image/tiao_pic_1.png";

    /// <summary>The health that the trailing fill shows.</summary>
    public float mCurPaintHp;

    /// <summary>Seconds for which the bar stays visible.</summary>
    public float mHpLeftPaintTimer;
    public float mHpMaxPaintTimer = 4;
    public float mHpAppearChangeNeedTimer = 0.1f;
    public float mHpDisappearChangeNeedTimer = 0.3f;

    /// <summary>Seconds that the trailing fill needs for the whole bar.</summary>
    public float mFullHpChangeNeedTime = 0.5f;
    public bool mIsHpAlreadyAppear;
    public bool mHpWillAppear;
    public bool mHpWillDisappear;

    /// <summary>Seconds into a fade.</summary>
    public float mHpPaintTimer = 2;
    public float mCurPaintMp;
    public float mFullMpChangeNeedTime = 0.05f;
    public float mMpPaintTimer;
    public float mMpPaintState;

    public virtual void InitUnitData()
    {
        if (Unit is not { } unit || mBattleUnitConfig is not { } config)
            return;
        // Starts out invisible, so that a unit shows no bar before StartHpBarAppear is called.
        config.mHpBarObjectCanvasGroup.Opacity = 0;
        ViewHelper.UpdateSprite(
            unit.mCampType == BattleObjectCampType.PLAYER ? PlayerHpFill : EnemyHpFill,
            config.mHpBarValue1
        );
    }

    public void StartHpBarAppear()
    {
        // Once the bar is in, a further hit only renews the hold, so the bar does not flicker from
        // 0 again.
        if (!mIsHpAlreadyAppear)
            (mHpWillAppear, mHpWillDisappear, mHpPaintTimer) = (true, false, 0);
        mHpLeftPaintTimer = mHpMaxPaintTimer;
    }

    public void StartHpBarDisappear()
    {
        // A fade already under way is left alone; setting its timer back to 0 would make the bar
        // jump to full opacity.
        if (mHpWillDisappear || mBattleUnitConfig is null)
            return;
        mBattleUnitConfig.mHpBarObjectCanvasGroup.Opacity = 1;
        (mHpWillAppear, mHpWillDisappear, mHpPaintTimer, mHpLeftPaintTimer) = (false, true, 0, 0);
    }

    public void UpdateHpBar(float time)
    {
        if (mBattleUnitConfig is not { } config || Unit is not { } unit)
            return;
        config.mHpBarObject.Active = config.mNeedPaintHp;
        if (!config.mNeedPaintHp)
            return;
        FadeHpBar(config.mHpBarObjectCanvasGroup, time);
        // Put back each frame because BarSpacing adds its lift to the position; otherwise the
        // lifts would pile up.
        config.mHpBarObject.At(config.mHpBarPaintPos);

        var (hp, maxHp) = (unit[AttributeType.Hp], unit[AttributeType.MaxHp]);
        config.mHpBarValue1.FillAmount = hp / maxHp;
        config.mHpBarValue2.FillAmount = mCurPaintHp / maxHp;
        // With 100 maximum health and 0.5 seconds for the whole bar, the fill moves 200 points a
        // second, so a hit of 50 trails for a quarter of a second.
        mCurPaintHp = Maths.MoveTowards(mCurPaintHp, hp, maxHp / mFullHpChangeNeedTime * time);
    }

    public void UpdateMpBar(float time) { }

    public void UpdateCoordinate(float time) { }

    void FadeHpBar(Node bar, float time)
    {
        if (mHpWillAppear || mHpWillDisappear)
        {
            mHpPaintTimer += time;
            var duration = mHpWillAppear ? mHpAppearChangeNeedTimer : mHpDisappearChangeNeedTimer;
            var progress = MathF.Min(mHpPaintTimer / duration, 1);
            bar.Opacity = mHpWillAppear ? progress : 1 - progress;
            // The cap at 1 makes this comparison exact. The right side is read before anything is
            // assigned, so mIsHpAlreadyAppear becomes true after a fade in and false after a fade
            // out.
            if (progress == 1)
                (mIsHpAlreadyAppear, mHpWillAppear, mHpWillDisappear, mHpPaintTimer) = (
                    mHpWillAppear,
                    false,
                    false,
                    0
                );
        }
        if (!mIsHpAlreadyAppear || mHpLeftPaintTimer == 0)
            return;
        mHpLeftPaintTimer = MathF.Max(mHpLeftPaintTimer - time, 0);
        if (mHpLeftPaintTimer == 0)
            StartHpBarDisappear();
    }
}
