namespace Mantis.Game;

/// <summary>The main scene: the garden, the HUD over it and the tutorial.</summary>
/// <remarks>Each area builds its own part; later parts draw and take taps above earlier ones.</remarks>
sealed class MainSceneAssets : IAssetSource
{
    public void Register(AssetCatalog catalog) => catalog.RegisterScene(Constant.MainScene, Build);

    static IEnumerable<IElement> Build() =>
        [
            .. BreedSceneLayout.Build(),
            .. MainHudLayout.Build(),
            .. MainSideLayout.Build(),
            .. DailyLayout.Build(),
            .. GuideLayout.Build(),
        ];
}
