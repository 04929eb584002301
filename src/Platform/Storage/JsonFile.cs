using System.Text.Json;

namespace TarviCricket.Platform.Storage;

/// <summary>A record kept as a JSON file in the data folder. A file that does not fit the record counts as damaged.</summary>
public sealed class JsonFile<T>(DataFolder folder, string name) where T : class, new()
{
    public T Content =>
        field ??= folder.Load(name, static bytes => JsonSerializer.Deserialize<T>(bytes, JsonFormat.Options)) ?? new();

    public void Save() => folder.Save(name, () => JsonSerializer.SerializeToUtf8Bytes(Content, JsonFormat.Options));
}

[Cache]
file static class JsonFormat
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        WriteIndented = true,
    };
}
