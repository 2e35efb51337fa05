using System.Globalization;

namespace Moxlen.External;

/// <summary>The attribution SDK's app secret.</summary>
public sealed record AdjustSDKSignature(int SecretId, int Info1, int Info2, int Info3, int Info4)
{
    /// <summary>
    /// Reads five numbers joined by commas. Null when the text is blank or malformed; none of it reaches the log.
    /// </summary>
    public static AdjustSDKSignature? Parse(string signature)
    {
        if (string.IsNullOrWhiteSpace(signature))
            return null;
        if (Array.ConvertAll(signature.Split(','), Number) is [int id, int first, int second, int third, int fourth])
            return new(id, first, second, third, fourth);
        Debugger.LogError(VKRAdjustService.logTag, "The parameter \"adj_signature\" is malformed.");
        return null;

        static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;
    }

    /// <summary>A record would print its numbers.</summary>
    public override string ToString() => nameof(AdjustSDKSignature);
}
