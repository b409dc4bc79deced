namespace Zq.Settings;

public enum LANGUAGE
{
    Default = 0,
    CN = 1,
    TW = 2,
    EN = 3,
}

/// <summary>What a rewarded advert does: only <see cref="Real"/> plays a video, the others reward at once.</summary>
public enum AD_SHOW_TYPE
{
    Pass = 0,
    Simulation = 1,
    Real = 2,
}

public enum RES_LOAD_MODE
{
    Resources = 0,
    AssetCatalog = 1,
}

/// <summary>The GM tool's save slots.</summary>
public enum SaveDataKey
{
    Default = 0,
    Key_1 = 1,
    Key_2 = 2,
    Key_3 = 3,
    Key_4 = 4,
    Key_5 = 5,
    Key_6 = 6,
    Key_7 = 7,
    Key_8 = 8,
    Key_9 = 9,
}

public enum TextureSize
{
    _256 = 256,
    _512 = 512,
    _1024 = 1024,
    _2048 = 2048,
}

public enum TextureFormat
{
    RGBA32,
    ASTC_6x6,
}

[Flags]
public enum PlatformFlags
{
    None = 0,
    EDITOR = 2,
    ANDROID = 4,
    IOS = 8,
    WEBGL = 16,
}

/// <summary>The largest texture size of one asset folder.</summary>
public record struct FolderFormat(string folder, TextureSize maxSize);

/// <summary>A switch that can be stored as an object.</summary>
public class ToggleClass
{
    public bool Enable;
}
