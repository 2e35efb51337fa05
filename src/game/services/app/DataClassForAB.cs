using System.Diagnostics.CodeAnalysis;

namespace Moxlen.App;

/// <summary>A category in which the value for the player's A/B group, in either layer, beats the plain value.</summary>
public sealed class DataClassForAB(string category, DataType dataType, string? persistentPath, string? projectPath)
    : DataClass(category, dataType, persistentPath, projectPath)
{
    [return: NotNullIfNotNull(nameof(fallback))]
    public override string? GetString(string key, string? fallback) =>
        GetStringInternal(AlphaBetaUtils.GetKeyInGroup(key)) ?? base.GetString(key, fallback);
}
