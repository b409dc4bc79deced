namespace Zq.Combat;

/// <summary>Registers a config class as one kind of its base, so that assets and editors can name it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public abstract class KindAttribute(string type, int order) : Attribute
{
    /// <summary>The label under which an editor offers the kind.</summary>
    public string Type { get; } = type;

    public int Order { get; } = order;
}
