namespace Moxlen.Ads;

/// <summary>The least time between two requests for one type of ad. The app parameters may lengthen it.</summary>
sealed class FetchCoolDown(string adType, int floor)
{
    DateTime startTime = Clock.Now;

    public int Seconds { get; } = Math.Max(DataStorage.GetInt(AppService.CATEG_APPPARAMS, $"{adType}_fetchcd"), floor);

    public double Elapsed => (Clock.Now - startTime).TotalSeconds;

    public bool IsOver => Elapsed > Seconds;

    public void Restart() => startTime = Clock.Now;
}
