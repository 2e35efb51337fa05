namespace Moxlen.Engine;

/// <summary>A number that each particle draws for itself, written <c>(1, 2)</c>, or just <c>1</c> when all are alike.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => Min == Max ? Min : Rand.Range(Min, Max);
}
