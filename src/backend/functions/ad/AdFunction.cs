/*
 * Pays the rewards of the ad table for a video, once a daily limit and a minimum wait have been
 * checked.
 */
namespace BloomDrop.Backend;

/// <summary>The "ad" function: the videos of the ad screen.</summary>
public static class AdFunction
{
    [Handles(Api.kAPI_NAME_AD, Api.kAPI_TYPE_AD_SHOW)]
    public static void Show(Request request)
    {
        var player = request.Player;
        var ad = player.State.Ad;
        var waited = TimeSpan.FromMilliseconds(player.Now - ad.Dt);
        Refuse.If(ad.Count >= request.Tables.Value(ValueKey.AdsPerDay), ErrorCode.LimitReached);
        // Dt is in milliseconds but the delay in seconds: with a delay of 60, a video 59.9 seconds
        // after the last is refused.
        Refuse.If(waited.TotalSeconds < request.Tables.Value(ValueKey.AdDelay), ErrorCode.AdTooSoon);

        ad.Count++;
        ad.Dt = player.Now;
        player.Grant(request.Tables.Rows<AdRewardRow>("AD_REWARD").SelectMany(row => row.Reward));
        player.Count(Deed.WatchAd);
    }

    private sealed record AdRewardRow(Item[] Reward);
}
