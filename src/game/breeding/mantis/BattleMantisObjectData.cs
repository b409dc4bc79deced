namespace Mantis.Game;

/// <summary>An owned mantis living in the garden: it gets hungry, loves, lays, eats, makes gold and saunters.</summary>
public sealed partial class BattleMantisObjectData : BreedWalkerObjectData
{
    /// <summary>At or below this hunger a mantis goes for food lying on the ground.</summary>
    public const float EatingThreshold = 500;

    const float WalkSpeed = 1;
    const float FleeSpeed = 3;
    const float FirstGoldSpread = 0.5f;
    const float GoldSpread = 0.2f;

    /// <summary>The record itself, not a copy.</summary>
    public MyMantisInfo mMyMantisInfo = null!;
    public float mGoldCoolDownTimer;

    /// <summary>The thought of food over its head, which its view carries; null until the view has loaded.</summary>
    internal Node? mFoodThought;

    /// <summary>Where its thought of food may stand on its canvas (<see cref="BreedScene.PlaceFoodThought"/>).</summary>
    internal (Vector2 Beside, Vector2 Across) mThoughtPlaces;
    internal bool mIsThoughtAcross;

    /// <summary>Whether its tags show in a crowd (<see cref="CrowdedTags"/>), or give way to what shows in front.</summary>
    internal TagShowing mTagShowing = TagShowing.Settled;

    /// <summary>Whether its thought of food shows or gives way in a crowd, as its tags do.</summary>
    internal TagShowing mThoughtShowing = TagShowing.Settled;

    /// <summary>Whether its status bubble shows or gives way in a crowd, as its tags do.</summary>
    internal TagShowing mStatusShowing = TagShowing.Settled;

    public long Uid => mMyMantisInfo.uid;

    /// <summary>Read from the record each time: the tree hole moves it without telling the model.</summary>
    public MantisPlace Place => mMyMantisInfo.place;

    public float CurHunger
    {
        get => this[AttributeType.CurHunger];
        set => this[AttributeType.CurHunger] = value;
    }

    static StaticConfig Configs => StaticDataInterface.Configs;

    static bool IsFeedOpen => GameFunction.IsUnlockFeed(false);

    /// <summary>Seconds between coins of one mantis, before the spread.</summary>
    static float GoldInterval => 60 / Configs.GetFloatDataById("BreedSceneGoldCount");

    /// <summary>What one breed costs, as a positive amount.</summary>
    static float BreedHungerCost => MathF.Abs(Configs.GetFloatDataById("HungerBreedDecrease"));

    public override void Init()
    {
        base.Init();
        mGoldCoolDownTimer = GetRandomValue(GoldInterval, FirstGoldSpread);
    }

    public void InitMantisInfo(MyMantisInfo info) => mMyMantisInfo = info;

    /// <summary>Dresses the view in the mantis's parts and fills its belly from the record.</summary>
    public void InitUnitByMantisInfo()
    {
        if (StaticDataInterface.MantisType.GetMantisType(mMyMantisInfo.ID) is { } type)
        {
            WearPart(MantisPartType.Head, type.AccessoryHead);
            WearPart(MantisPartType.Body, type.AccessoryBody);
            WearPart(MantisPartType.Claw, type.AccessoryClaw);
        }
        CurHunger = mMyMantisInfo.hunger;
        this[AttributeType.MaxHunger] = Configs.GetFloatDataById("MaxHunger");
    }

    public override void BattleUpdate(float time)
    {
        base.BattleUpdate(time);
        mGoldCoolDownTimer = MathF.Max(mGoldCoolDownTimer - time, 0);
    }

    public override float GetMoveSpeed() => Manager.mIsIntrusion ? FleeSpeed : WalkSpeed;

    // Gates.

    public bool CanLove() =>
        mBreedCoolDownTimer == 0 && HasBreedHunger() && mCurMantisActionType != MantisActionType.Love;

    public bool CanBreed() =>
        mBreedCoolDownTimer == 0
        && HasBreedHunger()
        && Place != MantisPlace.TreeHole
        && Manager.GetFreeEggSlotIndex() != -1;

    public bool IsNeedEating() => IsFeedOpen && CurHunger <= EatingThreshold;

    public bool IsHungry() => IsFeedOpen && CurHunger == 0;

    public bool IsFear() => Manager.mIsIntrusion;

    public bool CanCreateGold() =>
        Place != MantisPlace.TreeHole && mGoldCoolDownTimer == 0 && BreedManager.IsFinishBreedGoldGuide();

    public override bool CanControlled() =>
        mCurMantisActionType is not (MantisActionType.Breed or MantisActionType.Love);

    public BattleEffectFoodData? GetCanEatFood() => Manager.GetNearestFood(this);

    /// <summary>What keeps it from courting now, for its details.</summary>
    public CourtingReadiness Readiness =>
        new(!HasBreedHunger(), mBreedCoolDownTimer, Place == MantisPlace.TreeHole);

    // Starting actions.

    public void StartEat()
    {
        mCurMantisActionType = MantisActionType.Eat;
        Begin(new EatExecution(), new() { [EatExecution.FoodKey] = GetCanEatFood()! });
    }

    /// <summary>Pairs with a random idle mantis, both walking to meet; false when there is nobody to pair with.</summary>
    public bool GotoLove()
    {
        if (mMantisUnitState == MantisUnitState.LINE_MOVE)
        {
            FinishMoveByLineMsg();
            return true;
        }
        if (Manager.GetRandomMantisExceptSelect(this) is not { } partner)
            return false;
        PairWith(partner, isMother: RandomHelper.RandomRange(1, 100) < 50, needMove: true);
        return true;
    }

    public void StartCreateGold()
    {
        mCurMantisActionType = MantisActionType.Gold;
        Manager.CreateGold();
        Begin(new CreateGoldExecution(), []);
    }

    /// <summary>Walks to a nest, where the egg is laid.</summary>
    public void GotoBreed(int index, BattleMantisObjectData? father)
    {
        Log.Debug($"GotoBreed GotoBreed index = {index}");
        if (mMantisUnitState == MantisUnitState.LINE_MOVE)
        {
            FinishMoveByLineMsg();
            return;
        }
        mCurMantisActionType = MantisActionType.Breed;
        mCurBreedIndexId = index;
        StartLine(
            Manager.Scene.NestPosition(index),
            () =>
                Begin(
                    new BreedExecution(),
                    new() { [BreedExecution.IndexKey] = index, [BreedExecution.FatherKey] = father! }
                )
        );
    }

    /// <summary>Walks to a point, or with (−1, −1) to a random place of its area.</summary>
    public void StartSaunter(float tx, float ty) =>
        SaunterTo((tx, ty) == (-1, -1) ? Manager.RandomPosOf(Place) : new Vector3(tx, ty, 0));

    /// <summary>On the breeding ground a mantis walks round the panels that stand over it, where it would be hidden.</summary>
    protected override void PlanRoute(Vector3 target, List<Vector3> path)
    {
        if (Place == MantisPlace.Breed && Manager.mScene is { } scene)
            scene.RouteOverOpenLawn(mPos.AsVector2(), target.AsVector2(), path);
        else
            base.PlanRoute(target, path);
    }

    /// <summary>During an intrusion a mantis keeps running.</summary>
    protected override float RestAfterSaunter() => Manager.mIsIntrusion ? 0 : base.RestAfterSaunter();

    public void StartHungry() => mMantisUnitState = MantisUnitState.HUNGRY;

    // Results of actions.

    public void FinishEat() =>
        CurHunger = MathF.Min(CurHunger + GetHungerFoodRecoverValue(), this[AttributeType.MaxHunger]);

    public static float GetHungerFoodRecoverValue() => Configs.GetFloatDataById("HungerFoodRecover");

    /// <summary>Breeding costs the mother hunger, which is stored at once.</summary>
    public void BreedConsumeHunger()
    {
        if (!IsFeedOpen)
            return;
        CurHunger = MathF.Max(CurHunger + Configs.GetFloatDataById("HungerBreedDecrease"), 0);
        ApiHelper.UpdateMyMantisHunger(Uid, CurHunger);
    }

    public void ResetBreedCoolDownTimer() =>
        mBreedCoolDownTimer = StaticDataInterface.MantisType.GetMantisType(mMyMantisInfo.ID) is { } type
            ? StaticDataInterface.Quality.GetQuality(type.Quality)?.BreedCD ?? 0
            : 0;

    public void ResetGoldCoolDownTimer() => mGoldCoolDownTimer = GetRandomValue(GoldInterval, GoldSpread);

    /// <summary>Both start courting; with <paramref name="needMove"/> they first walk to meet.</summary>
    internal void PairWith(BattleMantisObjectData partner, bool isMother, bool needMove)
    {
        mCurMantisActionType = partner.mCurMantisActionType = MantisActionType.Love;
        Begin(new LoveExecution(), LoveExecution.Parameters(isMother, partner, needMove));
        partner.Begin(new LoveExecution(), LoveExecution.Parameters(!isMother, this, needMove));
    }

    internal void Begin(BattleExecution action, Dictionary<string, object> parameters)
    {
        action.mCreater = this;
        action.SetParameter(parameters);
        action.Init();
        StartNewAction(action);
    }

    bool HasBreedHunger() => !IsFeedOpen || BreedHungerCost <= CurHunger;
}
