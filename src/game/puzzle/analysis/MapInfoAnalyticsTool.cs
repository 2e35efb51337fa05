using System.Diagnostics.CodeAnalysis;

namespace Moxlen.Word;

/// <summary>The dead-end analysis: measures how easily a board gets stuck. The board itself is left alone.</summary>
public sealed class MapInfoAnalyticsTool
{
    PlayState root;

    public MapInfoAnalyticsTool(MapInfo mapInfo)
    {
        MapCloneInfo = mapInfo.Clone();
        Test();
    }

    public MapInfo MapCloneInfo { get; }

    [MemberNotNull(nameof(root))]
    public void Test() => root = PlayState.Explore(MapCloneInfo);

    public MapAnalyticsResult GetResult() => new(MapCloneInfo, root);
}
