namespace Moxlen.Engine;

/// <summary>The runtime's seeded random source, for the main thread.</summary>
public static class Rand
{
    public static Random Source => Runtime.Current.Random;

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From <paramref name="min"/> up to, and without, <paramref name="max"/>. An empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
