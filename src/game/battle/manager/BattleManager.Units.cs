/*
 * Builds fighters and registers them with the manager, and applies killing, hiding and freezing to
 * whole sets of registered models. Registered units go through Enlist, which initialises them,
 * sets their camp and adds them to mBattleObjectList; the id and position of a fighter are filled
 * in afterwards. The bulk methods select from that same list and act on the models or their views.
 * Battlefield effects are recorded in a separate list, and those of the execution type can also
 * start an execution, which BattleUpdate then ticks.
 */
namespace Mantis.Game;

// Making units, and changing many objects at once.
partial class BattleManager
{
    /// <summary>
    /// Init replaces both lists with new ones, so a list reference kept from an earlier battle goes
    /// stale.
    /// </summary>
    public List<BattleExecution> mBattlefieldExecutionList = [];
    public List<BattlefieldEffectData> mBattlefieldEffectDataList = [];

    public ref List<BattleExecution> BattlefieldExecutionList => ref mBattlefieldExecutionList;
    public ref List<BattlefieldEffectData> BattlefieldEffectDataList => ref mBattlefieldEffectDataList;

    /// <summary>The config that <see cref="CreateEnemyDataByConfig"/> reads.</summary>
    public static Dictionary<string, object> EnemyConfig(string enemyId, Vector3 position) =>
        new()
        {
            ["ChapterValueScale"] = 1f,
            ["EnemyId"] = enemyId,
            ["Position"] = position,
        };

    public BattleUnitObjectData CreatePlayerData() => CreateFighter(BattleObjectCampType.PLAYER, -6, -5);

    public BattleUnitObjectData CreateEnemyData() => CreateFighter(BattleObjectCampType.ENEMY, 5, 6);

    public BattleUnitObjectData CreateEnemyUnit() => CreateEnemyData();

    /// <summary>
    /// The config must hold "EnemyId" as a string and "Position" as a Vector3, or the lookup or
    /// cast throws; "ChapterValueScale" is not read here.
    /// </summary>
    public BattleUnitObjectData CreateEnemyDataByConfig(Dictionary<string, object> config)
    {
        var unit = Enlist(new BattleUnitObjectData(), BattleObjectCampType.ENEMY);
        unit.mUnitId = (string)config["EnemyId"];
        unit.SetPos(ClampToBoundary((Vector3)config["Position"]));
        return unit;
    }

    /// <summary>Summons an enemy. It gets a model but no view, so the answer is always null.</summary>
    public BattleBaseObjectUnit? CreateEnemyUnitByConfig(Dictionary<string, object> config)
    {
        CreateEnemyDataByConfig(config);
        return null;
    }

    /// <summary>
    /// Unlike CreateFighter, this assigns neither id nor position.
    /// </summary>
    public BattleHeroObjectData InitBattleHeroData() =>
        Enlist(new BattleHeroObjectData(), BattleObjectCampType.PLAYER);

    public void KillAllEnemy()
    {
        foreach (var unit in GetAppointCampUnitList(BattleObjectCampType.ENEMY))
            unit.Dead();
    }

    /// <summary>
    /// With null every model is hidden; models without a view are skipped.
    /// </summary>
    public void HideAllUnit(BattleBaseObjectData? notData)
    {
        foreach (var model in AllBut(notData))
            model.mBattleBaseObjectUnit?.Hide();
    }

    /// <summary>
    /// Displays every view, whoever hid it, since no record is kept of what HideAllUnit touched.
    /// </summary>
    public void CancelHideAllUnit()
    {
        foreach (var model in mBattleObjectList)
            model.mBattleBaseObjectUnit?.Display();
    }

    public void SetUnitEnterStaticState(BattleBaseObjectData unit) => unit.EnterStaticState();

    public void SetAllUnitEnterStaticStateExceptPlayer() =>
        SetStatic(true, mBattleObjectList.Except(GetAppointCampUnitList(BattleObjectCampType.PLAYER)));

    /// <summary>
    /// Despite the name, nothing exempts the player: passing PLAYER freezes that camp too.
    /// </summary>
    public void SetTargetCampUnitEnterStaticStateExceptPlayer(BattleObjectCampType cType) =>
        SetStatic(true, AllOf(cType));

    public void SetAllUnitEnterStaticExceptTarget(BattleBaseObjectData target) =>
        SetStatic(true, AllBut(target));

    public void SetAllUnitCancelStaticState() => SetStatic(false, mBattleObjectList);

    public void SetTargetCampUnitCancelStaticState(BattleObjectCampType cType) =>
        SetStatic(false, AllOf(cType));

    public void AddBattlefieldEffectById(string id)
    {
        var data = new BattlefieldEffectData();
        data.Init(id);
        AddBattlefieldEffect(data);
    }

    public void AddBattlefieldEffect(BattlefieldEffectData data)
    {
        mBattlefieldEffectDataList.Add(data);
        // Other effect types are only recorded.
        if (data.mBattlefieldEffectType != BattlefieldEffectType.BattlefieldExecution)
            return;
        var owner = GetBattlefieldUnit(data);
        owner.mCampType = data.mCampType;
        Log.Debug($"cData.CampType ==== {data.mCampType}");
        // When no skill or execution results, the effect still stays in the list.
        if (BattleSkillData.Create(data.mSkill, owner)?.CreateExecution(owner, []) is { } execution)
            AddBattlefieldExecution(execution);
    }

    /// <summary>A unit that only stands as the caster of a battlefield effect; it is not registered.</summary>
    public BattleUnitObjectData GetBattlefieldUnit(BattlefieldEffectData data)
    {
        var unit = new BattleUnitObjectData { mUnitId = data.mUnit };
        unit.Init();
        return unit;
    }

    public void AddBattlefieldExecution(BattleExecution e)
    {
        // Started before it is listed, so BattleUpdate cannot tick an unstarted execution. Adding
        // while BattleUpdate walks this list would break its foreach.
        e.StartExecution();
        mBattlefieldExecutionList.Add(e);
    }

    static void SetStatic(bool isStatic, IEnumerable<BattleBaseObjectData> models)
    {
        foreach (var model in models)
        {
            if (isStatic)
                model.EnterStaticState();
            else
                model.CancelStaticState();
        }
    }

    /// <summary>
    /// An exact match: NONE selects only models whose own camp is NONE. The query is lazy, so the
    /// caller's loop must not add or remove registered models.
    /// </summary>
    IEnumerable<BattleBaseObjectData> AllOf(BattleObjectCampType camp) =>
        mBattleObjectList.Where(model => model.mCampType == camp);

    /// <summary>
    /// Compares keys, not references; a null spared gives a null key, which no model equals, so all
    /// pass.
    /// </summary>
    IEnumerable<BattleBaseObjectData> AllBut(BattleBaseObjectData? spared) =>
        mBattleObjectList.Where(model => model.mUniqueKey != spared?.mUniqueKey);

    /// <summary>A unit somewhere on its side's back line, until its record moves it to a cell.</summary>
    BattleUnitObjectData CreateFighter(BattleObjectCampType camp, float minY, float maxY)
    {
        var unit = Enlist(new BattleUnitObjectData(), camp);
        // The integer draw excludes its upper bound, as in Odds.Roll, so the id is "gou1" or
        // "gou2".
        unit.mUnitId = $"gou{RandomHelper.RandomRange(1, 3)}";
        unit.SetPos(new(RandomHelper.RandomRange(-4f, 4f), RandomHelper.RandomRange(minY, maxY), 0));
        return unit;
    }

    T Enlist<T>(T unit, BattleObjectCampType camp)
        where T : BattleUnitObjectData
    {
        unit.Init();
        unit.mCampType = camp;
        unit.DealAllBattlefielsEffect();
        // Registration comes last and assigns the unique key, so the earlier steps run without the
        // final key.
        return AddBattleObjectData(unit);
    }
}
