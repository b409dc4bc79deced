namespace Mantis.Game;

public enum ResourcesLabelType
{
    None = 0,
    Preload = 1,
}

/// <summary>Lists what is preloaded when assets are loaded without the catalog's labels.</summary>
public sealed class ResourcesSettings
{
    public const string ResourcesSettingsObjectName = "ResourcesSettingsObject";

    static readonly Global<ResourcesSettings?> sInstance = new(() => null);

    public OrderedDictionary<string, ResourcesLabelType> mResourcesList = [];

    /// <summary>Null only in a build that lacks the asset.</summary>
    public static ResourcesSettings Instance => sInstance.Value ??= Load()!;

    public void Init() { }

    public List<string> GetPreloadList() =>
        [
            .. mResourcesList
                .Where(entry => entry.Value == ResourcesLabelType.Preload)
                .Select(entry => entry.Key),
        ];

    static ResourcesSettings? Load()
    {
        if (SettingsAsset.ReadBuiltIn(ResourcesSettingsObjectName) is { } json)
            return SettingsAsset.Overlay(new ResourcesSettings(), json);
        Log.Error("Resources设置文件不存在");
        return null;
    }
}
