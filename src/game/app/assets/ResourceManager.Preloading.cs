using System.Collections;

namespace Mantis.Game;

partial class ResourceManager
{
    const int BuiltInPreloadFrames = 30;

    static readonly TimeSpan sLongestPreloadFrame = TimeSpan.FromSeconds(1);

    /// <summary>Loads assets into the cache and calls back once, with each path's asset or null.</summary>
    public static void PreloadLoadResourceAsync<T>(IReadOnlyList<string>? paths, Action<Dictionary<string, T?>>? callback, Action<float>? progressCallback = null)
        where T : class
    {
        Dictionary<string, T?> assets = [];
        // The loop itself counts as pending, so that the callback cannot come before it is over.
        var (pending, reported) = (1, 0);
        foreach (var path in paths ?? [])
        {
            if (Instance.GetResourceItem(CatalogRoot + path) is { } cached)
            {
                Take(path, cached.m_Obj);
                Report();
            }
            else if (UsesCatalog)
                BeginLoad(path);
            else
                Take(path, LoadResource<object>(path));
        }
        FinishOne();

        void BeginLoad(string path)
        {
            pending++;
            Catalog.LoadAsync<object>(
                path,
                asset =>
                {
                    Take(path, asset);
                    Report();
                    LogLoaded(CatalogRoot + path);
                    FinishOne();
                }
            );
        }

        void Take(string path, object? asset)
        {
            Instance.SaveResourceItem(CatalogRoot + path, asset);
            assets.TryAdd(path, asset as T);
        }

        void Report() => progressCallback?.Invoke((float)++reported / paths!.Count);

        void FinishOne()
        {
            if (--pending == 0)
                InvokeResult(callback, assets);
        }
    }

    /// <summary>A routine that loads every asset with one of the labels into the cache.</summary>
    public static IEnumerator LoadResourcesByLabels(IEnumerable<string> labels, Action<float>? progressCallback = null, Action? completeCallback = null)
    {
        List<string> paths = UsesCatalog ? [.. Catalog.PathsLabelled(labels)] : ResourcesSettings.Instance.GetPreloadList();
        Log.Debug($"预资源总数：{paths.Count}");
        yield return UsesCatalog ? PreloadFromCatalog(paths, progressCallback) : PreloadBuiltIn(paths, progressCallback);
        completeCallback?.Invoke();
    }

    static IEnumerator PreloadFromCatalog(List<string> paths, Action<float>? progressCallback)
    {
        var loaded = 0;
        foreach (var path in paths)
        {
            Catalog.LoadAsync<object>(
                path,
                asset =>
                {
                    Log.Debug($"预加载：{CatalogRoot}{path}");
                    loaded++;
                    progressCallback?.Invoke((float)loaded / paths.Count);
                    Instance.SaveResourceItem(CatalogRoot + AddressOf(path), asset);
                }
            );
        }
        while (loaded < paths.Count)
            yield return null;
    }

    /// <summary>The catalog lists a file by its own extension, but the game asks for pictures and sounds by these.</summary>
    static string AddressOf(string path) =>
        Path.GetExtension(path) switch
        {
            ".svg" => Path.ChangeExtension(path, ".png"),
            ".ogg" => Path.ChangeExtension(path, ".mp3"),
            _ => path,
        };

    static IEnumerator PreloadBuiltIn(List<string> entries, Action<float>? progressCallback)
    {
        var batch = (entries.Count + BuiltInPreloadFrames - 1) / BuiltInPreloadFrames;
        var (pausedAfter, pausedAt) = (0, Time.Clock.GetTimestamp());
        foreach (var (index, entry) in entries.Index())
        {
            Log.Debug($"预加载：{entry}");
            var name = BuiltInNameOf(entry);
            if (LoadResource<object>(name) is not { } asset)
            {
                Log.Error($"预加载资源不存在:{name}");
                continue;
            }
            Instance.SaveResourceItem(BuiltInRoot + name, asset);
            progressCallback?.Invoke((index + 1f) / entries.Count);
            if (index - pausedAfter < batch && Time.Clock.GetElapsedTime(pausedAt) < sLongestPreloadFrame)
                continue;
            yield return null;
            (pausedAfter, pausedAt) = (index, Time.Clock.GetTimestamp());
        }
    }
}
