using System.Globalization;
using System.Text.RegularExpressions;

namespace Mantis.Game;

/// <summary>Lenient number and list parsing, clock texts, calendar days and small copies.</summary>
public partial class Utils
{
    public static bool IsNumeric(string value) => NumericPattern().IsMatch(value);

    public static bool HasChinese(string str) => str.AsSpan().ContainsAnyInRange('\u4e00', '\u9fa5');

    /// <summary>Goes through a float, so it is exact only up to 16777216.</summary>
    public static int IntParseByString(string? str) => (int)FloatParseByString(str);

    public static float FloatParseByString(string? str) =>
        str is not null && IsNumeric(str) && float.TryParse(str, CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;

    public static long LongParseByString(string? str) =>
        str is not null
        && IsNumeric(str)
        && long.TryParse(str.Split('.')[0], CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;

    /// <summary>Keeps empty parts, but an empty text has none.</summary>
    public static List<string> ParseStrings(string? szString, char split) =>
        string.IsNullOrEmpty(szString) ? [] : [.. szString.Split(split)];

    public static List<int> ParseIntStrings(string? szString, char split) =>
        ParseStrings(szString, split).ConvertAll(IntParseByString);

    public static List<float> ParseFloatStrings(string? szString, char split) =>
        ParseStrings(szString, split).ConvertAll(FloatParseByString);

    public static List<long> ParseLongStrings(string? szString, char split) =>
        ParseStrings(szString, split).ConvertAll(LongParseByString);

    public static string? GetRandomCharByString(string? szString, char split) =>
        RandomHelper.RandomItem(ParseStrings(szString, split));

    public static int GetRandomIntByString(string? szString, char split) =>
        RandomHelper.RandomItem(ParseIntStrings(szString, split));

    public static float GetRandomFloatByString(string? szString, char split) =>
        RandomHelper.RandomItem(ParseFloatStrings(szString, split));

    public static long GetRandomLongByString(string? szString, char split) =>
        RandomHelper.RandomItem(ParseLongStrings(szString, split));

    [GeneratedRegex(@"^[+-]?\d*[.]?\d*$")]
    private static partial Regex NumericPattern();
}
