using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Moxlen.Engine;

/// <summary>
/// Plain records as compact JSON: one member for each public field without <see cref="JsonIgnoreAttribute"/>, in the order
/// of declaration. A field is a number, bool, text, enum (kept as its number), record, array, list or dictionary by text.
/// </summary>
public static partial class RecordJson
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = new();

    public static string Write(object record) => Json.Write(writer => WriteValue(writer, record));

    static FieldInfo[] FieldsOf(Type type) => fieldsByType.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } parent ? FieldsOf(parent) : [],
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsDefined(typeof(JsonIgnoreAttribute)))
            .OrderBy(field => field.MetadataToken),
    ]);

    static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case float number:
                writer.WriteNumberValue(float.IsFinite(number) ? number : 0);
                break;
            case double number:
                writer.WriteNumberValue(double.IsFinite(number) ? number : 0);
                break;
            case Enum or int or long or short or byte or uint:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case IDictionary table:
                WriteObject(writer, table.Keys.Cast<string>().Select(key => (key, table[key])));
                break;
            case IList items:
                WriteArray(writer, items);
                break;
            case IEnumerable or IConvertible:
                throw new NotSupportedException($"A record cannot hold a {value.GetType().Name}.");
            default:
                WriteObject(writer, FieldsOf(value.GetType()).Select(field => (field.Name, field.GetValue(value))));
                break;
        }
    }

    static void WriteObject(Utf8JsonWriter writer, IEnumerable<(string Name, object? Value)> members)
    {
        writer.WriteStartObject();
        foreach (var (name, value) in members)
        {
            writer.WritePropertyName(name);
            WriteValue(writer, value);
        }
        writer.WriteEndObject();
    }

    static void WriteArray(Utf8JsonWriter writer, IList items)
    {
        writer.WriteStartArray();
        foreach (object? item in items)
            WriteValue(writer, item);
        writer.WriteEndArray();
    }
}
