using Zanth.Tests.Support;

namespace Zanth.Tools;

static class Mishap
{
    /// <summary>Plays a game and ends it. Returns what went wrong, with a picture of the moment, or null.</summary>
    public static string? Of(TestGame game, Action play, string pictureName)
    {
        using var ending = game;
        try
        {
            play();
            game.ExpectNoErrors();
            return null;
        }
        catch (Exception exception)
        {
            string picture = Path.Join(Repo.Root, "artifacts", $"{pictureName}.png");
            game.SaveScreenshot(picture);
            string errors = game.Unexpected();
            game.IgnoreErrors();
            string story = exception is TestFailure ? exception.Message : exception.ToString();
            return $"{story}{(story.Contains(errors.Trim(), StringComparison.Ordinal) ? "" : errors)}\nThe screen: {picture}";
        }
    }
}
