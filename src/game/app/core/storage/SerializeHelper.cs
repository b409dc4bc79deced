/*
 * Wraps binary, JSON and XML conversion, to files or strings, in one private Try that catches an
 * exception, passes it to a logger and returns the default value. Writers therefore answer false
 * or an empty string, and readers null or a zero value. PrefsEx relies on this: an empty string
 * makes SetObject keep the old value. SerializerObject and DeSerializerObject hold no Try of their
 * own.
 */
using System.Text;
using System.Text.Json;
using System.Xml;
using System.Xml.Serialization;

namespace Mantis.Game;

/// <summary>Objects as binary, JSON and XML. A failure is logged and answered with an empty result.</summary>
public static class SerializeHelper
{
    static readonly JsonSerializerOptions sJson = new() { IncludeFields = true };

    public static string BinarySerilizeToString<T>(T obj) =>
        Try(
            () => Convert.ToBase64String(BinaryFormat.Write(obj)),
            e => Log.Error($"无法序列化成二级制字符串：{e}")
        ) ?? "";

    public static T? BinaryDeSerilalizeByString<T>(string str) =>
        Try(
            () => BinaryFormat.Read<T>(Convert.FromBase64String(str)),
            e => Log.Error($"无法反序列化二级制字符串：{e}")
        );

    /// <summary>
    /// The bytes are built before the file is opened, so an object that cannot be serialized leaves
    /// an existing file as it was.
    /// </summary>
    public static bool BinarySerilize<T>(string path, T obj) =>
        Try(
            () => File.WriteAllBytes(path, BinaryFormat.Write(obj)),
            e => Log.Error($"此类无法转换成二进制 {typeof(T)},{e}")
        );

    public static T? BinaryDeSerilalize<T>(string path) =>
        Try(() => BinaryFormat.Read<T>(File.ReadAllBytes(path)), e => Log.Error($"无法反序列化:{path},{e}"));

    public static T? BinaryDeSerilalize<T>(byte[] bytes) =>
        Try(() => BinaryFormat.Read<T>(bytes), e => Log.Error($"无法反序列化{e}"));

    public static bool JsonSerilize<T>(string path, T obj) =>
        Try(
            () => File.WriteAllText(path, JsonSerializer.Serialize(obj, sJson)),
            e => Log.Warning($"此类无法转换成json {typeof(T)},{e}")
        );

    public static T? JsonDeSerilize<T>(string path) =>
        Try(
            () => JsonSerializer.Deserialize<T>(File.ReadAllText(path), sJson),
            e => Log.Warning($"json解析失败，{e}")
        );

    public static bool XmlSerialize<T>(string path, T obj) =>
        Try(() => SerializerObject(path, obj), LogXmlFailure<T>);

    public static string SerializeToXmlString<T>(T obj) => Try(() => ToXml(obj), LogXmlFailure<T>) ?? "";

    public static T? XmlDeserialize<T>(string path)
    {
        if (!File.Exists(path))
        {
            Log.Warning($"Xml文件不存在:{path}");
            return default;
        }
        // Declared outside the work so that the failure log can show the text; it stays empty when
        // the read itself fails.
        var content = "";
        return Try(
            () => FromXml<T>(content = File.ReadAllText(path)),
            e => Log.Error($"此xml无法转成对象: {path}, {e}\n content:{content}")
        );
    }

    public static T? XmlDeserializeFromXmlString<T>(string xmlString) =>
        Try(() => FromXml<T>(xmlString), e => Log.Error($"此xmlString无法转成对象:{e}"));

    /// <summary>Writes XML, and lets a failure escape.</summary>
    public static void SerializerObject<T>(string filePath, T mapData) =>
        File.WriteAllText(filePath, ToXml(mapData));

    /// <summary>Reads XML, and lets a failure escape.</summary>
    public static T? DeSerializerObject<T>(string filePath) => FromXml<T>(File.ReadAllText(filePath));

    static string ToXml<T>(T obj)
    {
        using var bytes = new MemoryStream();
        // A StreamWriter makes the XML declaration say utf-8, where a StringWriter would make it
        // utf-16. Serialize flushes the writer at its end, so the stream is complete.
        new XmlSerializer(typeof(T)).Serialize(new StreamWriter(bytes), obj);
        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    static T? FromXml<T>(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml));
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }

    static void LogXmlFailure<T>(Exception e) => Log.Error($"此类无法转换成xml {typeof(T)},{e}");

    /// <summary>
    /// The lambda returns a bool, which selects the generic overload below; a failure then gives
    /// default, which is false.
    /// </summary>
    static bool Try(Action work, Action<Exception> report) =>
        Try(
            () =>
            {
                work();
                return true;
            },
            report
        );

    /// <summary>
    /// For a value type T? is plain T here, so a failed read of an int returns 0, just like a
    /// stored 0. An exception thrown by report itself escapes.
    /// </summary>
    static T? Try<T>(Func<T> work, Action<Exception> report)
    {
        try
        {
            return work();
        }
        catch (Exception exception)
        {
            report(exception);
            return default;
        }
    }
}
