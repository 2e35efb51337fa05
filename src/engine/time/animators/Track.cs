namespace Moxlen.Engine;

/// <summary>
/// One number of one part, over time. Parts are named, so that the copies of a template can share their states.
/// </summary>
sealed record Track(string Part, Func<Node, float> Read, Action<Node, float> Write, Func<float, float> At);
