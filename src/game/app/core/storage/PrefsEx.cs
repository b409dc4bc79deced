using System.Runtime.Serialization;

namespace Mantis.Game;

/// <summary>The game's one door to the key-value store. Nothing reaches the disk before <see cref="Save"/>.</summary>
public static class PrefsEx
{
    public const string UndecodableMessage = "存档反序列化失败";

    static KeyValueStore Store => Stage.Current.Store;

    public static string GetString(string key, string defaultValue = "") =>
        Store.GetString(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Store.GetFloat(key, defaultValue);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>The first of a streak of failed writes is told to the player; each later save tries again.</summary>
    public static void Save()
    {
        if (!Store.Flush() && Store.FailedFlushes == 1)
            SaveFailureNotice.Show(Store.LastFailure);
    }

    /// <summary>An object that cannot be serialised leaves the old value in place.</summary>
    public static void SetObject<T>(string key, T obj)
    {
        if (SerializeHelper.BinarySerilizeToString(obj) is { Length: > 0 } text)
            SetString(key, text);
    }

    /// <summary>Null when nothing is stored. A number that cannot be decoded reads as 0.</summary>
    /// <exception cref="SerializationException">An object is stored but cannot be decoded.</exception>
    public static T? GetObject<T>(string key) =>
        GetString(key) is { Length: > 0 } text
            ? SerializeHelper.BinaryDeSerilalizeByString<T>(text)
                ?? throw new SerializationException(UndecodableMessage)
            : default;

    /// <param name="defaultValue">Stands in for an undecodable object only; an absent one is still null.</param>
    public static T? GetObject<T>(string key, T defaultValue)
        where T : class =>
        GetString(key) is { Length: > 0 } text
            ? SerializeHelper.BinaryDeSerilalizeByString<T>(text) ?? defaultValue
            : null;
}
