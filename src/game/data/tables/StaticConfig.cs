/*
 * Reads tuning values from Config.csv, where they are kept as text and parsed anew at each call.
 * The typed getters pass through Number or Numbers, which end in Parse. A value that does not fit
 * the requested type therefore throws when it is read, not when the table loads.
 */
using System.Globalization;

namespace Mantis.Game;

/// <summary>The tuning values by name. A missing key reads as empty or 0.</summary>
public sealed class StaticConfig()
    : KeyedTable<string, Static_Config_t>("Config", nameof(Static_Config_t.Key))
{
    public string GetDataById(string id) => Find(id)?.Value ?? "";

    public int GetIntDataById(string id) => Number<int>(id);

    public long GetLongDataById(string id) => Number<long>(id);

    public float GetFloatDataById(string id) => Number<float>(id);

    public List<int> GetIntArrayDataById(string id) => Numbers<int>(id);

    public List<long> GetLongArrayDataById(string id) => Numbers<long>(id);

    public List<float> GetFloatArrayDataById(string id) => Numbers<float>(id);

    public List<string> GetStringArrayDataById(string id) => Utils.ParseStrings(GetDataById(id), ';');

    /// <summary>
    /// A missing key and an empty value both give zero without reaching Parse.
    /// </summary>
    T Number<T>(string id)
        where T : INumber<T> => GetDataById(id) is { Length: > 0 } text ? Parse<T>(id, text) : T.Zero;

    /// <summary>
    /// One bad item fails the whole list: "10;x" read as int throws.
    /// </summary>
    List<T> Numbers<T>(string id)
        where T : INumber<T> => GetStringArrayDataById(id).ConvertAll(text => Parse<T>(id, text));

    static T Parse<T>(string id, string text)
        where T : INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new InvalidDataException($"Config.csv: the key {id} cannot hold \"{text}\"");
}
