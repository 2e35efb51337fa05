using Zanth.Tests.Support;

namespace Zanth.Tools;

/// <summary>The coins that a player expects to have. Its prices are its own, so a slip in the game's tables shows too.</summary>
sealed class Ledger
{
    public const int Hint = 50, Shuffle = 30, Clue = 20, MissedDay = 50;
    public const int CoinTile = 2, Lesson = 50, Video = 25, PackReward = 25;

    const int Opening = 200;

    readonly List<string> entries = [];
    int bonusWords;

    public int Balance { get; private set; } = Opening;

    public void Earn(int coins, string reason)
    {
        Balance += coins;
        if (coins != 0)
            entries.Add($"{coins:+0;-0} {reason}");
    }

    public void Pay(int coins, string reason) => Earn(-coins, reason);

    /// <summary>The fifth word pays, and from there every tenth.</summary>
    public void CountBonusWord() => Earn(++bonusWords == 5 ? 30 : bonusWords % 10 == 5 ? 20 : 0, "bonus words");

    /// <summary>The milestones of a January.</summary>
    public void CountDaysWon(int days) => Earn(days switch { 2 => 25, 10 => 50, 20 => 100, 31 => 300, _ => 0 }, $"{days} days");

    public void Check(int coins)
    {
        if (coins != Balance)
            throw new TestFailure(
                $"The game has {coins} coins and the ledger {Balance}, after {string.Join(", ", entries.TakeLast(6))}.");
    }
}
