namespace Zanth;

/// <summary>One message on the bus. <paramref name="Type"/> is a free tag.</summary>
public sealed record MessageEvent(string Name, object? Body = null, string? Type = null)
{
    /// <summary>The body, as forgivingly as a <see cref="Bag"/> gives its values.</summary>
    public T? BodyAs<T>(T? fallback = default) => Bag.TryConvert(Body, out T? value) ? value : fallback;
}
