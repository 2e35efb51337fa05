using System.Diagnostics.CodeAnalysis;

namespace Moxlen.Word;

/// <summary>The dead-end analysis: measures how easily a board gets stuck. The board itself is left alone.</summary>
public sealed class MapInfoAnalyticsTool
{
    MapAnalyticsResult result;

    public MapInfoAnalyticsTool(MapInfo mapInfo)
    {
        MapCloneInfo = mapInfo.Clone();
        Test();
    }

    public MapInfo MapCloneInfo { get; }

    /// <summary>Every play-out, in the order in which they branched off.</summary>
    public List<KeyPathRecoder> UseKeyPathRecoderList => result.UseKeyPathRecoderList;

    [MemberNotNull(nameof(result))]
    public void Test() => result = new(MapCloneInfo, PlayState.Explore(MapCloneInfo));

    public MapAnalyticsResult GetResult() => result;
}
