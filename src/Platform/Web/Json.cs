using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TarviCricket.Platform.Web;

/// <summary>Reads documents from outside, where anything may be missing or of the wrong kind, without throwing.</summary>
public static class Json
{
    /// <summary>Null when the text is not JSON.</summary>
    public static JsonNode? Parse(string text)
    {
        try
        {
            var document = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });

            // Strings are decoded only when first read; writing the document out finds a broken one now.
            _ = document?.ToJsonString();
            return document;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    public static JsonNode? Member(this JsonNode? node, string name) => (node as JsonObject)?[name];

    public static IReadOnlyList<JsonNode?> Items(this JsonNode? node) => node is JsonArray array ? [.. array] : [];

    /// <summary>A string, number or boolean as text; anything else is empty.</summary>
    public static string Text(this JsonNode? node) => (node as JsonValue)?.ToString() ?? "";

    /// <summary>A decimal integer, given as a number or as a string of digits; null for anything else.</summary>
    public static int? Integer(this JsonNode? node) =>
        int.TryParse(node.Text(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    public static float? Number(this JsonNode? node) =>
        float.TryParse(node.Text(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : null;
}
