namespace Mantis.Game;

/// <summary>Gives a configuration class a type name for editors.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ConfigTypeAttribute(string typeName) : Attribute
{
    public string TypeName { get; set; } = typeName;
}
