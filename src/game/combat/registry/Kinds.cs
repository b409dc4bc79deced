using System.Reflection;

namespace Zq.Combat;

/// <summary>The registry of all classes that carry a <see cref="KindAttribute"/>.</summary>
public static class Kinds
{
    // Reflection promises no order, so equal orders are settled by the name of the execution class.
    static readonly (Type Class, KindAttribute Kind)[] sRegistered =
    [
        .. typeof(Kinds)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract)
            .SelectMany(
                type => type.GetCustomAttributes<KindAttribute>(inherit: false),
                (type, kind) => (type, kind)
            )
            .OrderBy(entry => entry.kind.Order)
            .ThenBy(
                entry => ((entry.kind as ExecutedKindAttribute)?.ExcutionType ?? entry.type).Name,
                StringComparer.OrdinalIgnoreCase
            ),
    ];

    /// <summary>The registered classes of a base, in list order.</summary>
    public static IEnumerable<Type> Classes(Type baseClass) => Under(baseClass).Select(entry => entry.Class);

    public static List<string> Labels<TBase>() => [.. Under(typeof(TBase)).Select(entry => entry.Kind.Type)];

    /// <summary>The first class registered under a label, which must exist.</summary>
    public static Type ClassOf<TBase>(string label) =>
        Under(typeof(TBase)).FirstOrDefault(entry => entry.Kind.Type == label).Class
        ?? throw new ArgumentException($"No {typeof(TBase).Name} is labelled \"{label}\".", nameof(label));

    /// <summary>The registration of a config's own class; that of a base class never counts.</summary>
    public static TKind Of<TKind>(object config)
        where TKind : KindAttribute =>
        config.GetType().GetCustomAttribute<TKind>(inherit: false)
        ?? throw new InvalidOperationException($"{config.GetType().Name} has no {typeof(TKind).Name}.");

    static IEnumerable<(Type Class, KindAttribute Kind)> Under(Type baseClass) =>
        sRegistered.Where(entry => entry.Class.IsAssignableTo(baseClass));
}
