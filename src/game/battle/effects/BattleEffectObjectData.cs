namespace Mantis.Game;

/// <summary>The model of a short-lived object that is neither a unit nor a bullet.</summary>
public class BattleEffectObjectData : BattleBaseObjectData
{
    /// <summary>Age in seconds.</summary>
    public float mBattleEffectTimer;
    public float mNeedDisappearTime = 3;
    public float mAppearDelayTimer;

    /// <summary>The template's name, when the effect was made by name.</summary>
    public string mEffectId = "";
    public bool mIsNeedReturn;
    public bool mIsNeedGet;
    public bool mIsReturning;
    public EffectType mEffectType;
    public int mPosId;
    public int mSpiritPosId;

    public ref float AppearDelayTimer => ref mAppearDelayTimer;

    public override void Init()
    {
        base.Init();
        mBaseType = BattleBaseObjectType.EFFECT;
        mBattleEffectTimer = 0;
    }

    public override void BattleUpdate(float time)
    {
        if (!IsStillDelayed(ref mAppearDelayTimer, ref time))
            UpdateAI(time);
    }

    public virtual void UpdateAI(float time)
    {
        if (mIsStatic)
            return;
        mBattleEffectTimer += time;
        if (mBattleEffectTimer >= mNeedDisappearTime)
            Retire();
    }
}

public class BattleEffectSpiritData : BattleEffectObjectData;

public class BattleEffectTurretData : BattleEffectObjectData;
