namespace Zanth;

// A version is either a text such as "2.2.5" or a number such as 225.
public static partial class Utility
{
    public static bool IsNewerVersionByInstall(int version) => AppService.InstallVersion >= version;

    public static bool IsNewVersion(int version) => AppService.Version >= version;

    /// <summary>A range such as "0,180;200,0" holds pairs of lowest and highest; a highest of 0 or less is open.</summary>
    public static bool IsVersionInRange(int version, string? range)
    {
        foreach (string piece in splitStringToStringList(range, ";"))
        {
            if (splitStringToIntList(piece, ",") is not [var lowest, var highest])
                Debugger.LogDError("error here, fix it now");
            else if (version >= lowest && (highest <= 0 || version <= highest))
                return true;
        }
        return false;
    }

    /// <summary>−1, 0 or 1, comparing number by number; "1.2" comes before "1.2.0".</summary>
    public static int CompareVersion(string? current, string? baseVersion)
    {
        if (string.IsNullOrEmpty(current) || string.IsNullOrEmpty(baseVersion))
        {
            Debugger.LogDError("error in CompareVersion");
            return -1;
        }
        return Math.Sign(Numbers(current).SequenceCompareTo(Numbers(baseVersion)));

        static ReadOnlySpan<int> Numbers(string version)
        {
            var numbers = new List<int>();
            for (int start = 0; start < version.Length; start++)
            {
                (int number, start) = GetVersionSubCode(version, start);
                numbers.Add(number);
            }
            return numbers.ToArray();
        }
    }

    /// <summary>The number from <paramref name="start"/> up to the next dot, or 0 if it is none, and where it ends.</summary>
    public static (int Value, int End) GetVersionSubCode(string version, int start)
    {
        int end = version.IndexOf('.', start) is >= 0 and var dot ? dot : version.Length;
        return (IntOrZero(version[start..end]), end);
    }
}
