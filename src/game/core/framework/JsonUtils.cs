using System.Text.Json.Nodes;

namespace Moxlen.Utils;

/// <summary>Parsing with an empty fallback. The result is whatever node the text holds, even one of the other kind.</summary>
public static class JsonUtils
{
    public static JsonNode? GetJsonMap(string? text, bool emptyWhenNone) =>
        Json.Parse(text) ?? (emptyWhenNone ? new JsonObject() : null);

    public static JsonNode? GetJsonArray(string? text, bool emptyWhenNone) =>
        Json.Parse(text) ?? (emptyWhenNone ? new JsonArray() : null);
}
