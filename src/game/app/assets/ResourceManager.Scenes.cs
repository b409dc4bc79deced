namespace Mantis.Game;

partial class ResourceManager
{
    public static string ScenePathOf(string sceneName) => $"Scene/{sceneName}.scene";

    /// <summary>Replaces the scene in a later step. When that fails, the old scene stays and only <paramref name="failed"/> runs.</summary>
    public static void LoadSceneAsync(string sceneName, Action<Scene>? callBack, Action? failed = null) =>
        Stage.Current.Post(() =>
        {
            if (LoadScene(sceneName) is not { } scene)
            {
                failed?.Invoke();
                return;
            }
            if (!UsesCatalog)
                DialogManager.Instance.RemoveLoadingCricle();
            InvokeResult(callBack, scene);
        });

    public static Task<Scene?> LoadSceneAsync(string sceneName)
    {
        if (LoadsAtOnce)
            return DelayReturn(LoadScene(sceneName));
        var result = new TaskCompletionSource<Scene?>();
        LoadSceneAsync(sceneName, result.SetResult, () => result.SetResult(null));
        return result.Task;
    }

    /// <summary>Replaces the scene at once; null when it is missing or cannot be built.</summary>
    public static Scene? LoadScene(string sceneName)
    {
        var path = ScenePathOf(sceneName);
        Scene? scene = null;
        if (Catalog.Load<SceneAsset>(path) is { } asset)
            EngineLog.Guard(() => scene = Stage.Current.LoadScene(asset));
        if (scene is null)
            Log.Error($"场景加载失败:{GameRootPath}{path}");
        else
            Log.Debug($"场景加载成功：{GameRootPath}{path}");
        return scene;
    }
}
