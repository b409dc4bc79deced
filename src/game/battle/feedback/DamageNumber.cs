namespace Mantis.Game;

/// <summary>The damage of one hit, which leaps to one side, and the spark on the body below it.</summary>
public sealed class DamageNumber : Behaviour
{
    const float Seconds = 0.9f;
    public const float CritScale = 1.55f;

    /// <summary>The part of the clip that the spark lasts.</summary>
    const float SparkShare = 0.25f;

    static readonly Color sOwnLoss = Color.Lerp(Theme.Red, Color.White, 0.35f);
    static readonly Vector2 sSparkOffset = new(18, -100);

    readonly Image mSpark = new(WorldTemplates.ArtFolder + "hit_spark");
    readonly Node mSparkPlace = new();

    public Label Label { get; } = Ui.Caption();
    public Animator Animator { get; }

    /// <summary>The way of its letters in the number shown last.</summary>
    public NumberFlight Flight { get; private set; }

    /// <summary>Whether it is in the air: shown, and not at the end of its clip.</summary>
    public bool IsFlying => Node.IsLive && Animator.Progress < 1;

    public DamageNumber() =>
        Animator = new(
            from crit in (bool[])[false, true]
            from toRight in (bool[])[false, true]
            select new Clip(ClipName(crit, toRight), Seconds, Apply: Pose)
        );

    /// <summary>Writes a damage, and answers half the size of its letters with their outline, at scale 1.</summary>
    public Vector2 Write(int damage)
    {
        Label.Text = $"{-damage}";
        return Label.TextRect.Size / 2 + new Vector2(Label.OutlineWidth);
    }

    /// <summary>Shows the damage written last, along a flight from where the number stands.</summary>
    public void Show(bool crit, BattleObjectCampType victim, NumberFlight flight)
    {
        Flight = flight;
        Label.Color =
            crit ? Theme.Gold
            : victim == BattleObjectCampType.PLAYER ? sOwnLoss
            : Color.White;
        Animator.Play(ClipName(crit, flight.Side > 0));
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

    void Pose(float progress)
    {
        Label
            .At(Flight.CenterAt(progress) - Flight.Origin)
            .Scaled(Flight.ScaleAt(progress))
            .Faded(Maths.Clamp01(4 - 4 * progress));
        mSparkPlace.At(sSparkOffset * new Vector2(Flight.Side, 1)).Scaled(Flight.Size * 0.7f);
        WorldTemplates.Swell(mSpark.Node, Maths.Clamp01(progress / SparkShare));
    }
}
