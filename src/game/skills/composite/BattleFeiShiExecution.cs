/*
 * Aims one stone, copied from the first entry, at each target the manager returns, up to the entry
 * count plus FeiShiNum, so fewer enemies mean fewer stones.
 */
namespace Mantis.Game;

/// <summary>Stones thrown one at each of the nearest enemies, which break into shards.</summary>
public class BattleFeiShiExecution : BurstSkillExecution
{
    protected override ReadOnlySpan<AttributeType> DamageAttributes => [AttributeType.FeiShiDamage];

    protected override void Burst()
    {
        var count = Common.mBullets.Count + Count(AttributeType.FeiShiNum);
        var targets = Manager.GetSomePlayerNearestEnemy(count).Take(count);
        var scale = Factor(AttributeType.FeiShiScale);
        foreach (var target in targets)
        {
            var stone = FirstEntry.Copy();
            Resize(stone, scale);
            stone.mDelayTime = 0;
            // FeiShiBrokenNum alone sets how many shards replace the copied children, and zero
            // leaves none; without a first child the copied list stays.
            if (FirstChild(stone) is { } child)
                stone.mBullets =
                [
                    .. Enumerable
                        .Range(0, Count(AttributeType.FeiShiBrokenNum))
                        .Select(_ => BattleYouTongExecution.Fragment(child, stone, scale)),
                ];
            stone.mStartDir = mCreater.AngleTo(target.mPos);
            Launch(stone);
        }
    }
}
