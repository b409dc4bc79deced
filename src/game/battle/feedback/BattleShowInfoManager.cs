namespace Mantis.Game;

/// <summary>Shows the damage numbers, and holds the battle's hit counter and banners.</summary>
public sealed partial class BattleShowInfoManager : CustomBehaviour
{
    const float NumberLifetime = 1;

    static readonly Vector3 sNumberOffset = new(0, 1.5f, 0);

    /// <summary>Numbers of hits that land together rise from steps this far apart, so that they do not cover one another.</summary>
    static readonly Vector3 sNumberStep = new(0, 0.4f, 0);
    const int NumberSteps = 3;

    int mNumberStep;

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
        var origin = victim.mPos + sNumberOffset + sNumberStep * mNumberStep;
        entry.mObject.LocalPosition = origin;
        mNumberStep = (mNumberStep + 1) % NumberSteps;
        var overTop = origin.Y + DamageNumber.Reach - BattleManager.Instance.Scene.FieldTop();
        entry
            .mObject.Get<DamageNumber>()!
            .Show(damage, crit, toRight: mShowDamageDir == 1, victim.mCampType, lower: MathF.Max(overTop, 0));
        mShowDamageDir = 1 - mShowDamageDir;
        StartSchedulerOnce(entry.Destory, NumberLifetime);
    }
}
