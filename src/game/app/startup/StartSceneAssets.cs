/*
 * Puts the combat data assets and the start scene into the catalog. The scene is given as a
 * function that builds one root node, on which the managers, the shared UI components and the
 * start-up sequence sit side by side.
 */
namespace Mantis.Game;

/// <summary>The start scene: one root that holds every process-long component and survives scene loads.</summary>
sealed class StartSceneAssets : IAssetSource
{
    public void Register(AssetCatalog catalog)
    {
        Zq.Combat.DataAssets.AddTo(catalog);
        // SDKManager picks its implementation when this function runs, so a host's SDK has to be
        // published before then.
        catalog.RegisterScene(Constant.StartScene, () => [PersistentRoot()]);
    }

    /// <summary>
    /// A component that the start-up sequence reaches through its Instance, such as
    /// LoadingComponent or SDKManager, belongs above StartScene in this list.
    /// </summary>
    static Node PersistentRoot() =>
        new Node("PersistentRoot").Add(
            new CommonEvent(),
            new SaveDataManager(),
            new ReflashDataManager(),
            new ResourceManager(),
            new SceneHelper(),
            new AudioManager(),
            new ObjectPoolManager(),
            new NetManager(),
            new NetConfigManager(),
            new WorldTimeManager(),
            new SDKManager(),
            new AdManager(),
            new LocalNotificationManager(),
            new RunningManager(),
            new LoadingComponent(),
            new DialogManager(),
            new ShowRewardComponent(),
            new ShowFinishedEffectComponent(),
            new TransitionScene(),
            new PopComponent(),
            new LoadingCricleComponent(),
            new TipComponent(),
            new GuideManager(),
            new WindowKeys(),
            Canvas.OnScreen(UiLayer.Debug, new DebugInfo().Hidden()).Named(nameof(DebugInfo)),
            // Last, so that everything above has started when the sequence begins.
            new StartScene()
        );
}
