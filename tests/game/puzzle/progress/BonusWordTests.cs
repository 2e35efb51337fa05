/*
 * Extra words, found on a board but not part of its solution, are collected here through
 * ExtraWordMgr and turned into coins. The tests bring a real TestApp to a level with the Playing
 * helpers, add words and read back the manager's counts and lists. Main and daily games keep
 * separate words, which are dropped at different moments.
 */
using static Zanth.Tests.Support.Playing;

namespace Zanth.Tests;

public sealed class BonusWordTests : IDisposable
{
    readonly TestApp app = new();

    static ExtraWordMgr Bonus => ExtraWordMgr.Instance;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// With 4 words the progress is 0.8, so the first step takes 5. Of 17 words 15 are paid for,
    /// and the 2 left show 0.2, so the step then running takes 10.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 4, 0.8f)]
    [InlineData(5, 30, 0, 0f)]
    [InlineData(17, 50, 2, 0.2f)]
    public void ACollectionPaysEveryCompleteStepOnce(int words, int coins, int left, float progress)
    {
        Reach(2);
        for (int i = 0; i < words; i++)
            Bonus.AddNewExtraWord($"WORD{i}", CommonGameType.main);
        int before = ItemDataMgr.Instance.Coin;

        Bonus.CollectExtrWordReward();
        // The second call must add no coins, and the counts must survive the restart that follows.
        Bonus.CollectExtrWordReward();
        app.Restart();

        Assert.Equal(coins, ItemDataMgr.Instance.Coin - before);
        Assert.Equal((words, left), (Bonus.CollectCountTotal, Bonus.CollectButNoRewardCount));
        Assert.Equal(progress, Bonus.getRewardProgressPercentage());
    }

    [Fact]
    public void TheTutorialAndReplayedLevelsCollectNothing()
    {
        var firstWord = new MessageLog(GameEventType.Msg_Teach_FirstExtraWord);
        Load(1);
        Assert.False(Bonus.AddNewExtraWord("ONE", CommonGameType.main));
        Reach(5);
        Assert.True(Bonus.AddNewExtraWord("TWO", CommonGameType.main));
        // Level 4 lies below the top level 5, so it is a replay and refuses words; going back to 5
        // accepts them again.
        Load(4);
        Assert.False(Bonus.AddNewExtraWord("THREE", CommonGameType.main));
        Load(5);
        Assert.True(Bonus.AddNewExtraWord("FOUR", CommonGameType.main));

        Assert.Equal(["TWO", "FOUR"], Bonus.GetExtraWordList(CommonGameType.main));
        Assert.Equal("TWO", Assert.Single(firstWord.Messages).Body);
    }

    [Fact]
    public void AMainLevelKeepsItsWordsUntilItIsPassedAndADailyOneUntilItRestarts()
    {
        Reach(16);
        Bonus.AddNewExtraWord("OWL", CommonGameType.main);
        DailyPuzzleMgr.Instance.OnEnterHomeScreen();
        LoadDaily();
        // OWL is already taken in the main game, yet counts as new in the daily one.
        Assert.True(Bonus.CheckNewExtraWord("OWL", CommonGameType.daily));
        Bonus.AddNewExtraWord("OWL", CommonGameType.daily);
        Assert.False(Bonus.CheckNewExtraWord("OWL", CommonGameType.daily));
        LoadDaily(LoadLevelType.Restart);
        Assert.True(Bonus.CheckNewExtraWord("OWL", CommonGameType.daily));

        Load(16, LoadLevelType.Restart);
        Assert.False(Bonus.CheckNewExtraWord("OWL", CommonGameType.main));
        Levels.PassCurrentLevel();
        Assert.True(Bonus.CheckNewExtraWord("OWL", CommonGameType.main));
    }
}
