using System.Diagnostics.CodeAnalysis;

namespace Zanth;

/// <summary>
/// Named values of any type: what a view is opened with, what it answers, or the body of a message.
/// Write <c>new Bag { [KEY_COUNT] = 3 }</c> and read <c>bag.GetInt(KEY_COUNT)</c>; the getters also take a null bag.
/// </summary>
public sealed class Bag : Dictionary<string, object?>
{
    /// <summary>The usual answer of a dialog.</summary>
    public static Bag Result(object? result) => new() { [TransmitKeyValue.KEY_RESULT] = result };

    /// <summary>The answer of a dialog that has taken the payment for an item.</summary>
    public static Bag Paid(ItemSourceType source) =>
        new() { [TransmitKeyValue.KEY_RESULT] = true, [TransmitKeyValue.KEY_SOURCE] = source };

    /// <summary>Integers and enumerations pass for each other, and an integer passes for a float.</summary>
    internal static bool TryConvert<T>(object? stored, [NotNullWhen(true)] out T? value)
    {
        object? converted = stored switch
        {
            int number when typeof(T).IsEnum => Enum.ToObject(typeof(T), number),
            int number when typeof(T) == typeof(float) => (float)number,
            Enum member when typeof(T) == typeof(int) => Convert.ToInt32(member),
            _ => stored,
        };
        value = converted is T wanted ? wanted : default;
        return converted is T;
    }
}

/// <summary>A missing bag, a missing key and a value of another type all give the fallback.</summary>
public static class BagGetters
{
    public static bool Has([NotNullWhen(true)] this Bag? bag, string key) => bag?.ContainsKey(key) == true;

    public static bool TryGet<T>(this Bag? bag, string key, [NotNullWhen(true)] out T? value) =>
        Bag.TryConvert(bag?.GetValueOrDefault(key), out value);

    [return: NotNullIfNotNull(nameof(fallback))]
    public static T? Get<T>(this Bag? bag, string key, T? fallback = default) => bag.TryGet(key, out T? value) ? value : fallback;

    public static int GetInt(this Bag? bag, string key, int fallback = 0) => bag.Get(key, fallback);

    public static bool GetBool(this Bag? bag, string key, bool fallback = false) => bag.Get(key, fallback);

    public static string GetText(this Bag? bag, string key, string fallback = "") => bag.Get(key, fallback);

    /// <summary>Whether a dialog answered with <see cref="TransmitKeyValue.VALUE_SUCCESS"/>.</summary>
    public static bool IsSuccess(this Bag? bag) =>
        bag.TryGet(TransmitKeyValue.KEY_RESULT, out int result) && result == TransmitKeyValue.VALUE_SUCCESS;
}
