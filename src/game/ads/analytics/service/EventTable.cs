using System.Globalization;

namespace Moxlen.Analytics.VKR;

/// <summary>
/// The values of an event as texts, in the order in which they were set, which the signature depends on.
/// An absent value is the empty text, a flag is "1" or "0", and the number 3 stands for the key "v3".
/// </summary>
public sealed class EventTable
{
    readonly OrderedDictionary<string, string> entries = [];

    public IReadOnlyDictionary<string, string> Entries => entries;

    public object? this[string key]
    {
        set => entries[key] = value is bool flag ? flag ? "1" : "0" : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
    }

    public object? this[int slot]
    {
        set => this[KeyOf(slot)] = value;
    }

    public static string KeyOf(int slot) => $"v{slot}";

    /// <summary>The values as "v1", "v2" and so on.</summary>
    public static EventTable Of(params ReadOnlySpan<object?> values)
    {
        var table = new EventTable();
        for (int i = 0; i < values.Length; i++)
            table[i + 1] = values[i];
        return table;
    }

    public EventTable With(int slot, object? value) => With(KeyOf(slot), value);

    public EventTable With(string key, object? value)
    {
        this[key] = value;
        return this;
    }

    public EventTable WithIf(bool condition, int slot, object? value) => condition ? With(slot, value) : this;
}
