namespace Mantis.Game;

/// <summary>Shows the damage numbers, and holds the battle's hit counter and banners.</summary>
public sealed partial class BattleShowInfoManager : CustomBehaviour
{
    const float NumberLifetime = 1;

    int mNumberStep;
    readonly NumberSpacing mSpacing = new();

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

    void ShowNumber(BattleBaseObjectData victim, int damage, bool crit)
    {
        var entry = BattleManager.Instance.Scene.TakeFromPool(mDamageTemplate);
        if (entry.mObject.Parent != mRootObject)
            entry.mObject.SetParent(mRootObject);
        var number = entry.mObject.Get<DamageNumber>()!;
        var (step, flight) = mSpacing.Place(
            number,
            victim.mPos,
            number.Write(damage),
            crit ? DamageNumber.CritScale : 1,
            (mNumberStep, mShowDamageDir == 1 ? 1 : -1),
            BattleManager.Instance.Scene.FieldTop()
        );
        entry.mObject.LocalPosition = NumberSpacing.Origin(victim.mPos, step);
        number.Show(crit, victim.mCampType, flight);
        (mNumberStep, mShowDamageDir) = ((step + 1) % NumberSpacing.Steps, flight.Side > 0 ? 0 : 1);
        StartSchedulerOnce(entry.Destory, NumberLifetime);
    }
}
