using System.Runtime.InteropServices;

namespace Mantis.Game;

/// <summary>Shows the damage numbers, and holds the battle's hit counter and banners.</summary>
public sealed partial class BattleShowInfoManager : CustomBehaviour
{
    const float NumberLifetime = 1;

    /// <summary>Seconds that a number may wait for a way clear of the others; after that it is not shown.</summary>
    const float MostHeld = 0.5f;

    /// <summary>Seconds between the searches of a number held back.</summary>
    const float HeldRetry = 0.1f;

    const int MostHeldAtOnce = 4;

    int mNumberStep;
    readonly NumberSpacing mSpacing = new();

    /// <summary>The hits whose numbers wait for a clear way, oldest first, with the seconds they have waited.</summary>
    readonly List<(BattleBaseObjectData Victim, int Damage, bool Crit, float Waited)> mHeld = [];

    /// <summary>The rises of the skills' names shown now and the other fighters' bars, which the next number keeps off.</summary>
    readonly List<Rect> mKeptOff = [];

    public Template mDamageTemplate = new(() => new DamageNumber()) { Name = nameof(DamageNumber) };

    /// <summary>The parent of the numbers, which the scene puts in its world.</summary>
    public Node mRootObject = new("DamageNumbers");

    /// <summary>1 when the next number goes to the right, 0 when it goes to the left.</summary>
    public int mShowDamageDir;

    /// <summary>Null outside a battle.</summary>
    public static BattleShowInfoManager? Instance => Globals.Find<BattleShowInfoManager>();

    public static void ShowDamage(BattleBaseObjectUnit unit, int damage, bool crit) =>
        Instance?.ShowNumber(unit.mBaseObjectData, damage, crit);

    public void MantisCarrerBtnClick()
    {
        AudioManager.Instance.PlayDefaultClickSound();
        DialogManager.Instance.CreateDialog(Constant.MantisCarrerDialog, null, null);
    }

    // Everything here moves by tweens and clips.
    public void BattleUpdate(float time) { }

    public void UpdateHitPaint(float time) { }

    public void DisappearUnlockSkill() { }

    protected override void Awake() => Globals.Set(this);

    protected override void OnDestroy()
    {
        if (Instance == this)
            Globals.Set<BattleShowInfoManager>(null);
    }

    protected override void Update()
    {
        base.Update();
        for (var i = 0; i < mHeld.Count; i++)
        {
            var (victim, damage, crit, waited) = mHeld[i];
            var next = waited + Time.Delta;
            // A search that finds no way costs more than a frame can spare for many numbers, so each waiting one
            // searches again only every so often.
            var isTurn = MathF.Floor(next / HeldRetry) > MathF.Floor(waited / HeldRetry);
            if (next <= MostHeld && !(isTurn && TryShowNumber(victim, damage, crit)))
                mHeld[i] = (victim, damage, crit, next);
            else
                mHeld.RemoveAt(i--);
        }
    }

    /// <summary>
    /// Shows a number now, or holds it back while every way for it touches a number in the air; with too many held
    /// already, the one held longest gives way.
    /// </summary>
    void ShowNumber(BattleBaseObjectData victim, int damage, bool crit)
    {
        if (TryShowNumber(victim, damage, crit))
            return;
        if (mHeld.Count == MostHeldAtOnce)
            mHeld.RemoveAt(0);
        mHeld.Add((victim, damage, crit, 0));
    }

    /// <summary>
    /// What a number for <paramref name="victim"/> keeps off besides the other numbers and its victim's bar, which it
    /// starts above: the whole rise of each skill's name shown now, and the bars that show over the other fighters.
    /// </summary>
    ReadOnlySpan<Rect> KeptOff(BattleBaseObjectData victim)
    {
        mKeptOff.Clear();
        foreach (var unit in BattleManager.Instance.mBattleObjectList)
        {
            if (unit.mBattleBaseObjectUnit?.mBattleUnitConfig is not { } config)
                continue;
            foreach (var popup in config.mUnitCanvasComponent.mSkillEffectObject)
                if (popup.Path is { } path)
                    mKeptOff.Add(path);
            if (
                unit != victim
                && config is { mNeedPaintHp: true, mHpBarObject.Active: true }
                && config.mHpBarObjectCanvasGroup.Opacity > 0
                && config.mHpBarTrack.Node.IsLive
            )
                mKeptOff.Add(config.mHpBarTrack.Node.WorldRect);
        }
        return CollectionsMarshal.AsSpan(mKeptOff);
    }

    bool TryShowNumber(BattleBaseObjectData victim, int damage, bool crit)
    {
        var scene = BattleManager.Instance.Scene;
        var entry = scene.TakeFromPool(mDamageTemplate);
        if (entry.mObject.Parent != mRootObject)
            entry.mObject.SetParent(mRootObject);
        var number = entry.mObject.Get<DamageNumber>()!;
        var bar = victim.mBattleBaseObjectUnit?.mBattleUnitConfig is { mNeedPaintHp: true } config
            ? config.mHpBarTrack.Node.WorldRect
            : (Rect?)null;
        if (
            mSpacing.Place(
                number,
                victim.mPos,
                bar,
                number.Write(damage),
                crit ? DamageNumber.CritScale : 1,
                (mNumberStep, mShowDamageDir == 1 ? 1 : -1),
                scene.Field(),
                KeptOff(victim)
            )
            is not var (step, flight)
        )
        {
            entry.Destory();
            return false;
        }
        entry.mObject.LocalPosition = (flight.Origin / Screen.PixelsPerUnit).WithZ(victim.mPos.Z);
        number.Show(crit, victim.mCampType, flight);
        (mNumberStep, mShowDamageDir) = ((step + 1) % NumberSpacing.Steps, flight.Side > 0 ? 0 : 1);
        StartSchedulerOnce(entry.Destory, NumberLifetime);
        return true;
    }
}
