/*
 * Turns the JSON text of an asset file into a config object. Load, registered by AddTo, picks the
 * class by the file name and hands the text to Parse, which deserializes with one shared set of
 * options. Two modifiers shape the contract of each type: NameKinds admits the registered
 * subclasses, and ShapeFields settles how each field is read. References are loaded through the
 * current stage's catalog during the parse, so Stage.Current must be ready by then and one asset
 * can pull in others.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Mantis.Game;

namespace Zq.Combat;

/// <summary>
/// Reads skill, buff, unit and prop assets: JSON objects of the fields that differ from a new object.
/// The file name gives the class, as in Skill_Poison.asset.
/// </summary>
public static class DataAssets
{
    static readonly Type[] sAssetClasses = [typeof(SkillDataObject), typeof(BuffDataObject), typeof(UnitDataObject), typeof(PropDataObject)];

    /// <summary>A field of one of these classes names its registered subclass in "$type".</summary>
    static readonly Type[] sKindBases =
    [
        typeof(SkillConfigBase),
        typeof(ActionBase),
        typeof(AIConditionBase),
        typeof(BehaviorBase),
        typeof(BuffExpandAbilityConfigBase),
    ];

    /// <summary>
    /// An unknown or repeated field fails the parse, so a misspelt name cannot silently leave a
    /// default in place. Enums are read by name only, and flags as one string, such as "Move,
    /// Lock".
    /// </summary>
    static readonly JsonSerializerOptions sOptions = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        AllowOutOfOrderMetadataProperties = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NameKinds, ShapeFields } },
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            Floats(2, numbers => new Vector2(numbers)),
            Floats(3, numbers => new Vector3(numbers)),
            Floats(2, numbers => new Range(numbers[0], numbers[1])),
            new Reader<Color>(json => Color.TryParse(json.GetString(), out var color) ? color : throw new JsonException()),
        },
    };

    public static void AddTo(AssetCatalog catalog) => catalog.AddLoader(".asset", Load);

    /// <exception cref="InvalidDataException">The text is at fault; the message says where.</exception>
    public static T Parse<T>(string json)
        where T : CustomSerializedAsset => (T)Parse(json, typeof(T));

    static object Load(string file)
    {
        // Buff_Poison.asset gives "Buff", which must equal a TypeName exactly, case included.
        // Without an underscore the whole name, extension and all, is compared and matches none.
        var prefix = Path.GetFileName(file).Split('_')[0];
        var assetClass =
            Array.Find(sAssetClasses, type => type.GetCustomAttribute<ConfigTypeAttribute>()!.TypeName == prefix)
            ?? throw new InvalidDataException("The name must begin with Skill_, Buff_, Unit_ or Prop_.");
        return Parse(File.ReadAllText(file), assetClass);
    }

    static object Parse(string json, Type assetClass)
    {
        try
        {
            return JsonSerializer.Deserialize(json, assetClass, sOptions) ?? throw new InvalidDataException("The asset is null.");
        }
        catch (JsonException exception)
        {
            // LineNumber counts from 0, hence the + 1. The serializer fills in line and path also
            // for a JsonException that a reader below throws without them.
            throw new InvalidDataException($"line {exception.LineNumber + 1}, {exception.Path}: {exception.Message}", exception);
        }
        catch (NotSupportedException exception)
        {
            // The serializer throws this when it has to build an abstract class, as for an action
            // whose "$type" is left out.
            throw new InvalidDataException($"A \"$type\" is missing: {exception.Message}", exception);
        }
    }

    static void NameKinds(JsonTypeInfo info)
    {
        if (!sKindBases.Contains(info.Type))
            return;
        // The plain class name is the "$type", as in "Action_WaitTime", so renaming a class breaks
        // the assets that name it. The options are made with the first kind, so a base without
        // kinds gets none.
        foreach (var kind in Kinds.Classes(info.Type))
            (info.PolymorphismOptions ??= new()).DerivedTypes.Add(new(kind, kind.Name));
    }

    static void ShapeFields(JsonTypeInfo info)
    {
        // The copy is needed because the loop removes entries from the list it walks.
        foreach (var field in info.Properties.ToList())
        {
            var type = field.PropertyType;
            // A member that can only be read, such as AIConditionType, is dropped, so an asset
            // that names it fails as unknown instead of being ignored.
            if (field.Set is null)
                info.Properties.Remove(field);
            else if (IsReference(type))
                field.CustomConverter = MakeReader(nameof(Reference), type);
            else if (type.GenericTypeArguments is [var element] && IsReference(element))
                field.CustomConverter = MakeReader(nameof(References), element);
            else if (IsNestedConfig(type))
                // Filled in rather than replaced, so that it keeps the defaults its owner gave it.
                field.ObjectCreationHandling = JsonObjectCreationHandling.Populate;
        }
    }

    static bool IsReference(Type type) => type == typeof(Template) || type == typeof(Sprite) || sAssetClasses.Contains(type);

    /// <summary>
    /// The IEnumerable test leaves out strings as well as lists. Kind bases are left out because
    /// "$type", not the owner's default, chooses their class.
    /// </summary>
    static bool IsNestedConfig(Type type) => type.IsClass && !type.IsAssignableTo(typeof(IEnumerable)) && !sKindBases.Contains(type);

    /// <summary>
    /// Reflection is needed because the asset class is known only at run time. The lookup finds
    /// non-public static methods only, so the factories must stay private.
    /// </summary>
    static JsonConverter MakeReader(string factory, Type asset) =>
        (JsonConverter)typeof(DataAssets).GetMethod(factory, BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(asset).Invoke(null, null)!;

    static Reader<T> Reference<T>()
        where T : class => new(json => Resolve<T>(json.GetString()!));

    /// <summary>
    /// Null entries are dropped: a list of a path, a null and a path gives two assets.
    /// </summary>
    static Reader<List<T>> References<T>()
        where T : class => new(json => [.. json.EnumerateArray().Select(path => path.GetString()).OfType<string>().Select(Resolve<T>)]);

    static T Resolve<T>(string path)
        where T : class => Stage.Current.Assets.Load<T>(path) ?? throw new JsonException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>
    /// The count is checked before make runs, since Range indexes both numbers: [2, 5] gives Start
    /// 2 and End 5, while [2] is an error.
    /// </summary>
    static Reader<T> Floats<T>(int count, Func<float[], T> make) =>
        new(json =>
            json.ValueKind == JsonValueKind.Array && json.GetArrayLength() == count
                ? make([.. json.EnumerateArray().Select(number => number.GetSingle())])
                : throw new JsonException($"Expected a list of {count} numbers.")
        );

    sealed class Reader<T>(Func<JsonElement, T> read) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => read(JsonElement.ParseValue(ref reader));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Assets are only read.");
    }
}
