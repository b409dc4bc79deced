namespace Mantis.Game;

/// <summary>The view side of a battle: it builds the units, drives the manager and paints the result.</summary>
public sealed partial class BattleScene : WorldScene
{
    const string ImageFolder = "Scene/BattleScene/Image/";
    const float MusicVolume = 0.5f;

    /// <summary>Once this tutorial group is finished, free places in the formation fill themselves.</summary>
    const int FirstBattleGuideGroup = 13;

    public BattleManager mBattleManager = BattleManager.Instance;
    public BattleChapterData mCurBattleChapterData = null!;
    public Template? mPlayerTemplateObject;
    public Template? mEnemyTemplateObject;
    public List<Template> mTemplateList = [];
    public Dictionary<string, Template> mTemplateDictionaryList = [];
    public BattleBaseObjectUnit? mPlayerUnit;
    public Vector3 mBattleTargetCameraPos;

    /// <summary>World units per second of battle time.</summary>
    public float mBattleCameraSpeed = 200;

    readonly BarSpacing mBarSpacing = new();

    public override WorldManager Manager => mBattleManager;

    public void BattleUpdate(float time)
    {
        if (IsStandingStill(time))
            return;
        mBattleManager.BattleUpdate(time);
        UpdateViews(time);
        mBarSpacing.Spread(mBattleUnitList);
        CameraUpdate(time);
        UpdateCameraScaleSize(time);
        // The arena is painted to frame the screen, whichever size the level's grid asks for.
        mArena.Scaled(mCurCameraOrthographicSize / mDefaultCameraOrthographicSize);
        // The powers between the grids grow as the camera draws back, as the skill names do.
        mFightNumObject.Scaled(TextGrowth);
        UpdateBattleMsgPaint();
        UpdateBossData(time);
    }

    public void StartFight()
    {
        if (mRunningLoaders > 0 || mBattleManager.mBattleState != BattleState.BATTLE_START)
            return;
        AudioManager.Instance.PlaySound("Sound/BattleStart.mp3", true, 1);
        foreach (
            var unit in mBattleManager.GetAppointCampUnitListWithoutTarget(BattleObjectCampType.NONE, null)
        )
            unit.Fire(EventTriggerBaseType.BattleStart);
        mBattleManager.SetAllPlayerControll(false);
        mBattleManager.SetAllFighting(true);
        ShowFightHud();
        AddBattleUnit(CreateEffectUnit(WorldTemplates.FightStart, 0, 1));
        mBattleManager.FinishBattleStart();
    }

    /// <summary>A plain effect by template name. The caller adds it; it has no model until the template is loaded.</summary>
    public BattleEffectObjectUnit CreateEffectUnit(string effectName, float angele, float scale)
    {
        var view = new BattleEffectObjectUnit();
        _ = view.InitByEffectName(effectName, angele, scale, EffectType.Plain, isBreed: false);
        return view;
    }

    /// <summary>A plain effect. The caller places its model and adds it.</summary>
    public BattleEffectObjectUnit CreateEffectUnit(Template obj, float angele, float scale)
    {
        var view = new BattleEffectObjectUnit();
        view.InitByEffectObj(obj, angele, scale, EffectType.Plain, isPool: true, isBreed: false);
        return view;
    }

    /// <summary>Creates a plain effect, places it and adds it.</summary>
    public BattleEffectObjectData ShowEffect(Template template, Vector3 position, float scale = 1)
    {
        var effect = AddBattleUnit(CreateEffectUnit(template, 0, scale)).Effect!;
        effect.SetPos(position);
        return effect;
    }

    /// <summary>The shake of something heavy that hits the ground.</summary>
    public void Quake() => StartShake(shakeTime: 1, shakeStrength: 0.12f);

    public void ChangeCameraToFormationPos() =>
        mBattleTargetCameraPos = new(0, mBattleManager.GetCurMovePos(), 0);

    public void ResetCameraPos() => mBattleTargetCameraPos = Vector3.Zero;

    public void CameraUpdate(float time)
    {
        var target = mBattleTargetCameraPos with { Z = mBattleCameraPos.Z };
        mBattleCamera.LocalPosition = mBattleCameraPos = Maths.MoveTowards(
            mBattleCameraPos,
            target,
            mBattleCameraSpeed * time
        );
    }

    public float GetBattleLeftBoundary() => mBgLeftBoundaryObject.LocalPosition.X;

    public float GetBattleRightBoundary() => mBgRightBoundaryObject.LocalPosition.X;

    public float GetBattleDownBoundary() => mBgDownBoundaryObject.LocalPosition.Y;

    public float GetBattleUpBoundary() => mBgUpBoundaryObject.LocalPosition.Y;

    public void Pause() => mBattleManager.Pause();

    public void Resume() => mBattleManager.Resume();

    public void GameOver() => Pause();

    // A battle begins with its scene and ends with its result dialog.
    public void StartBattle() { }

    public void GameFinish() { }

    public void Restart() { }

    public void StartStatic(float staticTime) { }

    protected override void Start()
    {
        ChangeCameraScaleSizeWithoutAnim(mDefaultCameraOrthographicSize);
        mBattleManager.mScene = this;
        mBattleManager.Init();
        mTemplateDictionaryList = mTemplateList.ToDictionary(template => template.Name);
        InitBattle();
        mGmSkipBattleObject.Active = GameSettings.Instance.GM_TOOL_ENBALE;
        mIsInitFinish = true;
        AudioManager.Instance.PlayBgMusic("Sound/BattleBgm.mp3", true, MusicVolume);
    }

    protected override void Update()
    {
        if (!mIsInitFinish)
            return;
        if (mBattleManager.TimeScale != 0)
            mBattleManager.mTotalTime += Time.Delta;
        BattleUpdate(Time.Delta * mBattleManager.TimeScale);
    }

    void InitBattle()
    {
        mCurBattleChapterData = (BattleChapterData)
            SceneHelper.Instance.GetParameter()![BattleManager.BattleDataKey]!;
        if (StaticDataInterface.Chapter.GetChapter(UserModel.Instance.mChapterID) is { } level)
            InitField(level);
        mTargetCameraOrthographicSize = mBattleManager.GetCurCameraOrthographicSize();
        InitPlayerUnit();
        InitEnemyUnit();
        mBattleCamera.LocalPosition = mBattleCameraPos = mBattleTargetCameraPos = new(0, 0, CameraDepth);
        FillPool(BattleConfigData.Instance);
        InitHud();
        if (GameFunction.IsGuideGroupDone(FirstBattleGuideGroup))
            FastFormation();
        TransitionScene.Instance.DoMaskOut(null);
    }

    void InitField(Static_Chapter_t level)
    {
        mArena.Sprite = Sprite.At(
            $"{ImageFolder}arena_{Math.Max(level.Chapter - 1, 0) % ArenaCount + 1}.png"
        );
        mPlayerBattlePositionGroupComponent.ChangeAllSprite(1);
        mEnemyBattlePositionGroupComponent.ChangeAllSprite(0);
        mPlayerBattlePositionGroupComponent.InitByBattleGrids(level.BattleGrids);
        mEnemyBattlePositionGroupComponent.InitByBattleGrids(level.BattleGrids);
    }

    void FillPool(BattleConfigData config)
    {
        foreach (var (template, count) in config.mTemplateObjectList.Zip(config.mTemplateNumList1))
            for (var i = 0; i < count; i++)
                DestroyObjectPoolData(AddToPool(template.Name, template));
    }
}
