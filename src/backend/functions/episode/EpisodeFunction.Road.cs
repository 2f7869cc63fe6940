namespace BloomDrop.Backend;

// What the episode map and the stage road ask for between games.
public static partial class EpisodeFunction
{
    /// <summary>A released episode is free to unlock; its stages still wait for the ones before them.</summary>
    [Handles(Api.kAPI_NAME_EPISODE, Api.kAPI_TYPE_EPISODE_UNLOCK)]
    public static void Unlock(Request request)
    {
        var episode = request.Args.Int("EPISODE");
        Refuse.Unless(request.Tables.Stages.Any(row => row.Episode == episode), ErrorCode.BadValue);
        Refuse.If(episode > request.World.Window(ContentKind.Episode).Value, ErrorCode.NotAvailable);
        Refuse.Unless(request.Player.State.Episode.TryAdd(episode, new EpisodeProgress()), ErrorCode.AlreadyClaimed);
    }

    /// <summary>Gives the next of the season's pictures. Favorability is not spent on it.</summary>
    [Handles(Api.kAPI_NAME_EPISODE, Api.kAPI_TYPE_EPISODE_FAVORABILITY_REWARD)]
    public static void ClaimFavorabilityReward(Request request)
    {
        var state = request.Player.State;
        var caps = request.Tables.Rows<FavorabilityRow>("FAVORABILITY");
        Refuse.Unless(
            caps.Count > 0 && caps.All(cap => state.Favorability.GetValueOrDefault(cap.Character) >= cap.Favorability),
            ErrorCode.NotAvailable);

        var season = request.World.Window(ContentKind.Season).Value;
        var reward = request.Tables.Rows<FavorabilityRewardRow>("FAVORABILITY_REWARD")
            .FirstOrDefault(row => row.Season == season && !state.Album.ContainsKey(row.IllustIndex))
            .OrRefuse(ErrorCode.AlreadyClaimed);
        state.Album[reward.IllustIndex] = request.World.Now;
        request.Reply("OBTAIN_ILLUST", reward.IllustIndex);
    }
}
