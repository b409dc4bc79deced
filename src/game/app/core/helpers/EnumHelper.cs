using System.Globalization;

namespace Mantis.Game;

/// <summary>Finds enum members by value and by name.</summary>
public static class EnumHelper
{
    /// <summary>The position of the value among the members in ascending order, or -1.</summary>
    public static int EnumIndex<T>(int value)
        where T : struct, Enum =>
        Enum.GetValues<T>()
            .Select(member => Convert.ToInt64(member, CultureInfo.InvariantCulture))
            .Order()
            .ToList()
            .IndexOf(value);

    /// <summary>The member of exactly that name, or the default value.</summary>
    public static T FromString<T>(string str)
        where T : struct, Enum => Enum.IsDefined(typeof(T), str) ? Enum.Parse<T>(str) : default;
}
