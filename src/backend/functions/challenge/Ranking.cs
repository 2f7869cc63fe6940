namespace BloomDrop.Backend;

/// <summary>The best scores of one challenge season, over all players and the residents.</summary>
public sealed class Ranking(World world, ContentWindow window)
{
    private const int PodiumPlaces = 3;

    /// <summary>How many lines are shown on either side of the player's own.</summary>
    private const int Neighbours = 12;

    private const string Prefix = "challenge-";

    private readonly Listing _scores = world.Listing(NameOf(window));

    public int Total => _scores.Count;

    /// <summary>From 1; 0 for a player who has not played.</summary>
    public int PlaceOf(Player player) => _scores.PlaceOf(player.Uuid);

    /// <summary>Lets the residents play, if nobody has yet.</summary>
    public void Open()
    {
        if (Total > 0)
            return;

        foreach (var resident in Residents.All(world))
            Enter(resident, resident.State.Profile.SeasonHighScore);
    }

    /// <summary>Only a better score counts: of equal ones, the earlier ranks higher.</summary>
    public void Enter(Player player, int score)
    {
        if (_scores.Find(player.Uuid) is not { } best || score > best.Score)
            _scores.Put(player.Uuid, player, score);
    }

    /// <summary>
    /// A leaver's places in the rankings that have closed stay taken: the players below them may not yet have been
    /// given the rewards of their final places, which must not change.
    /// </summary>
    public static void KeepPlacesOf(Player leaver)
    {
        var open = NameOf(leaver.World.Window(ContentKind.Challenge));
        foreach (var name in leaver.World.ListingsOf(leaver).Where(name => name.StartsWith(Prefix) && name != open))
            leaver.World.Listing(name).KeepAfterLeaving(leaver.Uuid);
    }

    public List<RankRow> Podium() => Rows(0, PodiumPlaces);

    /// <summary>A player who has not played is shown the head of the list.</summary>
    public List<RankRow> Around(Player player)
    {
        const int Length = 2 * Neighbours + 1;
        return Rows(Math.Clamp(PlaceOf(player) - 1 - Neighbours, 0, Math.Max(0, Total - Length)), Length);
    }

    private static string NameOf(ContentWindow window) => $"{Prefix}{window.Value}-{window.Date.Stdt}";

    private List<RankRow> Rows(int skip, int take) =>
    [
        .. from line in _scores.Range(skip, take).Index()
           let profile = world.Find(line.Item.Uuid)?.State.Profile ?? new Profile()
           select new RankRow(
               profile.Nickname,
               profile.PhotoIndex,
               profile.FrameIndex,
               profile.TitleIndex,
               line.Item.Score,
               skip + line.Index + 1),
    ];
}
