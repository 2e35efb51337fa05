/*
 * Starts the game proper and spawns a Commentator on a node kept across scenes, so its printing
 * outlasts each scene change.
 */
using System.CommandLine;
using Zanth.Desktop;

namespace Zanth.Tools;

sealed class CommentateVerb : IVerb
{
    public Command Create() => CommandLine.Launching(
        new Command("commentate", "Runs the game in its window, and prints what can be tapped and swiped, and where."),
        (_, _) => Node.Spawn(nameof(Commentator)).KeepAcrossScenes().Add<Commentator>(),
        prepare: _ => ZanthGame.Start());
}
