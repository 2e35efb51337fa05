namespace Moxlen.Ads;

/// <summary>The names of the places where a game shows ads.</summary>
public interface IAdDelegate
{
    string[] InterstitialTags { get; }

    string[] RewardVideoTags { get; }
}
