namespace Zanth.Tools;

/// <summary>A missing or faulty input ends a verb with its message and exit code 1, not with a stack trace.</summary>
static class BadData
{
    public static int Reporting(Action run) => Reporting(() =>
    {
        run();
        return 0;
    });

    public static int Reporting(Func<int> run)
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
