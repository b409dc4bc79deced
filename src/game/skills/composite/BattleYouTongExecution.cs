/*
 * Launches up to one drum per configured entry, all copied from the first, with fragments built
 * before the drum is tested by Passes. Fragment and AmongTheFighters also serve other skills, so a
 * change to either reaches beyond the drums here.
 */
namespace Mantis.Game;

/// <summary>Oil drums that break into fragments.</summary>
public class BattleYouTongExecution : BurstSkillExecution
{
    protected override ReadOnlySpan<AttributeType> DamageAttributes => [AttributeType.YouTongDamage];

    protected override void Burst()
    {
        var scale = Factor(AttributeType.YouTongScale);
        for (var i = 0; i < Common.mBullets.Count; i++)
        {
            var drum = FirstEntry.Copy();
            Resize(drum, scale, boom: true);
            if (FirstChild(drum) is { } child)
                drum.mBullets =
                [
                    .. Enumerable
                        .Range(0, Count(AttributeType.YouTongBrokenNum))
                        .Select(_ => Fragment(child, drum, scale)),
                ];
            if (Passes(drum, Draw()))
                Launch(drum, adjust: AmongTheFighters);
        }
    }

    /// <summary>A piece of a bullet that breaks: grown like it, and hitting as many enemies.</summary>
    internal static CommonBulletConfig Fragment(
        CommonBulletConfig child,
        CommonBulletConfig parent,
        float scale
    )
    {
        // The same child serves every fragment of a drum, so it is copied before it is resized;
        // otherwise the growth would pile up from piece to piece.
        var fragment = child.Copy();
        Resize(fragment, scale, boom: true);
        fragment.mBulletCanAttackEnemyNum = parent.mBulletCanAttackEnemyNum;
        return fragment;
    }

    /// <summary>
    /// Meant as the adjust step of Launch: it changes the bullet's data, not its config.
    /// </summary>
    internal static void AmongTheFighters(BattleBulletObjectData bullet) =>
        bullet.mBattleObjectHierarchyType = BattleObjectHierarchyType.COMMON_UNIT;
}
