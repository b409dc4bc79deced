namespace Mantis.Game;

/// <summary>Fills the catalog with what is not a file: sprite atlases, dialogs, and every area's own assets.</summary>
public static class AssetCatalogHelper
{
    /// <summary>Marks the assets that start-up loads, so that later loads of them answer at once.</summary>
    public const string PreloadLabel = "preload";

    static readonly Type[] sTypes = [.. typeof(AssetCatalogHelper).Assembly.GetTypes().Where(type => !type.IsAbstract)];
    static readonly Type[] sSources = [.. sTypes.Where(typeof(IAssetSource).IsAssignableFrom)];
    static readonly Type[] sDialogs = [.. sTypes.Where(type => type.IsSubclassOf(typeof(BaseDialog)))];

    public static void RegisterAll(AssetCatalog catalog)
    {
        foreach (var sound in catalog.Paths.Where(path => path.StartsWith("Sound/")))
            catalog.AddLabel(sound, PreloadLabel);
        foreach (var dialog in sDialogs)
        {
            if (DialogPathOf(dialog) is { } path)
                catalog.RegisterTemplate(path, () => Create<BaseDialog>(dialog), PreloadLabel);
        }
        foreach (var source in sSources)
            Create<IAssetSource>(source).Register(catalog);
        // Last, as the sources may add sprites.
        RegisterAtlases(catalog);
    }

    /// <summary>Null for a dialog that is only ever embedded in a layout.</summary>
    public static string? DialogPathOf(Type dialog) => typeof(Constant).GetField(dialog.Name)?.GetValue(null) as string;

    public static void RegisterScene(this AssetCatalog catalog, string name, Func<IEnumerable<IElement>> build) =>
        catalog.Register(ResourceManager.ScenePathOf(name), () => new SceneAsset(name, build));

    static T Create<T>(Type type) => (T)Activator.CreateInstance(type)!;

    static void RegisterAtlases(AssetCatalog catalog)
    {
        var atlases = catalog.Paths.Where(path => path.EndsWith(".svg")).ToLookup(ResourceManager.AtlasNameOf);
        foreach (var atlas in atlases.Where(atlas => atlas.Key is not null))
        {
            catalog.Register(
                ResourceManager.AtlasFolder + atlas.Key,
                () => atlas.Select(catalog.Load<Sprite>).OfType<Sprite>().ToList(),
                PreloadLabel
            );
        }
    }
}
