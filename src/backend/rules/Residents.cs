namespace BloomDrop.Backend;

/// <summary>
/// The villagers who keep a lone player company. They are players without an account, and wear a title that says so.
/// </summary>
public static class Residents
{
    private const string UuidPrefix = "resident-";

    private static readonly TimeSpan TimeBetweenVisits = TimeSpan.FromMinutes(17);

    public static bool Includes(string uuid) => uuid.StartsWith(UuidPrefix, StringComparison.Ordinal);

    public static IEnumerable<Player> All(World world) =>
        Rows(world).Select(row => world.Find(UuidOf(row))).OfType<Player>();

    /// <summary>A resident whose name a player has taken in the meantime stays away.</summary>
    [OnStart]
    public static void MoveIn(World world)
    {
        foreach (var resident in All(world))
            ForgetCopies(resident);

        var directory = new PlayerDirectory(world);
        foreach (var row in Rows(world).Where(row => directory.OwnerOf(row.Name) is null))
        {
            var resident = world.FindOrCreate(UuidOf(row));
            resident.Rename(row.Name);

            var profile = resident.State.Profile;
            profile.Message = PlayerText.Encode(row.Message);
            profile.Level = row.Level;
            profile.PhotoIndex = row.Photo;
            profile.FrameIndex = row.Frame;
            profile.TitleIndex = Resident.Title;
            profile.SeasonHighScore = row.Score;
        }
    }

    /// <summary>They are about whenever a player is: none is ever shown as last seen long ago.</summary>
    [On(Moment.DayTurn)]
    public static void DropBy(Player player)
    {
        foreach (var (place, resident) in All(player.World).Index())
        {
            if (player.Now - resident.State.Dt < GameCalendar.Day)
                continue;

            resident.State.Dt = player.Now - place * (long)TimeBetweenVisits.TotalMilliseconds;
        }
    }

    /// <summary>
    /// Residents once held a copy of each friend's card, which every friend's change rewrote; now they count their
    /// friends only, and the copies that an older version left are dropped.
    /// </summary>
    private static void ForgetCopies(Player resident)
    {
        var state = resident.State;
        if (state.Friend.Count == 0 && state.FriendRequest.Count == 0 && state.FriendResponse.Count == 0)
            return;

        state.Profile.FriendCount = Math.Max(state.Profile.FriendCount, state.Friend.Count);
        state.Friend.Clear();
        state.FriendRequest.Clear();
        state.FriendResponse.Clear();
    }

    private static IReadOnlyList<ResidentRow> Rows(World world) => world.Tables.Rows<ResidentRow>("RESIDENT");

    private static string UuidOf(ResidentRow row) => $"{UuidPrefix}{row.Index}";
}
