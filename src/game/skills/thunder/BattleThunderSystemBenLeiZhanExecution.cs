namespace Mantis.Game;

/// <summary>
/// Running thunder: a line of strikes from the caster toward the start point, one for each started two units,
/// a quarter of a second apart. Without that point it launches nothing.
/// </summary>
public class BattleThunderSystemBenLeiZhanExecution : ThunderSkillExecution
{
    /// <summary>World units between two strikes of the line.</summary>
    public const float Step = 2;

    /// <summary>Seconds between two strikes.</summary>
    public const float StrikeInterval = 0.25f;

    protected override AttributeType DamageAttribute => AttributeType.ThunderSystemBenLeiZhanDamage;

    protected override bool AlwaysAnimates => true;

    protected override void Burst()
    {
        if (PointParameter(SkillParameter.StartPos) is not { } point)
            return;
        var target = point.WithZ(0);
        var from = mCreater.mPos with { Z = 0 };
        var heading = Maths.Direction(mCreater.AngleTo(target));
        var count = (int)MathF.Ceiling(GameFunction.getDistanceByPoint(from, target) / Step);
        var scale = Factor(AttributeType.ThunderSystemBenLeiZhanScale);
        for (var i = 0; i < count; i++)
        {
            var strike = FirstEntry.Copy();
            Resize(strike, scale);
            strike.mStartDir = FanAngle(count, i);
            strike.mDelayTime = StrikeInterval * i;
            Charge(strike);
            var place = from + (heading * Step * (i + 1)).WithZ(0);
            Launch(strike, adjust: model => model.SetPosWithOutZ(place));
        }
    }
}
