using System.Globalization;
using System.Text.RegularExpressions;

namespace Zanth;

/// <summary>Small helpers without state. This file: resources, JSON, and numbers in text.</summary>
public static partial class Utility
{
    /// <summary>The resource "Data/" + name as it is stored; null, with an error, when it is missing.</summary>
    public static string? loadText(string name)
    {
        string? text = Resources.Text(GameConst.ResourcePath_Data + name);
        if (text == null)
            Debugger.LogDError($"error in loadText file: {name}");
        return text;
    }

    public static string? readBuildInfo() => Resources.Text("Streaming/build_info");

    public static string classToJson(object record) => RecordJson.Write(record);

    /// <summary>Null when the text is no JSON object. A missing or ill-typed member keeps its default.</summary>
    public static T? JsonToClass<T>(string? text) where T : class, new() => RecordJson.Read<T>(text);

    /// <exception cref="FormatException">The text is no integer.</exception>
    public static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static bool TryParseInt(string? text, out int value) => int.TryParse(text, CultureInfo.InvariantCulture, out value);

    public static int IntOrZero(string? text) => TryParseInt(text, out int value) ? value : 0;

    public static float FloatOrZero(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : 0;

    /// <summary>Empty pieces are dropped.</summary>
    public static List<string> splitStringToStringList(string? text, string separator) =>
        [.. text?.Split(separator, StringSplitOptions.RemoveEmptyEntries) ?? []];

    /// <summary>Empty pieces are dropped, and a piece that is no number counts as 0.</summary>
    public static List<int> splitStringToIntList(string? text, string separator) =>
        splitStringToStringList(text, separator).ConvertAll(IntOrZero);

    /// <inheritdoc cref="splitStringToIntList"/>
    public static List<float> splitStringToFloatList(string? text, string separator) =>
        splitStringToStringList(text, separator).ConvertAll(FloatOrZero);

    public static string GetStringEscape(string text) => Regex.Escape(text);

    public static string GetStringUnEscape(string text) => Regex.Unescape(text);

    public static int GetNoneZeroBitCountByAInteger(int value) => int.PopCount(value);

    public static bool floatEquals(float a, float b) => Math.Abs(a - b) < GameConst.MinValue;
}
