namespace Mantis.Game;

/// <summary>
/// Thunder balls: a mark at the start point, then balls a fifth of a second apart toward the end point, each
/// with pairs of sub-balls orbiting on opposite sides. Without both points it launches nothing.
/// </summary>
public class BattleLeiQiuExecution : BurstSkillExecution
{
    public const string StartEffect = "LeiQiuStart";

    /// <summary>Seconds that the start mark stays.</summary>
    public const float StartEffectTime = 1.2f;

    /// <summary>Seconds from the burst to the first ball, and between two balls.</summary>
    public const float FirstDelay = 1.0f;
    public const float NextDelay = 0.2f;

    protected override ReadOnlySpan<AttributeType> DamageAttributes => [AttributeType.LeiQiuDamage];

    protected override void Burst()
    {
        if (PointParameter(SkillParameter.StartPos) is not { } start)
            return;
        ShowStartMark(start);
        if (PointParameter(SkillParameter.EndPos) is not { } end)
            return;
        var count = Common.mBullets.Count + Count(AttributeType.LeiQiuNum);
        var scale = Factor(AttributeType.LeiQiuScale);
        for (var i = 0; i < count; i++)
        {
            var bullet = FirstEntry.Copy();
            Resize(bullet, scale);
            bullet.mDelayTime = FirstDelay + NextDelay * i;
            if (FirstChild(bullet) is { } child)
                bullet.mBullets =
                [
                    .. Enumerable
                        .Range(0, Count(AttributeType.LeiQiuLength))
                        .Select(j => SubBall(child, j, scale)),
                ];
            bullet.mStartDir = Heading.Between(start.WithZ(0), end.WithZ(0));
            Launch(bullet, adjust: model => model.SetPosWithOutZ(start.WithZ(0)));
        }
    }

    /// <summary>Sub-balls come in pairs, on opposite sides, at 0, 0, r, r, 2r, 2r and so on.</summary>
    static CommonBulletConfig SubBall(CommonBulletConfig child, int index, float scale)
    {
        var ball = child.Copy();
        Resize(ball, scale, boom: true);
        ball.mSurroundStartDir = index % 2 == 1 ? 180 : 0;
        ball.mSurroundRange *= scale * (index / 2);
        return ball;
    }

    /// <summary>Shows a named mark on the ground at a point for a while; its template must be loaded.</summary>
    internal static void ShowMark(string name, Vector2 point, float seconds)
    {
        if (Stage.Current.Assets.Load<Template>(WorldTemplates.PathOf(name)) is not { } template)
            return;
        var mark = Manager.Scene.ShowEffect(template, point.WithZ(0));
        mark.mBattleObjectHierarchyType = BattleObjectHierarchyType.BOTTOM_LAYER;
        mark.mNeedDisappearTime = seconds;
    }

    static void ShowStartMark(Vector2 start) => ShowMark(StartEffect, start, StartEffectTime);
}
