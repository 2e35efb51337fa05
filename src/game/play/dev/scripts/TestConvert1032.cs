namespace Zanth;

/// <summary>Tries out numbers in base 32.</summary>
public sealed class TestConvert1032 : Component
{
    const int Radix = 32;

    public bool ifshow;
    public int base10;
    public string base32 = "";

    /// <summary>Without 0, 1, I and O, which are taken for each other.</summary>
    public string code32 = "Z7K2QW9XDM4RTB6HNC3VFJ8PLG5SAYEU";

    public string Base10To32(int n) => (n >= Radix ? Base10To32(n / Radix) : "") + code32[Math.Max(n, 0) % Radix];

    /// <summary>A character outside the alphabet counts as 0.</summary>
    public int Base32To10(string text) =>
        text.Aggregate(0, (sum, digit) => unchecked(sum * Radix + Math.Max(code32.IndexOf(digit), 0)));

    protected override void OnUpdate()
    {
        if (!ifshow)
            return;
        if (DebugOverlay.Button("10To32"))
            Log.Info(Base10To32(base10));
        if (DebugOverlay.Button("32To10"))
            Log.Info($"{Base32To10(base32)}");
    }
}
