namespace Mantis.Engine;

/// <summary>
/// Finds assets by path: those registered in code, and the files of the asset folder. An extension is only
/// part of the address: "x.png" is served by x.svg, "x.mp3" by x.ogg, and "x" by whichever file is there.
/// </summary>
public sealed class AssetCatalog
{
    readonly string mFolder;
    readonly OrderedDictionary<string, Entry> mEntries = [];
    readonly Dictionary<string, Func<string, object?>> mLoaders = new()
    {
        [".svg"] = Sprite.FromFile,
        [".ogg"] = AudioClip.Load,
        [".csv"] = File.ReadAllText,
        [".json"] = File.ReadAllText,
        [".txt"] = File.ReadAllText,
    };

    internal AssetCatalog(string folder)
    {
        mFolder = folder;
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order())
        {
            var path = Path.GetRelativePath(folder, file).Replace('\\', '/');
            Register(path, () => mLoaders.GetValueOrDefault(Path.GetExtension(file))?.Invoke(file));
        }
    }

    /// <summary>The path of every asset, as it was found or registered.</summary>
    public IEnumerable<string> Paths => mEntries.Values.Select(entry => entry.Path);

    /// <summary>The place of an asset's file on disk.</summary>
    public string FileOf(string path) => Path.Combine(mFolder, mEntries[KeyOf(path)].Path);

    /// <summary>Teaches the catalog a kind of file. The loader is given the file's place on disk.</summary>
    public void AddLoader(string extension, Func<string, object?> load) => mLoaders[extension] = load;

    /// <summary>Adds or replaces an asset, which is made on its first load.</summary>
    public void Register(string path, Func<object?> load, params string[] labels) =>
        mEntries[KeyOf(path)] = new(path, new(load, LazyThreadSafetyMode.None), [.. labels]);

    public void RegisterTemplate(string path, Func<IElement> build, params string[] labels) =>
        Register(path, () => new Template(build) { Name = Path.GetFileNameWithoutExtension(path) }, labels);

    public void AddLabel(string path, string label) => mEntries[KeyOf(path)].Labels.Add(label);

    public bool Contains(string path) => mEntries.ContainsKey(KeyOf(path));

    public IEnumerable<string> PathsLabelled(IEnumerable<string> labels) =>
        mEntries.Values.Where(entry => entry.Labels.Intersect(labels).Any()).Select(entry => entry.Path);

    /// <summary>Null when the asset is missing or of another type; one that is broken is also logged.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        try
        {
            return mEntries.GetValueOrDefault(KeyOf(path))?.Asset.Value as T;
        }
        catch (Exception exception)
        {
            EngineLog.Error($"{path}: {exception.Message}");
            return null;
        }
    }

    /// <summary>Loads in the next pass of awaits.</summary>
    public void LoadAsync<T>(string path, Action<T?> loaded)
        where T : class => Stage.Current.Post(() => loaded(Load<T>(path)));

    static string KeyOf(string path) => Path.ChangeExtension(path, null);

    sealed record Entry(string Path, Lazy<object?> Asset, List<string> Labels);
}
