using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text;

namespace Mantis.Game;

partial class Utils
{
    // Leaves out the characters that are easily mistaken for one another.
    const string RandomAlphabet = "ABCDEFGHJKMNPQRSTWXYZabcdefhijkmnprstwxyz2345678";

    public static string RandomString(int len) => RandomHelper.ClockSeeded().GetString(RandomAlphabet, len);

    public static string MD5(string? input) =>
        string.IsNullOrEmpty(input)
            ? ""
            : Convert.ToHexString(System.Security.Cryptography.MD5.HashData(Encoding.ASCII.GetBytes(input)));

    [return: NotNullIfNotNull(nameof(rows))]
    public static int[][]? Copy(int[][]? rows) => rows?.Select(row => row.ToArray()).ToArray();

    [return: NotNullIfNotNull(nameof(list))]
    public static List<T>? ListCopy<T>(List<T>? list) => list?.ToList();

    [return: NotNullIfNotNull(nameof(lists))]
    public static List<List<T>>? ListCopy2<T>(List<List<T>>? lists) =>
        lists?.ConvertAll(list => ListCopy(list));

    public static List<T> RandomSortList<T>(IEnumerable<T> list) => RandomHelper.RandomSortList(list);

    /// <param name="propertyType">The name of a public field or property whose type is exactly T.</param>
    public static T GetProperty<T>(object obj, string propertyType, T defaultValue) =>
        FindMember<T>(obj, propertyType) switch
        {
            FieldInfo field => (T)field.GetValue(obj)!,
            PropertyInfo { CanRead: true } property => (T)property.GetValue(obj)!,
            _ => defaultValue,
        };

    /// <inheritdoc cref="GetProperty"/>
    public static bool SetProperty<T>(object obj, string propertyType, T newValue)
    {
        switch (FindMember<T>(obj, propertyType))
        {
            case FieldInfo field:
                field.SetValue(obj, newValue);
                return true;
            case PropertyInfo { CanWrite: true } property:
                property.SetValue(obj, newValue);
                return true;
            default:
                return false;
        }
    }

    static MemberInfo? FindMember<T>(object obj, string name) =>
        obj.GetType()
            .GetMember(name)
            .FirstOrDefault(member =>
                ((member as FieldInfo)?.FieldType ?? (member as PropertyInfo)?.PropertyType) == typeof(T)
            );
}
