namespace Mantis.Game;

// Putting creatures, coins, food and effects into the garden. A spawn whose template is cached completes at once.
partial class BreedScene
{
    public const string GoldTemplate = "Gold";
    public const string FoodTemplate = "Food";

    /// <summary>
    /// The scale of a mantis in the garden: 1.8 × 0.8 of the battle's template, shrunk so that a mantis is some
    /// 2.6 units long and a crowd still leaves the lawn to be seen.
    /// </summary>
    const float MantisScale = 1.8f * 0.8f * 0.8f;
    const float CoinRushSpeed = 20;

    /// <summary>Canvas pixels of the thought of food over a hungry mantis, and its place from the status bubble's.</summary>
    const float FoodThoughtSize = 96;
    static readonly Vector2 sFoodThoughtOffset = new(-104, 34);

    public void AddMantisUnit(MyMantisInfo info)
    {
        var mantis = mBreedManager.CreateMantisData(info);
        if (mIsInitFinish && info.place == MantisPlace.Breed)
            LeaveNest(mantis, info);
        SpawnCreature(
            mantis,
            WorldTemplates.Mantis,
            MantisScale,
            config => DressMantis(mantis, info, config)
        );
    }

    /// <summary>
    /// Puts a creature's view into the world once its template is at hand, unless the creature was called off
    /// meanwhile; <paramref name="configure"/> then dresses the view, whose health bar starts hidden.
    /// </summary>
    public async void SpawnCreature(
        BattleUnitObjectData model,
        string template,
        float scale,
        Action<BattleUnitConfig> configure
    )
    {
        try
        {
            var entry = await GetObjectByKeyInPool(WorldTemplates.PathOf(template));
            if (IsDestroyed)
                return;
            if (entry?.mObject.Get<BattleUnitConfig>() is not { } config)
            {
                mBreedManager.Unregister(model);
                throw new InvalidDataException($"There is no creature template {template}.");
            }
            if (!model.mIsActive)
            {
                DestroyObjectPoolData(entry);
                return;
            }
            var view = AddBattleUnit(new BattleBaseObjectUnit { mObjectPoolData = entry });
            view.Enter(this, model, entry.mObject, scale);
            config.mBattlePositionControllComponent.mCanControll = false;
            config.mHpBarObject.Active = false;
            configure(config);
            view.UpdatePos();
            if (model is BreedWalkerObjectData walker)
            {
                // A health bar fades in only once its creature is struck: it counts as shown, where it will stand.
                var bar = config.mHpBarObjectCanvasGroup;
                var (faded, place) = (bar.Opacity, config.mHpBarObject.LocalPosition);
                (bar.Opacity, config.mHpBarObject.LocalPosition) = (1, config.mHpBarPaintPos.WithZ(place.Z));
                TakeCover(walker, config.Node);
                (bar.Opacity, config.mHpBarObject.LocalPosition) = (faded, place);
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    public void CreateGoldUnit(
        Vector3 startPos,
        float angle,
        float scale,
        long gold,
        bool isRandomTargetPos
    ) =>
        ResourceManager.LoadResourceAsync<Template>(
            WorldTemplates.PathOf(GoldTemplate),
            template =>
            {
                if (template is null || IsDestroyed)
                    return;
                var view = new BattleEffectObjectUnit();
                view.InitByEffectObj(template, angle, scale, EffectType.Gold, isPool: false, isBreed: true);
                if (view.Effect is not BattleEffectGoldData coin)
                    return;
                coin.mGoldNum = gold == 0 ? BreedManager.GetCurGoldNum() : gold;
                coin.mBattleObjectHierarchyType = BattleObjectHierarchyType.COMMON_UNIT;
                coin.mStartPos = startPos;
                if (isRandomTargetPos)
                {
                    var target = mBreedManager.RandomSaunterPos();
                    coin.mFlySpeed = CoinRushSpeed;
                    coin.StartAnim(target.X, target.Y);
                }
                else
                    coin.StartAnim(-1, -1);
                if (view.mObj.GetInChildren<BreedGoldComponent>() is { } component)
                    (component.mBattleEffectGoldData, coin.mBreedGoldComponent) = (coin, component);
                view.UpdatePos();
                AddBattleUnit(view);
            }
        );

    public void CreateFoodUnit(Vector3 startPos, Vector3 targetPos, float angle, float scale) =>
        ResourceManager.LoadResourceAsync<Template>(
            WorldTemplates.PathOf(FoodTemplate),
            template =>
            {
                if (template is null || IsDestroyed)
                    return;
                var view = new BattleEffectObjectUnit();
                view.InitByEffectObj(template, angle, scale, EffectType.Food, isPool: false, isBreed: true);
                if (view.Effect is not BattleEffectFoodData food)
                    return;
                food.SetPos(startPos);
                food.mBattleObjectHierarchyType = BattleObjectHierarchyType.COMMON_UNIT;
                (food.mStartPos, food.mTargetPos) = (startPos, targetPos);
                food.StartAnim();
                view.UpdatePos();
                AddBattleUnit(view);
            }
        );

    public void CreateEffectUnit(string effectName, float x, float y, float z, float angle, float scale) =>
        ResourceManager.LoadResourceAsync<Template>(
            WorldTemplates.PathOf(effectName),
            template =>
            {
                if (template is null || IsDestroyed)
                    return;
                var view = new BattleEffectObjectUnit();
                view.InitByEffectObj(template, angle, scale, EffectType.Plain, isPool: false, isBreed: true);
                if (view.Effect is not { } effect)
                    return;
                effect.SetPos(new(x, y, z));
                view.UpdatePos();
                AddBattleUnit(view);
            }
        );

    /// <summary>An effect for the battle's world, pooled there.</summary>
    public BattleEffectObjectUnit CreateEffectUnit(Template obj, float angle, float scale)
    {
        var view = new BattleEffectObjectUnit();
        view.InitByEffectObj(obj, angle, scale, EffectType.Plain, isPool: true, isBreed: false);
        return view;
    }

    /// <summary>A hatchling starts in the nest that its egg lay in, and at once walks out onto the lawn.</summary>
    void LeaveNest(BattleMantisObjectData mantis, MyMantisInfo info)
    {
        foreach (var nest in mBreedNestComponentList)
        {
            if (!nest.HasHatched(info.ID))
                continue;
            nest.mMantisEggInfo = null;
            mantis.SetPosWithOutZ(NestPosition(nest.mIndexId));
            mantis.mWaitTimer = 0;
            mantis.StartSaunter(-1, -1);
            return;
        }
    }

    void DressMantis(BattleMantisObjectData mantis, MyMantisInfo info, BattleUnitConfig config)
    {
        var input = config.mBreedMantisComponent;
        (input.mBattleUnitObjectData, input.mCanControll, input.mIsBoss) = (mantis, true, false);
        input.mMovingFunc = mantis.ControllMovingFunc;
        input.mMoveFinishFunc = mantis.ControllMoveFinishFunc;
        var canvas = config.mUnitCanvasComponent;
        canvas.mMsgObject.Active = true;
        // A pooled view may come back with tags that had given way in a crowd.
        canvas.mMsgObject.Opacity = 1;
        // Beside the status bubble, on the other side of the head, so that the two are read together.
        var thought = GardenArt.FoodThought(FoodThoughtSize).Hidden();
        canvas.Node.Add(thought);
        mantis.mFoodThought = thought.Node;
        ViewHelper.UpdateSprite(
            $"Common/ImageRes/ZhiZiQuality/img_liebiao_zizhidi{GameFunction.GetMantisZiZhiScore(info)}.png",
            canvas.mImageZiZhi,
            true
        );
        if (StaticDataInterface.MantisType.GetMantisType(info.ID) is { } type)
        {
            ViewHelper.UpdateSprite(
                $"Common/ImageRes/MantisQuality/txt_tongyong_pinzhi{type.Quality}.png",
                canvas.mImagePinZhi,
                true
            );
            var shadow = type.SpecialUnits switch
            {
                2 => "yingzi_4",
                10 => "yingzi_5",
                _ => null,
            };
            if (shadow is not null)
                config.mSkeletonMecanim.SetAttachment(MantisSlots.Shadow, shadow);
        }
        mantis.InitUnitByMantisInfo();
        // Either way round: a mantis turns to face where it walks.
        if (TakeCover(mantis, config.Node) is not { } shown)
            return;
        mantis.mThoughtPlaces = ThoughtPlaces(canvas, shown, config.Node);
        thought.Node.AnchoredPosition = mantis.mThoughtPlaces.Beside;
    }

    /// <summary>
    /// Measures what a walker's loaded view shows and widens the lawn's keep-out areas by it; the view's own drawn
    /// area, or null when it shows nothing.
    /// </summary>
    Rect? TakeCover(BreedWalkerObjectData walker, Node view)
    {
        if (Drawn.AroundOrigin(view) is not { } shown)
            return null;
        var reach = MathF.Max(-shown.X, shown.Right);
        walker.mCover = shown with { X = -reach, Width = 2 * reach };
        Cover(walker);
        return shown;
    }
}
