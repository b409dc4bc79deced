using Zq.Settings;

namespace Mantis.Game;

/// <summary>Loads assets by path and keeps them, failures included, for the whole run.</summary>
public sealed partial class ResourceManager : Manager<ResourceManager>
{
    const string CatalogRoot = "Assets/Game/";
    const string BuiltInRoot = "Assets/Game/Resources/";

    readonly Dictionary<uint, ResouceItem> mResouceItemDic = [];

    public static string GameRootPath => UsesCatalog ? CatalogRoot : BuiltInRoot;

    static bool UsesCatalog => GameSettings.Instance.ResLoadMode == RES_LOAD_MODE.AssetCatalog;

    static bool LoadsAtOnce => !UsesCatalog || GameSettings.Instance.SYNC_LOAD_RES;

    static AssetCatalog Catalog => Stage.Current.Assets;

    /// <summary>Calls back at once when the asset is cached, and with null when there is no such asset.</summary>
    public static void LoadResourceAsync<T>(string pathRes, Action<T?>? callback)
        where T : class
    {
        var fullPath = GameRootPath + pathRes;
        if (Instance.GetResourceItem(fullPath) is { } cached)
            InvokeResult(callback, cached.m_Obj as T);
        else if (LoadsAtOnce)
            Arrived(UsesCatalog ? Catalog.Load<object>(pathRes) : LoadResource<object>(pathRes));
        else
            Catalog.LoadAsync<object>(pathRes, Arrived);

        void Arrived(object? asset)
        {
            if (asset is null)
                LogFailure(fullPath);
            Instance.SaveResourceItem(fullPath, asset);
            InvokeResult(callback, asset as T);
            LogLoaded(fullPath);
        }
    }

    public static Task<T?> LoadResourceAsync<T>(string path)
        where T : class
    {
        var result = new TaskCompletionSource<T?>();
        LoadResourceAsync<T>(path, result.SetResult);
        return result.Task;
    }

    /// <summary>An asset that was preloaded.</summary>
    public static T? LoadResourceFromCache<T>(string path)
        where T : class
    {
        var cached = Instance.GetResourceItem(CatalogRoot + path);
        if (cached is null)
            Log.Error($"资源加载失败，请确保资源已加载至缓存：{path}");
        return cached?.m_Obj as T;
    }

    /// <summary>Loads at once and past the cache, by the part of the path before its first dot.</summary>
    public static T? LoadResource<T>(string path)
        where T : class => Catalog.Load<T>(BuiltInNameOf(path));

    /// <summary>The text of a text asset, or "" when it is missing.</summary>
    public static string LoadResourceEditText(string path)
    {
        var text = LoadResource<string>(path);
        if (text is null)
            LogFailure(path);
        return text ?? "";
    }

    public static void InvokeResult<T>(Action<T>? callback, T data) => callback?.Invoke(data);

    public static Task<T> DelayReturn<T>(T data) => Task.FromResult(data);

    public static void CheckResPath(string path, object? obj) { }

    public ResouceItem? GetResourceItem(string path) => mResouceItemDic.GetValueOrDefault(Crc32.GetCrc32(path));

    /// <summary>The first asset stored under a path stays.</summary>
    public void SaveResourceItem(string path, object? obj)
    {
        var crc = Crc32.GetCrc32(path);
        mResouceItemDic.TryAdd(crc, new() { m_Crc = crc, m_Path = path, m_Obj = obj });
    }

    static string BuiltInNameOf(string path) => path.Split('.')[0];

    static void LogFailure(string path) => Log.Error($"资源加载失败 key：{path}");

    static void LogLoaded(string path) => Log.Debug($"<color=yellow>加载新资源：{path}</color>");
}
