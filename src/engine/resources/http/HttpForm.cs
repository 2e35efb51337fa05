using System.Globalization;
using System.Net;

namespace Moxlen.Engine;

/// <summary>The fields of a form, in the order added.</summary>
public sealed class HttpForm
{
    readonly List<(string Name, string Value)> fields = [];

    public HttpForm AddField(string name, string? value)
    {
        fields.Add((name, value ?? ""));
        return this;
    }

    public HttpForm AddField(string name, long value) => AddField(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The form as it is sent, URL-encoded.</summary>
    public override string ToString() =>
        string.Join('&', fields.Select(field => $"{WebUtility.UrlEncode(field.Name)}={WebUtility.UrlEncode(field.Value)}"));
}
