using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Moxlen.Engine;

/// <summary>JSON trees from untrusted text. Nothing here throws, whatever the text or the shape of a node.</summary>
public static class Json
{
    static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Null when the text is not JSON. Of two members with one name, the later holds.</summary>
    public static JsonNode? Parse(string? text) => Read(text, ToNode);

    public static JsonObject? ParseObject(string? text) => Parse(text) as JsonObject;

    /// <summary>The compact JSON text of a node.</summary>
    public static string Print(this JsonNode node) => Write(writer => node.WriteTo(writer));

    /// <summary>For people to read: a member to a line, one space deeper for each level.</summary>
    public static string PrintIndented(this JsonNode node) =>
        Write(writer => node.WriteTo(writer), Compact with { Indented = true, IndentSize = 1, NewLine = "\n" });

    /// <summary>Null when the node is no object or lacks the member.</summary>
    public static JsonNode? Member(this JsonNode? node, string name) => (node as JsonObject)?[name];

    /// <summary>The elements of an array, without its nulls. Any other node has none.</summary>
    public static IEnumerable<JsonNode> Items(this JsonNode? node) => (node as JsonArray)?.OfType<JsonNode>() ?? [];

    /// <summary>A string without its quotes; anything else as it is written.</summary>
    public static string? Text(this JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : node?.Print();

    /// <summary>A whole number, bare or in a string.</summary>
    public static int Int(this JsonNode? node, int fallback = 0) =>
        // A bare number is read as it stands, which spares writing it out as text first.
        node is JsonValue bare && bare.GetValueKind() == JsonValueKind.Number && bare.TryGetValue(out int whole) ? whole
        : int.TryParse(node.Text(), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    /// <summary>
    /// Null when the text is not JSON; else what <paramref name="convert"/> makes of the root, which lasts only for the call.
    /// </summary>
    public static T? Read<T>(string? text, Func<JsonElement, T?> convert) where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            // The document borrows its buffer for the text's UTF-8 and gives it back when disposed.
            using var document = JsonDocument.Parse(text.AsMemory().TrimStart('\uFEFF'));
            return convert(document.RootElement);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // The second kind comes from a string that escapes half of a surrogate pair.
            return null;
        }
    }

    internal static string Write(Action<Utf8JsonWriter> write, JsonWriterOptions? options = null)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, options ?? Compact))
            write(writer);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    // The library's own tree is filled lazily, and would throw on a repeated name long after the parse.
    static JsonNode? ToNode(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ToObject(element),
        JsonValueKind.Array => new JsonArray([.. element.EnumerateArray().Select(ToNode)]),
        JsonValueKind.String => JsonValue.Create(element.GetString()),
        _ => JsonValue.Create(element.Clone()),
    };

    static JsonObject ToObject(JsonElement element)
    {
        var members = new JsonObject();
        foreach (var member in element.EnumerateObject())
            members[member.Name] = ToNode(member.Value);
        return members;
    }
}
