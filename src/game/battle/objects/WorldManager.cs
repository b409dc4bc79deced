namespace Mantis.Game;

/// <summary>What the managers of the arena and the garden share: the models, their keys and their draw order.</summary>
public abstract class WorldManager
{
    // A smaller z is drawn in front; within a layer, whatever stands lower on screen covers the rest.
    const float DepthPerY = 1f / 1000;
    const float GroundDepth = 0;
    const float UnitDepth = -5;
    const float BulletDepth = -20;
    const float EffectDepth = -22;

    public int uniqueObjectKey = 1;

    /// <summary>Every registered model, in registration order.</summary>
    public List<BattleBaseObjectData> mBattleObjectList = [];

    /// <summary>The units among <see cref="mBattleObjectList"/>, so that no query has to walk the bullets.</summary>
    public List<BattleUnitObjectData> Units { get; private set; } = [];

    public T AddBattleObjectData<T>(T data)
        where T : BattleBaseObjectData
    {
        data.mUniqueKey = uniqueObjectKey++;
        mBattleObjectList.Add(data);
        if (data is BattleUnitObjectData unit)
            Units.Add(unit);
        return data;
    }

    /// <summary>Takes back a unit that could not be built.</summary>
    public void Unregister(BattleUnitObjectData unit)
    {
        unit.Retire();
        mBattleObjectList.Remove(unit);
        Units.Remove(unit);
    }

    public void DestroyUnitByKey(int key)
    {
        foreach (var model in mBattleObjectList)
            if (model.mUniqueKey == key)
                model.Retire();
    }

    public void BattleHierarchyUpdate()
    {
        foreach (var model in mBattleObjectList)
            if (LayerDepth(model) is { } depth)
                model.SetPosZ(model.mPos.Y * DepthPerY + depth);
    }

    protected void ClearModels()
    {
        mBattleObjectList = [];
        Units = [];
        uniqueObjectKey = 1;
    }

    /// <summary>Ticks every model, also those added on the way, then drops the finished ones.</summary>
    protected void UpdateModels(float time)
    {
        for (var i = 0; i < mBattleObjectList.Count; i++)
            mBattleObjectList[i].BattleUpdate(time);
        mBattleObjectList.RemoveAll(IsFinished);
        Units.RemoveAll(IsFinished);
    }

    static bool IsFinished(BattleBaseObjectData model) =>
        !model.mIsActive && model is not BattleUnitObjectData { mIsPlayer: true };

    static float? LayerDepth(BattleBaseObjectData model) =>
        (model.mBaseType, model.mBattleObjectHierarchyType) switch
        {
            (BattleBaseObjectType.UNIT, _) => UnitDepth,
            (not (BattleBaseObjectType.BULLET or BattleBaseObjectType.EFFECT), _) => null,
            (_, BattleObjectHierarchyType.BOTTOM_LAYER) => GroundDepth,
            (_, BattleObjectHierarchyType.COMMON_UNIT) => UnitDepth,
            (BattleBaseObjectType.BULLET, _) => BulletDepth,
            (_, BattleObjectHierarchyType.DEFAULT) => EffectDepth,
            _ => null,
        };
}
