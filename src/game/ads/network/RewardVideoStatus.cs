namespace Moxlen.Ads;

/// <summary>The outcome of a rewarded video. Only <see cref="Successed"/> pays.</summary>
public enum RewardVideoStatus { Successed, Failed, NotReady }
