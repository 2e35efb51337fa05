using Moxlen.Analytics.VKR;
using Zanth.Desktop;
using Zanth.Tests.Support;

using static Zanth.Tools.GameSight;

namespace Zanth.Tools;

// The ways to the states that a player meets aside from the screens: the cost of a clue, lessons, tips, alerts, feedback.
sealed partial class Rester
{
    /// <summary>
    /// The feedback on a level, each state by the taps that lead to its dialog from the first, and the words shown.
    /// </summary>
    static readonly (string State, string Dialog, bool WithWords, string[] Taps)[] FeedbackFlow =
    [
        ("feedback-review", GameViewMgr.DialogFeedBackLevelReview, true, []),
        ("feedback-thanks", GameViewMgr.DialogFeedBackSuccess, true, ["btn_Like"]),
        ("feedback-choose", GameViewMgr.DialogFeedBackChooseOpration, true, ["btn_Dislike"]),
        ("feedback-words", GameViewMgr.DialogFeedBackNotGoodWord, true, ["btn_Dislike", "btn_NotGoodWord"]),
        ("feedback-no-words", GameViewMgr.DialogFeedBackNoWordsFound, false, ["btn_Dislike", "btn_NotGoodWord"]),
        ("feedback-missing-word", GameViewMgr.DialogFeedBackMissingWord, true, ["btn_Dislike", "btn_MissingWord"]),
        ("feedback-problems", GameViewMgr.DialogFeedBackOtherProblems, true, ["btn_Dislike", "btn_Other"]),
        ("feedback-contact", GameViewMgr.DialogFeedBackJumpToContactUs, true, ["btn_Dislike", "btn_Other", "none", "btn_Submit"]),
    ];

    static readonly string[] Feedback = [.. FeedbackFlow.Select(step => step.State)];

    /// <summary>The answers of a level, as its summary hands them to the feedback, and its theme.</summary>
    static readonly string[] LevelWords = ["OTTER", "BADGER", "HEDGEHOG", "FOX", "SQUIRREL"];

    const string LevelTheme = "In the woods";

    /// <summary>The packs of the map, by the names of their cells.</summary>
    static readonly string[] Packs = [.. Enumerable.Range(1, 40).Select(pack => $"Pack {pack}")];

    /// <summary>The way into a step of the feedback, and whether its dialog is there; null for another state.</summary>
    (IEnumerator<Wait>, Func<bool>)? FeedbackWay(string state) =>
        FeedbackFlow.FirstOrDefault(step => step.State == state) is { State: not null } step
            ? (FromHome(AskFeedback(step.WithWords, step.Taps)), () => Views.GetTopDialog() is { IsFocused: true } top
                && top.GetType().Name == step.Dialog)
            : null;

    /// <summary>
    /// Opens the feedback as the summary's button does where the feature is on, and taps through its steps. The shipped
    /// game installs no feedback, so it is installed here as a build with the feature would.
    /// </summary>
    static IEnumerator<Wait> AskFeedback(bool withWords, string[] taps)
    {
        if (FeedbackController.Instance == null)
            TestGame.InstallFeedback(new VKRService());
        FeedbackController.PopFeedBack(
            FeedBackEntranceType.eLevelSummary, LevelDataMgr.Instance.CurrentLevelID, LevelTheme, withWords ? LevelWords : []);
        yield return Wait.For(TapThrough(taps));
    }

    /// <summary>Taps each of the nodes named once a tap would reach it, and gives up on the first that none would.</summary>
    static IEnumerator<Wait> TapThrough(params string[] names)
    {
        foreach (string name in names)
        {
            Node? node = null;
            yield return Wait.For(Until(() => (node = Reachable(name)) != null));
            if (node == null)
                yield break;
            yield return Wait.For(AutoPlayer.TapAt(node.ScreenBounds.Centre));
            yield return Wait.RealSeconds(Glance);
        }
    }

    /// <summary>A node of that name, button or not, that a tap would reach, once no dialog is on its way in or out.</summary>
    static Node? Reachable(string name) => Views.GetTopDialog() is { IsFocused: false } ? null
        : Runtime.Current.Stage.Subtree().FirstOrDefault(node => node.Name == name && Sight.CanTap(node));

    /// <summary>The rating, given all five stars where no store can be opened, tells so in an alert of its own.</summary>
    IEnumerator<Wait> RateWithoutStore() => FromHome(Then(Open(GameViewMgr.InAppRateDialog), TapThrough("star5", "btn_OK")));

    /// <summary>The alert that the game draws over all its views, which are none of its dialogs.</summary>
    static Node? Alert() =>
        Runtime.Current.Stage.Subtree().FirstOrDefault(node => node.Name.StartsWith(AlertName, StringComparison.Ordinal));

    const string AlertName = "AlertDialog_";

    /// <summary>The fridge, once its lesson has been tapped away.</summary>
    static bool IsFridgeTaught() => Views.GetTopDialog() is DailyMagnetsHistoryDialog { IsFocused: true } fridge
        && !fridge.teachLayer.IsActiveInTree;

    /// <summary>A clue asks for its cost unless that dialog already does.</summary>
    static IEnumerator<Wait> AskForClue()
    {
        if (!Shows<GoldCoinOrAdCostDialog>())
            yield return Wait.For(TapUntil("btn_Clue", () => true));
    }

    /// <summary>The game's own message, as the board sends it when it finds itself stuck or a lesson due.</summary>
    static IEnumerator<Wait> Tell(string message)
    {
        MessageEventMgr.Send(message);
        yield break;
    }

    /// <summary>
    /// Swipes a bonus word of the board as a player who has found none yet, whom the game then shows what they are. The
    /// player of the rests has found some, so the count is taken back first.
    /// </summary>
    static IEnumerator<Wait> SwipeFirstBonusWord()
    {
        yield return Wait.Until(TakesSwipes);
        if (Views.CurrentScreen is not PlayGround { gameController: var board })
            yield break;
        var bonus = ExtraWordMgr.Instance;
        if (BonusWords.On(Playing.Board).Find(word => bonus.CheckNewExtraWord(word.Text(), GameApp.Mode)) is not { } found)
        {
            Console.WriteLine("The board has no bonus word left to find.");
            yield break;
        }
        bonus.CollectCountTotal = bonus.CollectButNoRewardCount = 0;
        yield return Wait.For(AutoPlayer.SwipeAlong(AutoPlayer.PlaceOf(board, found[0]), AutoPlayer.PlaceOf(board, found[^1])));
    }

    /// <summary>
    /// Yesterday on the calendar: a day missed, which costs coins to play, and whose tip the player has not yet seen.
    /// </summary>
    static string MissedDay() => $"day {Clock.Now.Day - 1}";
}
