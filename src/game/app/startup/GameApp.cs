namespace Mantis.Game;

/// <summary>The game's entry, for the desktop host and for the tests.</summary>
public static class GameApp
{
    /// <summary>Fills a new stage's catalog and loads the start scene. Stepping the stage does the rest.</summary>
    public static void Start(Stage stage)
    {
        AssetCatalogHelper.RegisterAll(stage.Assets);
        StartScene.Initialize();
    }
}
