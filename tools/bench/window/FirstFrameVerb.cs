/*
 * Launches the game and wraps the runtime's Present, so that a line goes to standard output once a
 * frame has been presented. WindowBenchmark waits for exactly that line, and BareWindow prints the
 * same constant, so both starts are timed to the same mark. With --play, a Player also polls the
 * screens, leaves home for the board and prints a second line with the level's ID.
 */
using System.CommandLine;
using Zanth.Desktop;

namespace Zanth.Tools;

/// <summary>Runs the game in its window, and says when its first frame has been shown.</summary>
sealed class FirstFrameVerb : IVerb
{
    public const string FirstFrame = "first frame";

    public const string Playing = "playing";

    public Command Create()
    {
        var play = new Option<bool>("--play") { Description = "Go on from the home screen to the board of the top level." };
        var command =
            new Command("first-frame", "Runs the game in its window, and says when it has shown its first frame.") { play };
        return CommandLine.Launching(command, (_, line) =>
        {
            if (line.GetValue(play))
                Node.Spawn(nameof(Player)).KeepAcrossScenes().Add<Player>();
            var present = Runtime.Current.Present;
            bool isShown = false;
            Runtime.Current.Present = () =>
            {
                // The earlier Present runs first, so the line follows the frame; the wrapper stays
                // in place, and isShown keeps later frames silent.
                present?.Invoke();
                if (!isShown)
                    Console.WriteLine(FirstFrame);
                isShown = true;
            };
        }, prepare: _ => ZanthGame.Start());
    }

    /// <summary>Takes the game from its home screen to the board, and says so once the board is there.</summary>
    sealed class Player : Component
    {
        /// <summary>
        /// Set just before the board is asked for, so that later looks wait for it instead of
        /// asking again.
        /// </summary>
        bool isOnItsWay;

        protected override void OnFirstShown() => Every(0.25f, 0.25f, Look);

        void Look()
        {
            if (SceneInstance<GameViewMgr>.Find() is not { } views)
                return;
            if (!isOnItsWay && views.CurrentScreen is HomeScreen { IsFocused: true })
            {
                isOnItsWay = true;
                views.GotoScreenByName(GameViewMgr.PlayGroundView);
            }
            else if (isOnItsWay && views.CurrentScreen is PlayGround { gameController.HasLevel: true } && Node.Active)
            {
                Console.WriteLine($"{Playing} {LevelDataMgr.Instance.CurrentLevelID}");
                // An inactive node fails the test above, so the line is not printed twice.
                Node.Active = false;
            }
        }
    }
}
