namespace Mantis.Game;

/// <summary>The damage of one hit, which leaps to one side, and the spark on the body below it.</summary>
public sealed class DamageNumber : Behaviour
{
    const float Seconds = 0.9f;
    const float CritScale = 1.55f;

    /// <summary>The part of the clip that the spark lasts.</summary>
    const float SparkShare = 0.25f;

    /// <summary>The rise of the number, in canvas units.</summary>
    const float LeapHeight = 44;

    /// <summary>How far the number grows past its size as it pops up.</summary>
    const float Overshoot = 1.1f;

    /// <summary>Half a line's height with its outline, as a share of the font size.</summary>
    const float HalfLine = 0.7f;

    /// <summary>How far above its origin a number reaches at its highest, in world units.</summary>
    public const float Reach =
        (LeapHeight + Theme.BodyText * HalfLine * CritScale * Overshoot) / Screen.PixelsPerUnit;

    static readonly Color sOwnLoss = Color.Lerp(Theme.Red, Color.White, 0.35f);
    static readonly Vector2 sLeap = new(46, LeapHeight);
    static readonly Vector2 sSparkOffset = new(18, -100);

    readonly Image mSpark = new(WorldTemplates.ArtFolder + "hit_spark");
    readonly Node mSparkPlace = new();

    /// <summary>Canvas units by which the number is lowered, so that it stays in the field.</summary>
    float mLower;

    public Label Label { get; } = Ui.Caption();
    public Animator Animator { get; }

    public DamageNumber() =>
        Animator = new(
            from crit in (bool[])[false, true]
            from toRight in (bool[])[false, true]
            select new Clip(
                ClipName(crit, toRight),
                Seconds,
                Apply: progress => Pose(progress, crit, toRight ? 1 : -1)
            )
        );

    /// <param name="lower">World units by which to lower the number, and not its spark, so that it stays in the field.</param>
    public void Show(int damage, bool crit, bool toRight, BattleObjectCampType victim, float lower = 0)
    {
        mLower = lower * Screen.PixelsPerUnit;
        Label.Text = $"{-damage}";
        Label.Color =
            crit ? Theme.Gold
            : victim == BattleObjectCampType.PLAYER ? sOwnLoss
            : Color.White;
        Animator.Play(ClipName(crit, toRight));
    }

    protected override Node Layout() =>
        new Node().With(Canvas.InWorld(WorldOrder.Numbers, mSparkPlace.With(mSpark), Label)).Having(Animator);

    static string ClipName(bool crit, bool toRight) =>
        (crit, toRight) switch
        {
            (false, false) => "ShowDamage",
            (false, true) => "ShowDamageR",
            (true, false) => "ShowDamageCrit",
            (true, true) => "ShowDamageCritR",
        };

    void Pose(float progress, bool crit, int side)
    {
        var (mirror, size) = (new Vector2(side, 1), crit ? CritScale : 1);
        Label
            .At(sLeap * mirror * Ease.OutCubic.At(progress) - new Vector2(0, mLower))
            .Scaled(size * Ease.OutBack.At(Maths.Clamp01(progress * 6)))
            .Faded(Maths.Clamp01(4 - 4 * progress));
        mSparkPlace.At(sSparkOffset * mirror).Scaled(size * 0.7f);
        WorldTemplates.Swell(mSpark.Node, Maths.Clamp01(progress / SparkShare));
    }
}
