/*
 * Prepares an effect's node once it has been spawned and keeps the creator, target and position
 * for subclasses. InitEffect works in a fixed order: scale, flat rotation, mirroring, then
 * animation speed. Remove destroys the node.
 */
using Mantis.Game;

namespace Zq.Combat;

/// <summary>An effect in the scene: scaled, mirrored for its creator's team and played at the battle's speed.</summary>
public abstract class EffectBase : CustomBehaviour
{
    /// <summary>Set by the template of a flat visual.</summary>
    public bool mIs2D;
    public EffectConfig? mEffectConfig;
    public UnitEntity? mCreatorUnit;
    public UnitEntity? mTargetUnit;
    public Vector3 mTargetPosition;

    public virtual void InitEffect(
        EffectConfig effectConfig,
        UnitEntity creatorUnit,
        UnitEntity? targetUnit,
        Vector3 targetPosition
    )
    {
        mEffectConfig = effectConfig;
        mCreatorUnit = creatorUnit;
        mTargetUnit = targetUnit;
        mTargetPosition = targetPosition;
        // Must come before the mirroring, which negates X of the current scale; set later, it
        // would undo the flip. A mirrored effect of Scale 2 ends at (-2, 2, 2).
        if (effectConfig.Scale > 0)
            Node.LocalScale = new(effectConfig.Scale);
        if (mIs2D)
            MathHelper.Fix2DRotation(Node);
        if (IsMirrored(effectConfig.EffectDirection, creatorUnit))
            Node.LocalScale = Node.LocalScale with { X = -Node.LocalScale.X };
        // Read once, so a later change of the battle's time scale does not reach this animator
        // from here.
        Node.GetInChildren<Animator>()?.Speed = BattleContext.Live.mTimeScale;
    }

    public virtual void Remove() => Node.Destroy();

    static bool IsMirrored(EffectDirectionType direction, UnitEntity creator) =>
        direction switch
        {
            EffectDirectionType.Froward => creator.mGroupType != GroupType.SelfTeam,
            EffectDirectionType.Backward => creator.mGroupType == GroupType.SelfTeam,
            _ => false,
        };
}
