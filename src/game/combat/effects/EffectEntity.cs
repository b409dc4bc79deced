/*
 * Ties the life of an effect's node to an entity. InitEffect spawns and places the node, then may
 * start a timer; when the timer or anything else destroys the entity, BeforeDestroy takes the node
 * along.
 */
using Mantis.Game;

namespace Zq.Combat;

/// <summary>Holds an effect in the entity tree and removes it after its time.</summary>
public class EffectEntity : Entity
{
    static readonly Vector3 sInFrontOfUnit = new(0, 0, -1);

    public EffectBase? mEffectObj;

    public void InitEffect(
        EffectConfig effectConfig,
        UnitEntity creatorUnit,
        UnitEntity? targetUnit,
        Vector3 position
    )
    {
        // A bad config is logged and not thrown, so the timer below still starts and removes the
        // entity, even with no effect object.
        try
        {
            mEffectObj = Spawner.Spawn<EffectBase>(
                effectConfig.EffectRes,
                node => Place(node, effectConfig, targetUnit, position)
            );
            mEffectObj.InitEffect(effectConfig, creatorUnit, targetUnit, position);
        }
        catch (Exception exception)
        {
            Log.Error("特效配置错误，检查特效配置" + exception);
        }
        if (effectConfig.IsAutoDestory)
            StartSchedulerOnce(Remove, effectConfig.AutoDestoryTime);
    }

    public void Remove() => Destroy(this);

    public override void BeforeDestroy() => mEffectObj?.Node.Destroy();

    static void Place(Node node, EffectConfig config, UnitEntity? targetUnit, Vector3 position)
    {
        // An attached effect ignores the position and sits at a fixed offset from the unit's
        // attachment point. Without a target it throws, and InitEffect logs that.
        if (config.IsAttachUnit)
        {
            ArgumentNullException.ThrowIfNull(targetUnit);
            node.SetParent(targetUnit.mUnitViewComponent.GetPointObject(config.ViewPointType));
            node.LocalPosition = sInFrontOfUnit;
        }
        else
        {
            node.SetParent(BattleContext.Live.mBattleRoot);
            node.Position = position;
        }
    }
}
