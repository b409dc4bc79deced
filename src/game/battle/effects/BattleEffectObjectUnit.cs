/*
 * Makes a battle effect and ties its model to a node in the battle world or the breed world. Both
 * entry points first turn the type into a fresh, initialised model, and an unknown type ends the
 * call there, before any node is taken. They differ only in how they get the node: by template
 * name, with a wait, or from a template at hand. Both finish in Build, which registers the model
 * with the scene's manager.
 */
namespace Mantis.Game;

/// <summary>Chooses the model class of an effect.</summary>
public enum EffectType
{
    Plain = 1,
    Box = 2,
    Item = 3,
    Gold = 4,
    Food = 5,
    MysticalTreasure = 6,
    /// <summary>
    /// No member has the value 7, so a 7 cast to this type falls to the last arm of CreateModel and
    /// gives no model.
    /// </summary>
    Exp = 8,
}

/// <summary>The view of an effect in either world, and the place where an effect is made.</summary>
public class BattleEffectObjectUnit : BattleBaseObjectUnit
{
    /// <summary>Null while the template loads, and for an unknown type number.</summary>
    public BattleEffectObjectData? Effect => mBaseObjectData as BattleEffectObjectData;

    /// <summary>
    /// False without a model too, since null never equals 0. The test is exact, so the effect shows
    /// only once the delay stands at 0 itself.
    /// </summary>
    protected override bool IsShown => Effect?.mAppearDelayTimer == 0;

    /// <summary>
    /// The base gets 0 whatever needAppear the caller passes.
    /// </summary>
    public override void Init(BattleBaseObjectData data, Node obj, float needAppear) =>
        base.Init(data, obj, 0);

    /// <summary>
    /// The model exists before the wait but is handed on only by Build, so when no entry comes it
    /// is dropped and this unit stays without one.
    /// </summary>
    public async Task InitByEffectName(string name, float angle, float scale, EffectType type, bool isBreed)
    {
        var scene = SceneOf(isBreed);
        if (
            CreateModel(type) is not { } effect
            || await scene.GetObjectByKeyInPool(WorldTemplates.PathOf(name)) is not { } entry
        )
            return;
        SetObjectPoolData(entry);
        effect.mEffectId = name;
        Build(scene, effect, entry.mObject, angle, scale);
    }

    public void InitByEffectObj(
        Template effectObj,
        float angle,
        float scale,
        EffectType type,
        bool isPool,
        bool isBreed
    )
    {
        if (CreateModel(type) is not { } effect)
            return;
        if (isPool)
            SetObjectPoolData(BattleManager.Instance.Scene.TakeFromPool(effectObj));
        // A pool entry held by this unit is used first; only without one is a new node
        // instantiated.
        Build(SceneOf(isBreed), effect, mObjectPoolData?.mObject ?? effectObj.Instantiate(), angle, scale);
    }

    public override void BattleUpdate(float time)
    {
        if (Effect is not null)
            base.BattleUpdate(time);
    }

    static WorldScene SceneOf(bool isBreed) =>
        isBreed ? BreedManager.Instance.Scene : BattleManager.Instance.Scene;

    static BattleEffectObjectData? CreateModel(EffectType type)
    {
        BattleEffectObjectData? effect = type switch
        {
            EffectType.Plain => new BattleEffectObjectData(),
            EffectType.Box => new BattleEffectBoxData(),
            EffectType.Item => new BattleEffectItemData(),
            EffectType.Gold => new BattleEffectGoldData(),
            EffectType.Food => new BattleEffectFoodData(),
            EffectType.MysticalTreasure => new BattleEffectMysticalTreasureData(),
            EffectType.Exp => new BattleEffectExpData(),
            _ => null,
        };
        effect?.Init();
        effect?.mEffectType = type;
        return effect;
    }

    void Build(WorldScene scene, BattleEffectObjectData effect, Node obj, float angle, float scale)
    {
        Enter(scene, scene.Manager.AddBattleObjectData(effect), obj, scale);
        SetRotation(angle);
    }
}

public class BattleEffectSpiritUnit : BattleEffectObjectUnit;

public class BattleEffectTurretUnit : BattleEffectObjectUnit;
