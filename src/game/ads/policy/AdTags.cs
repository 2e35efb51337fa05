namespace Zanth;

/// <summary>The places that ask for an ad. A tag travels as its name: <c>nameof(AdTags.RVClue)</c>.</summary>
public enum AdTags
{
    none,
    RestartLv,
    LevelEnd,
    Resume,
    RVClue = 11,
    RVShuffle,
    RVGameStuck,
    RVShop,
    RVDaily,
    RVChapterFinish,
    RVLevelFinish,
    RVFreeCoin,
    RVBalloon,
    banner = 21,
}

public enum RewardVideoTags { none }

/// <summary>Lists the names of the tags.</summary>
public sealed class AdDelegate : IAdDelegate
{
    public string[] InterstitialTags => Enum.GetNames<AdTags>();

    public string[] RewardVideoTags => Enum.GetNames<RewardVideoTags>();
}
