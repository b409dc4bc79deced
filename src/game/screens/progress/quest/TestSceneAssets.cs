/*
 * Registers the test scene under its constant, with a factory that puts a new TestSceneDialog on a
 * HUD layer canvas.
 */
namespace Mantis.Game;

/// <summary>The developer's test scene.</summary>
sealed class TestSceneAssets : IAssetSource
{
    public void Register(AssetCatalog catalog) =>
        catalog.RegisterScene(
            Constant.TestScene,
            () => [Canvas.OnScreen(UiLayer.Hud, new TestSceneDialog())]
        );
}
