/*
 * Lays a JSON object over a settings record by reflection, so that only the fields the text names
 * change. Overlay parses the text, turns each property into a typed value and only then writes to
 * the record; a checked record that disagrees afterwards is put back. ReadBuiltIn supplies text
 * embedded in the assembly, which ResourcesSettings passes to Overlay.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mantis.Game;

/// <summary>Reads settings records, which are JSON objects of the fields that differ from a new record.</summary>
static class SettingsAsset
{
    static readonly JsonSerializerOptions sOptions = new()
    {
        Converters = { new JsonStringEnumConverter() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static string? ReadBuiltIn(string name)
    {
        if (typeof(SettingsAsset).Assembly.GetManifestResourceStream(name) is not { } stream)
            return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <exception cref="FormatException">The text is at fault; the record is then unchanged.</exception>
    public static T Overlay<T>(T record, string json)
    {
        var properties = ParseObject(json).EnumerateObject().ToList();
        // With no duplicate, FirstOrDefault gives a default pair whose Key is null, so the pattern
        // fails and nothing is thrown.
        if (
            properties.CountBy(property => property.Name).FirstOrDefault(name => name.Value > 1).Key is
            { } twice
        )
            throw new FormatException($"\"{twice}\" is given twice.");
        // ToList finishes every ReadField here, so a refused value throws before the record is
        // touched.
        var changes = properties.Select(ReadField<T>).ToList();
        // Old values are kept because Disagreement can be judged only once all the new ones are in
        // place.
        var before = changes.Select(change => (change.Field, Value: change.Field.GetValue(record))).ToList();
        foreach (var (field, value) in changes)
            field.SetValue(record, value);
        if (record is not ICheckedSettings { Disagreement: { } disagreement })
            return record;
        foreach (var (field, value) in before)
            field.SetValue(record, value);
        throw new FormatException(disagreement);
    }

    static JsonElement ParseObject(string json)
    {
        try
        {
            var root = JsonElement.Parse(json);
            return root.ValueKind == JsonValueKind.Object
                ? root
                : throw new FormatException("it must hold one JSON object.");
        }
        catch (JsonException exception)
        {
            throw new FormatException($"line {exception.LineNumber + 1} is not valid JSON.", exception);
        }
    }

    static (FieldInfo Field, object Value) ReadField<T>(JsonProperty property)
    {
        var field =
            typeof(T).GetField(property.Name, BindingFlags.Public | BindingFlags.Instance)
            ?? throw new FormatException($"there is no setting \"{property.Name}\".");
        var value =
            ReadValue(property.Value, field.FieldType)
            ?? throw new FormatException($"\"{field.Name}\" must be {Describe(field.FieldType)}.");
        // The cast unboxes an int, so the attribute fits int fields; on a float it would throw
        // InvalidCastException.
        if (field.GetCustomAttribute<SettingRangeAttribute>() is { } range && !range.Holds((int)value))
            throw new FormatException($"\"{field.Name}\" must be from {range.Minimum} to {range.Maximum}.");
        return (field, value);
    }

    /// <summary>
    /// Null means refused, which covers a wrong JSON type, a JSON null and an overflowing number.
    /// The converter accepts enum numbers and comma-joined names, so IsDefined is needed:
    /// PlatformFlags "ANDROID, IOS" gives 12, which is no member, and is refused.
    /// </summary>
    static object? ReadValue(JsonElement json, Type type)
    {
        try
        {
            return json.Deserialize(type, sOptions) switch
            {
                Enum member when !Enum.IsDefined(type, member) => null,
                IList list when list.Contains(null) => null,
                var value => value,
            };
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The enum arm must come first, since GetTypeCode reports an enum as its underlying number
    /// type.
    /// </summary>
    static string Describe(Type type) =>
        Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => $"one of {string.Join(", ", Enum.GetNames(type))}",
            TypeCode.Boolean => "true or false",
            TypeCode.Int32 => "a whole number",
            TypeCode.Single => "a number",
            TypeCode.String => "a text",
            _ => "a list of valid entries",
        };
}
