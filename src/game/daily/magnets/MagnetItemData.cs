namespace Zanth;

public sealed partial class DailySummaryDialog
{
    public enum MagnetState { none, locked, unlocked, get }

    /// <summary>What a <see cref="DailyMagnetItem"/> shows.</summary>
    public sealed record MagnetItemData
    {
        public int idx;
        public int cur;
        public int max;
        public int rewardGold;

        /// <summary>The coins that take the place of a magnet that was owned before.</summary>
        public int regetMagnetGold;
        public int spriteID;
        public MagnetState state;
        public bool hasOwnBefore;
    }
}
