/*
 * Supplies FileStore with the XML form of a record and with the wording of its messages.
 */
using System.Xml;
using System.Xml.Serialization;

namespace Nivra;

/// <summary>The XML serializer's document of a record.</summary>
public sealed class XMLSystem() : FileStore(".xml", messageGap: " ")
{
    private protected override byte[] Serialize<T>(T data)
    {
        using var buffer = new MemoryStream();
        new XmlSerializer(typeof(T)).Serialize(buffer, data);
        // ToArray copies just the bytes written, not the buffer's spare capacity.
        return buffer.ToArray();
    }

    private protected override T? Deserialize<T>(byte[] plain, string file, string path)
        where T : default
    {
        using var reader = XmlReader.Create(new MemoryStream(plain));
        var record = (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
        // Reached only once deserializing has succeeded, since malformed XML throws on the line
        // before.
        ReportLoad(file, path);
        return record;
    }

    private protected override string DescribeSave(string path) => $" \n {path} ";

    private protected override string DescribeMissing(string path) => $" at {path}";

    private protected override void ReportDelete(string file, bool existed)
    {
        // A file that existed gets the base report; a missing one is logged as an error here
        // instead.
        if (existed)
            base.ReportDelete(file, existed);
        else
            Logg.LogError($"[Delete File Error]: {file} NOT found");
    }
}
