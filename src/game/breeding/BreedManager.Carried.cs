/*
 * Offers battle-style commands on the garden's state: end and auto-fight flags, a bounds test,
 * creation of enemies and eggs, and switches over groups of units. The group commands pass through
 * two helpers, ShowAllUnit for the scene's views and SetStatic for the models in Units, so a
 * change there reaches all of them. mScene may be null: the flags are still set then, while the
 * bounds test answers false and showing or hiding does nothing.
 */
namespace Mantis.Game;

// Operations that the garden shares in form with the battle's manager. The garden's own play reaches none of them.
partial class BreedManager
{
    const float AutoFightRate = 1.2f;
    const float EnemySpread = 4;
    static readonly (float Low, float High) sEnemyRows = (5, 6);

    public void GameOver()
    {
        mIsGameOver = true;
        mScene?.GameOver();
    }

    public void GameFinish()
    {
        mIsGameFinish = true;
        mScene?.GameFinish();
    }

    /// <summary>
    /// Resets the draw wait and runs battle time a fifth faster. CloseAutoFight puts the rate back
    /// to 1 but leaves the wait alone.
    /// </summary>
    public void OpenAutoFight() =>
        (mIsAutoFight, mWaitAutoDrawTime, mBattleTimeRate) = (true, 0, AutoFightRate);

    public void CloseAutoFight() => (mIsAutoFight, mBattleTimeRate) = (false, 1);

    /// <summary>Whether a point lies within the scene's painting.</summary>
    public bool IsInBoundary(float x, float y, float z) =>
        mScene is { } scene
        && x >= scene.GetBattleLeftBoundary()
        && x <= scene.GetBattleRightBoundary()
        && y >= scene.GetBattleDownBoundary()
        && y <= scene.GetBattleUpBoundary();

    /// <summary>A plain creature of the other side, near the top of the painting.</summary>
    public BattleUnitObjectData CreateEnemyData()
    {
        var enemy = new BattleUnitObjectData { mUnitId = RandomUnitId() };
        enemy.Init();
        (enemy.mBaseType, enemy.mCampType) = (BattleBaseObjectType.UNIT, BattleObjectCampType.ENEMY);
        // X is drawn between -4 and 4 and Y between 5 and 6, without a look at the scene's
        // boundaries.
        enemy.SetPos(
            new(
                RandomHelper.RandomRange(-EnemySpread, EnemySpread),
                RandomHelper.RandomRange(sEnemyRows.Low, sEnemyRows.High),
                0
            )
        );
        return AddBattleObjectData(enemy);
    }

    /// <summary>Like <see cref="CreateEnemyData"/>, at the "Position" of a dictionary, kept within the painting.</summary>
    public BattleUnitObjectData CreateEnemyDataByConfig(Dictionary<string, object> config)
    {
        var enemy = CreateEnemyData();
        // The enemy is already initialized and registered here, so Init ran with the random id. A
        // missing or non-string EnemyId keeps that id.
        enemy.mUnitId = config.GetValueOrDefault("EnemyId") as string ?? enemy.mUnitId;
        // Without a Position or a scene the random spot stays. A point past an edge is moved onto
        // it: X 12 with a right boundary of 8 becomes 8.
        if (config.GetValueOrDefault("Position") is Vector3 place && mScene is { } scene)
            enemy.SetPos(
                new(
                    Math.Clamp(place.X, scene.GetBattleLeftBoundary(), scene.GetBattleRightBoundary()),
                    Math.Clamp(place.Y, scene.GetBattleDownBoundary(), scene.GetBattleUpBoundary()),
                    0
                )
            );
        return enemy;
    }

    /// <summary>An egg in the first free nest, of a random mantis and no mother.</summary>
    public void RandomCreateEgg()
    {
        // A slot of -1 means no free nest, and the count test avoids indexing an empty list. The
        // pick runs over all battle objects; one that is not a mantis reaches CreateEgg as null.
        if (GetFreeEggSlotIndex() is var slot and not -1 && mBattleObjectList.Count > 0)
            CreateEgg(
                mBattleObjectList[RandomHelper.RandomRange(0, mBattleObjectList.Count)]
                    as BattleMantisObjectData,
                null,
                slot
            );
    }

    public void HideAllUnit(BattleBaseObjectUnit? except = null) => ShowAllUnit(false, except);

    public void CancelHideAllUnit(BattleBaseObjectUnit? except = null) => ShowAllUnit(true, except);

    public void SetAllUnitEnterStaticStateExceptPlayer() =>
        SetStatic(true, unit => unit.mCampType != BattleObjectCampType.PLAYER);

    /// <summary>
    /// For PLAYER the two conditions exclude each other, so no unit is chosen.
    /// </summary>
    public void SetTargetCampUnitEnterStaticStateExceptPlayer(BattleObjectCampType camp) =>
        SetStatic(true, unit => unit.mCampType == camp && unit.mCampType != BattleObjectCampType.PLAYER);

    public void SetAllUnitEnterStaticExceptTarget(BattleBaseObjectData target) =>
        SetStatic(true, unit => unit != target);

    public void SetAllUnitCancelStaticState() => SetStatic(false, _ => true);

    public void SetTargetCampUnitCancelStaticState(BattleObjectCampType camp) =>
        SetStatic(false, unit => unit.mCampType == camp);

    public void SetUnitEnterStaticState(BattleBaseObjectData unit) => unit.EnterStaticState();

    public void UpdateCreateGold() => UpdateCreateGold(0);

    public void continueBattle() { }

    public void BattleRebirth() { }

    public void BattleFailed() { }

    public void SaveBattleInfo() { }

    void ShowAllUnit(bool shown, BattleBaseObjectUnit? except)
    {
        foreach (var view in mScene?.mBattleUnitList ?? [])
            if (view != except)
            {
                // Hide and Display return early when the view is already in that state, so a
                // second Hide does not overwrite the saved scale with zero.
                if (shown)
                    view.Display();
                else
                    view.Hide();
            }
    }

    /// <summary>
    /// Units not chosen keep their state: freezing one group does not release another.
    /// </summary>
    void SetStatic(bool isStatic, Func<BattleUnitObjectData, bool> chosen)
    {
        foreach (var unit in Units)
        {
            if (!chosen(unit))
                continue;
            if (isStatic)
                unit.EnterStaticState();
            else
                unit.CancelStaticState();
        }
    }
}
