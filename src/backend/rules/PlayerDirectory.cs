namespace BloomDrop.Backend;

/// <summary>Every player who has a name, the latest to sign in first.</summary>
public sealed class PlayerDirectory(World world)
{
    private readonly Listing _names = world.Listing("nicknames");

    /// <summary>The id of the player with that name, whatever its case.</summary>
    public string? OwnerOf(string nickname) => _names.Find(KeyOf(nickname))?.Uuid;

    public IEnumerable<string> RecentPlayers(int count) => _names.Range(0, count).Select(entry => entry.Uuid);

    public void Put(Player player)
    {
        if (KeyOf(player) is { Length: > 0 } key)
            _names.Put(key, player, player.State.Dt);
    }

    public void Remove(Player player) => _names.Remove(KeyOf(player));

    private static string KeyOf(Player player) => KeyOf(PlayerText.Decode(player.State.Profile.Nickname));

    private static string KeyOf(string nickname) => nickname.ToUpperInvariant();
}
