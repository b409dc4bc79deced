namespace Mantis.Game;

/// <summary>The battle's scenes, its units, and the art of the base attacks.</summary>
sealed class BattleAssets : IAssetSource
{
    const string BossPrefix = MantisFigure.Folder + "Boss";
    const string ShotBlade = "ShotBlade";
    const string ShotHit = "ShotHit";
    const int PooledShots = 12;

    /// <summary>A mantis from its feet to the top of its head, without its crest.</summary>
    static readonly Rect sMantisBody = new(-0.8f, -MantisFigure.FeetDepth, 1.6f, 1.55f);

    /// <summary>
    /// Where a tap takes a mantis: an ellipse from the tip of its claws to the tip of its tail and from its feet to
    /// its eyes, which leaves out the ground between its legs and beside its head and tail.
    /// </summary>
    static readonly Rect sMantisHitArea = new(-0.9f, -0.48f, 1.8f, 1.58f);

    public void Register(AssetCatalog catalog)
    {
        catalog.RegisterScene(
            Constant.BattleScene,
            () => [Tunables(catalog), new BattleScene(), new BattleGuideSteps()]
        );
        catalog.RegisterScene(nameof(FormationScene), () => [new FormationScene()]);
        catalog.RegisterWorldObject(
            WorldTemplates.Mantis,
            () => new BattleUnitConfig(MantisFigure.Create(), sMantisBody, sMantisHitArea)
        );
        foreach (var drawing in catalog.Paths.Where(path => path.StartsWith(BossPrefix)).ToList())
        {
            var mod = Path.GetFileNameWithoutExtension(drawing);
            catalog.RegisterWorldObject(mod, () => Boss(mod));
        }
        catalog.RegisterWorldObject(WorldTemplates.FightStart, FightStart);
        catalog.RegisterWorldObject(
            ShotBlade,
            () => new SpriteRenderer(WorldTemplates.ArtFolder + "shot_blade")
        );
        catalog.RegisterWorldObject(ShotHit, () => WorldTemplates.Burst("hit_ring"));
    }

    static BattleConfigData Tunables(AssetCatalog catalog) =>
        new()
        {
            mTemplateObjectList =
            [
                .. new[] { ShotBlade, ShotHit }.Select(name =>
                    catalog.Load<Template>(WorldTemplates.PathOf(name))!
                ),
            ],
            mTemplateNumList1 = [PooledShots, PooledShots],
        };

    static BattleUnitConfig Boss(string mod) =>
        new(
            MantisFigure.CreateBoss(mod),
            new(sMantisBody.Min * MantisFigure.BossScale, sMantisBody.Size * MantisFigure.BossScale)
        )
        {
            mHpBarScale = 1.8f,
            mBodyRange = MantisFigure.BossScale,
        };

    static Node FightStart()
    {
        const float Seconds = 1.1f;
        var banner = Ui.Box(
            0,
            0,
            Ui.Rays(520).At(0, 30),
            Ui.Icon("Scene/BattleScene/Image/crossed_swords.png", 230).At(0, 70),
            Ui.Caption("开战！", Theme.HugeText).Tinted(Theme.Gold).At(22, -60)
        );
        return WorldTemplates.Animated(
            Canvas.InWorld(WorldOrder.Banner, banner),
            Seconds,
            (_, progress) =>
                banner
                    .Scaled(Ease.OutBack.At(Maths.Clamp01(progress * 4)))
                    .Faded(Maths.Clamp01(4 - 4 * progress))
        );
    }
}
