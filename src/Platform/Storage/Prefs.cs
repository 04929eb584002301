using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;
using TarviCricket.Platform.Web;

namespace TarviCricket.Platform.Storage;

/// <summary>
/// The key-value store of the player's progress and settings. A value of the wrong kind reads as absent.
/// What is set reaches the disk with the next <see cref="Save"/>.
/// </summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    static JsonObject? values;
    static DataFolder? folder;

    public static int GetInt(string key, int absent = 0) => Read(values![key], absent);

    /// <summary>A price, a prize or a balance, for which a negative number is of the wrong kind too.</summary>
    public static int GetAmount(string key, int absent = 0) => GetInt(key, absent) is >= 0 and var amount ? amount : absent;

    public static float GetFloat(string key, float absent = 0) => values![key].Number() ?? absent;

    public static string GetString(string key, string absent = "") => Read(values![key], absent);

    /// <summary>Booleans are the integers 1 and 0; only 1 is true.</summary>
    public static bool GetBool(string key, bool absent = false) => GetInt(key, absent ? 1 : 0) == 1;

    public static int[] GetIntArray(string key) => ReadArray(key, 0);

    public static string[] GetStringArray(string key) => ReadArray(key, "");

    public static void SetInt(string key, int value) => values![key] = value;

    public static void SetFloat(string key, float value) => values![key] = float.IsFinite(value) ? value : 0;

    public static void SetString(string key, string value) => values![key] = value;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void SetIntArray(string key, IEnumerable<int> items) => values![key] = new JsonArray([.. items]);

    public static void SetStringArray(string key, IEnumerable<string> items) => values![key] = new JsonArray([.. items]);

    public static void SaveInt(string key, int value) => SetAndSave(key, value);

    public static void SaveString(string key, string value) => SetAndSave(key, value);

    public static void SaveBool(string key, bool value) => SetAndSave(key, value ? 1 : 0);

    /// <summary>A value of any kind, for tools that look into the store.</summary>
    public static JsonNode? GetJson(string key) => values![key]?.DeepClone();

    public static void SetAndSave(string key, JsonNode value)
    {
        values![key] = value;
        Save();
    }

    public static bool HasKey(string key) => values!.ContainsKey(key);

    public static void DeleteKey(string key) => values!.Remove(key);

    public static void DeleteAll() => values!.Clear();

    /// <summary>Goes last in a frame's write, so that a marker or a price never lands without the files it stands for.</summary>
    public static void Save() => folder!.Save(FileName, Serialise, SaveOrder.Last);

    internal static void Open(DataFolder dataFolder)
    {
        folder = dataFolder;
        values = folder.Load(FileName, Parse) ?? [];
    }

    static JsonObject? Parse(byte[] file) => Utf8.IsValid(file) ? Json.Parse(Encoding.UTF8.GetString(file)) as JsonObject : null;

    static byte[] Serialise()
    {
        using var file = new MemoryStream();
        using (var writer = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true }))
            values!.WriteTo(writer);
        return file.ToArray();
    }

    static T Read<T>(JsonNode? node, T absent) => node is JsonValue value && value.TryGetValue<T>(out var typed) ? typed : absent;

    static T[] ReadArray<T>(string key, T blank) =>
        values![key] is JsonArray items ? [.. items.Select(item => Read(item, blank))] : [];
}
