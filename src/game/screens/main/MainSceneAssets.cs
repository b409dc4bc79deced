namespace Mantis.Game;

/// <summary>The main scene: the garden, the HUD over it and the tutorial.</summary>
sealed class MainSceneAssets : IAssetSource
{
    public void Register(AssetCatalog catalog) => catalog.RegisterScene(Constant.MainScene, Build);

    static IEnumerable<IElement> Build()
    {
        yield return new Camera { Background = Theme.Green };
    }
}
