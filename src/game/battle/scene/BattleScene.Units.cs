namespace Mantis.Game;

// Putting fighters on the field. A loader finishes at once when its templates are cached, and later otherwise.
partial class BattleScene
{
    const string PlayerShadow = "yingzi_2";
    const string EnemyShadow = "yingzi_3";

    /// <summary>At full size, the figures of a melee hide one another.</summary>
    const float FigureScale = 0.86f;

    int mRunningLoaders;

    public BattlePositionGroupComponent GridOf(BattleObjectCampType camp) =>
        camp == BattleObjectCampType.PLAYER
            ? mPlayerBattlePositionGroupComponent
            : mEnemyBattlePositionGroupComponent;

    public void AddEnemyUnit() => mBattleManager.CreateEnemyData();

    public BattleBaseObjectUnit? AddEnemyUnitByData(BattleUnitObjectData data) => null;

    public void AddPlayerUnitByMantisWarPositionInfo(MantisWarPositionInfo info)
    {
        Log.Debug($"AddPlayerUnitByMantisWarPositionInfo info = {info.px}|{info.py}");
        var index = mCurBattleChapterData.myMantisInfos.FindIndex(fighter => fighter.uid == info.uid);
        if (index < 0 || IsOnField(info.uid))
            return;
        var fighter = mCurBattleChapterData.myMantisInfos[index];
        (fighter.px, fighter.py) = (info.px, info.py);
        Log.Debug($"AddPlayerUnitByMantisWarPositionInfo iiii = {index}");
        LoadPlayers([fighter]);
    }

    /// <summary>Saves an owned mantis on the first free cell and builds it there; false when no cell is free.</summary>
    public bool PlaceOnFreeCell(long uid)
    {
        var cell = mBattleManager.GetFreeFormationPos();
        if (cell == BattleManager.NoCell)
            return false;
        var entry = new MantisWarPositionInfo
        {
            uid = uid,
            px = (int)cell.X,
            py = (int)cell.Y,
        };
        ApiHelper.AddBattleMantisPosition(entry);
        AddPlayerUnitByMantisWarPositionInfo(entry);
        return true;
    }

    /// <summary>Fills the open places with the strongest mantises, no two of one name.</summary>
    public void FastFormation()
    {
        var user = UserModel.Instance;
        foreach (
            var mantis in user.mMyMantisInfos.Values.OrderByDescending(mantis =>
                mantis.GetRealData().fightPower
            )
        )
        {
            if (user.mBattleMantisPostions.Count >= mCurBattleChapterData.mantisWarCount)
                return;
            if (CanJoinFormation(mantis) && !PlaceOnFreeCell(mantis.uid))
                return;
        }
    }

    /// <summary>Whether a mantis is of a known type whose name nobody in the saved formation has.</summary>
    public static bool CanJoinFormation(MantisBaseInfo mantis) =>
        TypeNameOf(mantis) is { } name
        && !UserModel.Instance.mBattleMantisPostions.Exists(saved =>
            TypeNameOf(UserModel.Instance.GetMyMantis(saved.uid)) == name
        );

    static string? TypeNameOf(MantisBaseInfo? mantis) =>
        mantis is null ? null : StaticDataInterface.MantisType.GetMantisType(mantis.ID)?.Name;

    static void ShowSide(BattleUnitConfig config, BattleMantisInfo info, string shadow)
    {
        config.mSkeletonMecanim.SetAttachment(MantisSlots.Shadow, shadow);
        if (StaticDataInterface.MantisType.GetMantisType(info.ID) is not { } type)
            return;
        var icon = config.mUnitCanvasComponent.mImageType;
        icon.SetActive(true);
        ViewHelper.UpdateSprite(
            $"Common/ImageRes/MantisCareer/img_liebiao_zhanshi{type.CareerTendency}.png",
            icon,
            true
        );
    }

    bool IsOnField(long uid) => mBattleManager.GetPlayerDataByUid(uid) is { mIsActive: true };

    void InitPlayerUnit() =>
        LoadPlayers([
            .. mCurBattleChapterData.myMantisInfos.Where(info =>
                info is { px: not BattleMantisInfo.Unplaced, py: not BattleMantisInfo.Unplaced }
            ),
        ]);

    void InitEnemyUnit()
    {
        (mBattleManager.mBossData, mBattleManager.mIsHaveBoss) = (null, false);
        RunLoader(mCurBattleChapterData.enemyMantisInfos, BuildEnemy, ShowEnemyPower);
    }

    void LoadPlayers(List<BattleMantisInfo> fighters) =>
        RunLoader(fighters, BuildPlayer, () => mBattleManager.SetAllPlayerControll(true));

    /// <summary>Builds fighters one after another. A failure is logged, and the battle goes on without the rest.</summary>
    async void RunLoader(List<BattleMantisInfo> fighters, Func<BattleMantisInfo, Task> build, Action finished)
    {
        mRunningLoaders++;
        try
        {
            for (var i = 0; i < fighters.Count && !IsDestroyed; i++)
                await build(fighters[i]);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
        mRunningLoaders--;
        if (!IsDestroyed)
            finished();
    }

    async Task BuildPlayer(BattleMantisInfo info)
    {
        if (
            !IsOnField(info.uid)
            && await Build(mBattleManager.CreatePlayerData(), info, WorldTemplates.Mantis) is { } config
        )
            ShowSide(config, info, PlayerShadow);
    }

    async Task BuildEnemy(BattleMantisInfo info)
    {
        if (info.isBoss)
            await BuildBoss(info);
        else if (await Build(mBattleManager.CreateEnemyData(), info, WorldTemplates.Mantis) is { } config)
            ShowSide(config, info, EnemyShadow);
    }

    async Task BuildBoss(BattleMantisInfo info)
    {
        var row =
            StaticDataInterface.Enemy.GetEnemy(info.name)
            ?? throw new InvalidDataException($"The Enemy table has no boss {info.name}.");
        var boss = mBattleManager.CreateEnemyData();
        if (await Build(boss, info, row.Mod) is null)
            return;
        (boss.mUnitMod, boss.mUnitName, boss.mIsBoss) = (info.name, row.Name, true);
        (mBattleManager.mBossData, mBattleManager.mIsHaveBoss) = (boss, true);
        mTextBossName.Text = row.Name;
    }

    /// <summary>Gives a new model its view and its record; null when it was called off while its template loaded.</summary>
    async Task<BattleUnitConfig?> Build(BattleUnitObjectData unit, BattleMantisInfo info, string template)
    {
        // Set before the wait, so that the unit can be found and recalled during it.
        unit.mBattleMantisInfo = info;
        var entry = await GetObjectByKeyInPool(WorldTemplates.PathOf(template));
        if (IsDestroyed)
            return null;
        if (entry?.mObject.Get<BattleUnitConfig>() is not { } config)
        {
            mBattleManager.Unregister(unit);
            throw new InvalidDataException($"There is no unit template {template}.");
        }
        if (!unit.mIsActive)
        {
            DestroyObjectPoolData(entry);
            return null;
        }
        var view = AddBattleUnit(new BattleBaseObjectUnit { mObjectPoolData = entry });
        view.Enter(this, unit, entry.mObject);
        unit.InitUnitByBattleMantisInfo(info);
        // No model is ticked before the fight, and the ranks must overlap properly all the same.
        mBattleManager.BattleHierarchyUpdate();
        view.UpdatePos();
        config.mSkeletonMecanim.Scaled(FigureScale);
        config.mBattlePositionControllComponent.mBattleUnitObjectData = unit;
        config.mBreedMantisComponent.mCanControll = false;
        return config;
    }
}
