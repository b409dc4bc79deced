/*
 * Adds an XML form to Dictionary: one item element per entry, holding a key element and a value
 * element, each wrapping what XmlSerializer writes for that type. XmlSerializer calls WriteXml and
 * ReadXml, which must agree on the element names and on key before value. The comparer is not
 * written, so a dictionary read back uses the default one.
 */
using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;

namespace Mantis.Game;

/// <summary>A dictionary that has an XML form as well as a binary one.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IXmlSerializable
    where TKey : notnull
{
    const string ItemElement = "item";
    const string KeyElement = "key";
    const string ValueElement = "value";

    public SerializableDictionary() { }

    public SerializableDictionary(IDictionary<TKey, TValue> dictionary)
        : base(dictionary) { }

    public SerializableDictionary(IEqualityComparer<TKey> comparer)
        : base(comparer) { }

    public SerializableDictionary(int capacity, IEqualityComparer<TKey>? comparer = null)
        : base(capacity, comparer) { }

    public virtual XmlSchema? GetSchema() => null;

    public virtual void ReadXml(XmlReader reader)
    {
        // Asked before Read moves on: an empty element has no end tag, and reading one would
        // consume the parent's.
        var isEmpty = reader.IsEmptyElement;
        reader.Read();
        if (isEmpty)
            return;
        while (reader.MoveToContent() != XmlNodeType.EndElement)
        {
            reader.ReadStartElement(ItemElement);
            // Arguments are evaluated left to right, so the key is read first; a repeated key
            // makes Add throw ArgumentException.
            Add(Read<TKey>(reader, KeyElement), Read<TValue>(reader, ValueElement));
            reader.ReadEndElement();
        }
        // XmlSerializer writes the wrapper element, but ReadXml has to consume its end.
        reader.ReadEndElement();
    }

    public virtual void WriteXml(XmlWriter writer)
    {
        foreach (var (key, value) in this)
        {
            writer.WriteStartElement(ItemElement);
            Write(writer, KeyElement, key);
            Write(writer, ValueElement, value);
            writer.WriteEndElement();
        }
    }

    static T Read<T>(XmlReader reader, string element)
    {
        reader.ReadStartElement(element);
        var content = (T)new XmlSerializer(typeof(T)).Deserialize(reader)!;
        reader.ReadEndElement();
        return content;
    }

    static void Write<T>(XmlWriter writer, string element, T content)
    {
        writer.WriteStartElement(element);
        new XmlSerializer(typeof(T)).Serialize(writer, content);
        writer.WriteEndElement();
    }
}
