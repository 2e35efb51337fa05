using System.CommandLine;

namespace Zanth.Tools;

sealed class LevelsVerb : IVerb
{
    public Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same levels.", DefaultValueFactory = _ => 1 };
        var make = new Command("make", "Remakes the levels and their catalogue from the themes.") { seed };
        make.SetAction(line => Report(() =>
        {
            LevelMaker.Make(line.GetValue(seed));
            return 0;
        }));
        return new Command("levels", "Makes and checks the levels.") { make };
    }

    static int Report(Func<int> run)
    {
        try
        {
            return run();
        }
        catch (Exception error) when (error.GetBaseException() is InvalidDataException or IOException)
        {
            Console.Error.WriteLine(error.GetBaseException().Message);
            return 1;
        }
    }
}
