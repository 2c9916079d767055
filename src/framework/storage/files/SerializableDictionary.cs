/*
 * Maps a dictionary to XML as one Item element per entry, each holding a Key and a Value element
 * around the serializer's own document. WriteXml and ReadXml mirror each other, so a change to the
 * element order must be made in both.
 */
using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;

namespace Nivra;

/// <summary>A dictionary that the XML store can write and read.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IXmlSerializable
    where TKey : notnull
{
    private const string ItemElement = "Item";
    private const string KeyElement = "Key";
    private const string ValueElement = "Value";

    public XmlSchema? GetSchema() => null;

    public void WriteXml(XmlWriter writer)
    {
        foreach (var (key, value) in this)
        {
            writer.WriteStartElement(ItemElement);
            Write(writer, KeyElement, key);
            Write(writer, ValueElement, value);
            writer.WriteEndElement();
        }
    }

    public void ReadXml(XmlReader reader)
    {
        // The flag must be taken before Read moves off the opening tag; an empty element has no
        // end tag, so nothing more is left to consume.
        bool isEmpty = reader.IsEmptyElement;
        reader.Read();
        if (isEmpty)
            return;

        while (reader.MoveToContent() != XmlNodeType.EndElement)
        {
            reader.ReadStartElement(ItemElement);
            var key = Read<TKey>(reader, KeyElement);
            // Assigning by index lets a repeated key overwrite the earlier entry, where Add would
            // throw.
            this[key] = Read<TValue>(reader, ValueElement);
            reader.ReadEndElement();
        }

        reader.ReadEndElement();
    }

    private static void Write<T>(XmlWriter writer, string element, T content)
    {
        writer.WriteStartElement(element);
        new XmlSerializer(typeof(T)).Serialize(writer, content);
        writer.WriteEndElement();
    }

    private static T Read<T>(XmlReader reader, string element)
    {
        reader.ReadStartElement(element);
        var content = (T)new XmlSerializer(typeof(T)).Deserialize(reader)!;
        reader.ReadEndElement();
        return content;
    }
}
