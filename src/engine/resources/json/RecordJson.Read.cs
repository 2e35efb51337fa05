using System.Collections;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Moxlen.Engine;

public static partial class RecordJson
{
    /// <summary>
    /// Null when the text is not JSON of <typeparamref name="T"/>'s outer shape. A missing or ill-typed member leaves
    /// its field as in a new record, and an ill-typed element becomes a blank one, so that its neighbours keep their places.
    /// </summary>
    public static T? Read<T>(string? text) where T : class => Json.Read(text, Read<T>);

    /// <summary>As <see cref="Read{T}(string?)"/>, for an element of a document that is already parsed.</summary>
    public static T? Read<T>(JsonElement element) where T : class => (T?)ReadValue(element, typeof(T));

    /// <summary>Null when the element does not fit the type.</summary>
    static object? ReadValue(JsonElement element, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return element.ValueKind switch
        {
            JsonValueKind.String when type == typeof(string) => element.GetString(),
            JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => element.GetBoolean(),
            JsonValueKind.Number => ReadNumber(element, type),
            JsonValueKind.Array when type.IsArray || Is(type, typeof(List<>)) => ReadList(element, type),
            JsonValueKind.Object when Is(type, typeof(Dictionary<,>)) => ReadTable(element, type),
            JsonValueKind.Object when IsRecord(type) => ReadRecord(element, type),
            _ => null,
        };
    }

    static object? ReadNumber(JsonElement element, Type type)
    {
        object? number = Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 when element.TryGetInt32(out int value) => value,
            TypeCode.Int64 when element.TryGetInt64(out long value) => value,
            TypeCode.Int16 when element.TryGetInt16(out short value) => value,
            TypeCode.Byte when element.TryGetByte(out byte value) => value,
            TypeCode.UInt32 when element.TryGetUInt32(out uint value) => value,
            TypeCode.Single when element.TryGetSingle(out float value) && float.IsFinite(value) => value,
            TypeCode.Double when element.TryGetDouble(out double value) && double.IsFinite(value) => value,
            _ => null,
        };
        return type.IsEnum && number != null ? Enum.ToObject(type, number) : number;
    }

    static IList ReadList(JsonElement element, Type type)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(itemType, element.GetArrayLength());
        int index = 0;
        foreach (var item in element.EnumerateArray())
            items.SetValue(ReadValue(item, itemType) ?? Blank(itemType), index++);
        if (type.IsArray)
            return items;

        var list = (IList)Blank(type);
        foreach (object? item in items)
            list.Add(item);
        return list;
    }

    static IDictionary ReadTable(JsonElement element, Type type)
    {
        var table = (IDictionary)Blank(type);
        foreach (var member in element.EnumerateObject())
        {
            if (ReadValue(member.Value, type.GenericTypeArguments[1]) is { } value)
                table[member.Name] = value;
        }
        return table;
    }

    static object ReadRecord(JsonElement element, Type type)
    {
        object record = Blank(type);
        foreach (var field in FieldsOf(type))
        {
            if (element.TryGetProperty(field.Name, out var member) && ReadValue(member, field.FieldType) is { } value)
                field.SetValue(record, value);
        }
        return record;
    }

    static object Blank(Type type)
    {
        if (type == typeof(string))
            return "";
        if (type.GetElementType() is { } itemType)
            return Array.CreateInstance(itemType, 0);
        return type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
    }

    static bool Is(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    static bool IsRecord(Type type) => Type.GetTypeCode(type) == TypeCode.Object && !type.IsAssignableTo(typeof(IEnumerable));
}
