using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace TarviCricket.Game.Core;

/// <summary>Records as XML files in the data folder.</summary>
public static class XMLOP
{
    public static void Serialize<T>(T item, string path) => Device.Files.Save(path, () => ToBytes(item));

    /// <summary>Null when there is no file, or none that holds a record which <paramref name="isSound"/> accepts.</summary>
    public static T? Deserialize<T>(string path, Func<T, bool> isSound) where T : class =>
        Device.Files.Load(path, bytes =>
            Read<T>(new StreamReader(new MemoryStream(bytes))) is { } item && isSound(item) ? item : null);

    public static T? DeserializeXMLString<T>(string xml) where T : class => Read<T>(new StringReader(xml));

    public static byte[] ToBytes<T>(T item)
    {
        using var file = new MemoryStream();
        var layout = new XmlWriterSettings
        {
            Indent = true,
            NewLineChars = "\n",
            Encoding = new UTF8Encoding(false),
            CheckCharacters = false,
        };
        using (var writer = XmlWriter.Create(file, layout))
            new XmlSerializer(typeof(T)).Serialize(writer, item);
        return file.ToArray();
    }

    // Characters are not checked either way, since team names may hold any.
    static T? Read<T>(TextReader text) where T : class
    {
        using var reader = XmlReader.Create(text, new XmlReaderSettings { CheckCharacters = false, CloseInput = true });
        return new XmlSerializer(typeof(T)).Deserialize(reader) as T;
    }
}
