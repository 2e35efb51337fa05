using System.Globalization;

namespace Moxlen.External;

/// <summary>The attribution SDK's app secret: its id and four numbers, joined by commas.</summary>
public static class AdjustSDKSignature
{
    const int NumberCount = 5;

    /// <summary>Null when the text is blank or malformed. No piece of it reaches the log.</summary>
    public static int[]? Parse(string signature)
    {
        if (string.IsNullOrWhiteSpace(signature))
            return null;
        var numbers = Array.ConvertAll(signature.Split(','), Number);
        if (numbers.Length == NumberCount && !numbers.Contains(null))
            return [.. numbers.OfType<int>()];
        Debugger.LogError(VKRAdjustService.logTag, "The parameter \"adj_signature\" is malformed.");
        return null;

        static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;
    }
}
