namespace BloomDrop.Backend;

/// <summary>Every player who has a name, the latest to sign in first.</summary>
public sealed class PlayerDirectory(World world)
{
    private const string ListName = "nicknames";

    private readonly Listing _names = world.Listing(ListName);

    /// <summary>The id of the player with that name, whatever its case.</summary>
    public string? OwnerOf(string nickname) => _names.Find(KeyOf(nickname))?.Uuid;

    public IEnumerable<string> RecentPlayers(int count) => _names.Range(0, count).Select(entry => entry.Uuid);

    /// <summary>Notes the player's sign-in, under a name that nobody else holds.</summary>
    public void Put(Player player)
    {
        if (KeyOf(player) is { Length: > 0 } key && IsFree(key, player))
            _names.Put(key, player, player.State.Dt);
    }

    /// <summary>Frees the player's name, if it is theirs.</summary>
    public void Remove(Player player)
    {
        var key = KeyOf(player);
        if (_names.Find(key)?.Uuid == player.Uuid)
            _names.Remove(key);
    }

    /// <summary>
    /// Names were once listed as they were typed, voicing marks apart; now they are listed in composed form. A name
    /// whose composed form another already holds keeps its old key, and its owner their name.
    /// </summary>
    [OnStart]
    public static void ComposeNames(World world)
    {
        var names = world.Listing(ListName);
        foreach (var entry in names.Range(0, int.MaxValue).Where(entry => entry.Key != KeyOf(entry.Key)))
            names.Rekey(entry.Key, KeyOf(entry.Key));
    }

    private bool IsFree(string key, Player player) => _names.Find(key)?.Uuid is not { } owner || owner == player.Uuid;

    private static string KeyOf(Player player) => KeyOf(PlayerText.Decode(player.State.Profile.Nickname));

    private static string KeyOf(string nickname) => Nickname.Normalize(nickname).ToUpperInvariant();
}
