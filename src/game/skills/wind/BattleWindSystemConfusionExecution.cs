namespace Mantis.Game;

/// <summary>
/// Confusing wind: a mark at the start point, then blades from it toward the end point, each with pairs of
/// gusts orbiting on opposite sides. Without both points it launches nothing.
/// </summary>
public class BattleWindSystemConfusionExecution : WindSkillExecution
{
    protected override AttributeType DamageAttribute => AttributeType.WindSystemConfusionDamage;

    protected override AttributeType ScaleAttribute => AttributeType.WindSystemConfusionScale;

    public int GetSurroundNum(int value) =>
        value + Count(AttributeType.WindSystemConfusionLength) + Count(AttributeType.WindSystemSkillNum);

    protected override void Burst()
    {
        if (PointParameter(SkillParameter.StartPos) is not { } start)
            return;
        BattleLeiQiuExecution.ShowMark(
            BattleLeiQiuExecution.StartEffect,
            start,
            BattleLeiQiuExecution.StartEffectTime
        );
        if (PointParameter(SkillParameter.EndPos) is not { } end)
            return;
        var count = Common.mBullets.Count + Count(AttributeType.WindSystemConfusionNum);
        for (var i = 0; i < count; i++)
        {
            var blade = FirstEntry.Copy();
            Resize(blade, Size);
            blade.mDelayTime = BattleLeiQiuExecution.FirstDelay + BattleLeiQiuExecution.NextDelay * i;
            Evolve(blade, AttributeType.WindSystemEvolution);
            var gust = FirstChild(blade);
            blade.mBullets = [];
            for (var j = 0; gust is not null && j < GetSurroundNum(0); j++)
                blade.mBullets.Add(Gust(gust, j));
            blade.mStartDir = Heading.Between(start.WithZ(0), end.WithZ(0));
            Launch(blade, adjust: model => model.SetPosWithOutZ(start.WithZ(0)));
        }
    }

    /// <summary>Gusts come in pairs, on opposite sides, at 1, 1, 2, 2, 3, 3 times the orbit's radius.</summary>
    CommonBulletConfig Gust(CommonBulletConfig template, int index)
    {
        var gust = template.Copy();
        Resize(gust, Size, boom: true);
        gust.mSurroundStartDir = index % 2 * 180;
        gust.mSurroundRange = template.mSurroundRange * Size * ((index + 2) / 2);
        Evolve(gust, AttributeType.WindSystemEvolution);
        return gust;
    }
}
