namespace Mantis.Game;

/// <summary>The templates of the snail, the beetle and the intruders.</summary>
sealed class GardenCreatureAssets : IAssetSource
{
    const string IntruderPrefix = "Figures/Garden/Intruder";
    const string PickingBool = "Picking";

    /// <summary>
    /// The garden enlarges an intruder's view 1.8 times; this keeps it a little larger than a mantis, so that the
    /// beetle that fights it is not lost behind it.
    /// </summary>
    const float IntruderDrawingScale = 0.7f;

    public void Register(AssetCatalog catalog)
    {
        catalog.RegisterWorldObject(BreedScene.GolderTemplate, Snail);
        catalog.RegisterWorldObject(
            BreedScene.DefenderTemplate,
            () => new BattleUnitConfig(GardenArt.Beetle(), Body(new(260, 210), new(140, 140)))
        );
        foreach (var drawing in catalog.Paths.Where(path => path.StartsWith(IntruderPrefix)).ToList())
        {
            var mod = Path.GetFileNameWithoutExtension(drawing);
            catalog.RegisterWorldObject(
                mod,
                () =>
                    new BattleUnitConfig(
                        GardenArt.Intruder(mod).Scaled(IntruderDrawingScale),
                        Body(new(190, 160), new(95, 100), IntruderDrawingScale)
                    )
            );
        }
    }

    static BattleUnitConfig Snail()
    {
        var snail = GardenArt.Snail();
        // It works its mouth over a coin as it crawls.
        snail.Animator.While(PickingBool, "walk");
        return new BattleUnitConfig(snail, Body(new(170, 150), new(85, 96)));
    }

    /// <summary>The bounds of a drawing of that size in world units, around the point of it that lies on the node.</summary>
    static Rect Body(Vector2 size, Vector2 origin, float scale = 1) =>
        new(
            new Vector2(-origin.X, origin.Y - size.Y) * scale / Screen.PixelsPerUnit,
            size * scale / Screen.PixelsPerUnit
        );
}
