using Moxlen.Ads;
using Zanth.Desktop;

namespace Zanth.Tools;

/// <summary>The sample videos of the window's ad network.</summary>
static class Videos
{
    /// <summary>
    /// From now on no video comes, as to a player whom none is offered, so that a video's loading dialog waits.
    /// </summary>
    public static void Withhold()
    {
        if (Runtime.Current.Service<IAdMediation>() is SampleAdNetwork network)
        {
            network.HasFill = false;
            network.ExpireVideos();
        }
    }
}
