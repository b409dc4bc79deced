/*
 * Serves single sprites out of atlases, with two caches in front of the loader. LoadSprite looks
 * for the path among the cached resource items, else derives the atlas name and picks the sprite
 * from the table that LoadSpriteAtlas delivers. The UpdateSprite overloads go through
 * LoadSpriteInto, which shows the result on a target before calling back. Misses are cached too,
 * so a failed atlas is not loaded again.
 */
namespace Mantis.Game;

// A sprite is found by its path's first two folders, which name its atlas, and by its bare file name.
partial class ResourceManager
{
    public const string AtlasFolder = "SpriteAtlas/";

    /// <summary>
    /// The outer key is AtlasFolder plus the atlas name, the inner key a sprite's name up to its
    /// first bracket. A failed atlas is kept as an empty table.
    /// </summary>
    readonly Dictionary<string, Dictionary<string, Sprite>> mSpriteItemDic = [];

    /// <summary>Null for a path that lies in fewer than two folders.</summary>
    public static string? AtlasNameOf(string spritePath) =>
        spritePath.Split('/') is [var first, var second, _, ..] ? $"{first}_{second}.spriteatlas".ToLowerInvariant() : null;

    public static void LoadSprite(string path, Action<Sprite?>? callback)
    {
        if (Instance.GetResourceItem(path) is { } cached)
            InvokeResult(callback, cached.m_Obj as Sprite);
        else if (AtlasNameOf(path) is { } atlasName)
            LoadSpriteAtlas(atlasName, TakeFrom);
        else
        {
            Log.Error($"无效图片路径：{path}");
            InvokeResult(callback, null);
        }

        void TakeFrom(Dictionary<string, Sprite> atlas)
        {
            // Icon/Prop/Gold.png is looked up as Gold in icon_prop.spriteatlas; upper and lower
            // case differ here.
            if (!atlas.TryGetValue(Path.GetFileNameWithoutExtension(path), out var sprite))
                Log.Error($"图集中未加载到图片：{path}");
            // A null is stored as well, so the next request for this path gets null from the cache
            // without a second error.
            Instance.SaveResourceItem(path, sprite);
            LogLoaded(path);
            InvokeResult(callback, sprite);
        }
    }

    public static void LoadSpriteAtlas(string spriteAtlasName, Action<Dictionary<string, Sprite>>? callback)
    {
        var path = AtlasFolder + spriteAtlasName;
        if (Instance.mSpriteItemDic.TryGetValue(path, out var known))
            InvokeResult(callback, known);
        else
            LoadResourceAsync<List<Sprite>>(path, Arrived);

        void Arrived(List<Sprite>? sprites)
        {
            if (sprites is null)
                Log.Error($"图集加载失败：{path}");
            Dictionary<string, Sprite> byName = [];
            // Gold(Clone) is filed under Gold, and of two sprites with the same short name the
            // first stays.
            sprites?.ForEach(sprite => byName.TryAdd(sprite.Name.Split('(')[0], sprite));
            Instance.mSpriteItemDic.TryAdd(path, byName);
            InvokeResult(callback, byName);
        }
    }

    /// <summary>Shows the sprite over the image's own, which a path that finds nothing leaves showing.</summary>
    public static void UpdateSprite(string path, Image image, Action<Sprite?>? callback = null) =>
        LoadSpriteInto(path, image, sprite => image.OverrideSprite = sprite, callback);

    public static void UpdateSprite(string path, SpriteRenderer image, Action<Sprite?>? callback = null) =>
        LoadSpriteInto(path, image, sprite => image.Sprite = sprite, callback);

    static void LoadSpriteInto(string path, Graphic target, Action<Sprite?> show, Action<Sprite?>? callback) =>
        LoadSprite(
            path,
            sprite =>
            {
                // The target may be destroyed before the load ends; the callback still runs then.
                if (!target.IsDestroyed)
                    show(sprite);
                InvokeResult(callback, sprite);
            }
        );
}
