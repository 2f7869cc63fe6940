namespace BloomDrop.Backend;

public sealed partial class BackendCore
{
    /// <summary>
    /// Ties a device's identity with a provider to the account; false when the identity belongs to another account.
    /// The player's state learns the account's type in the same transaction, as the game does on success, so that
    /// what is stored is what the next sign-in loads.
    /// </summary>
    public bool Link(string uuid, kACCOUNT_TYPE provider, string secret)
    {
        var isLinked = false;
        Transact(world =>
        {
            isLinked = Accounts.Link(uuid, provider, secret);
            if (isLinked && world.Find(uuid) is { } player)
                player.State.AccountType = world.AccountTypeOf(uuid) ?? provider;
            return world.Save();
        });
        return isLinked;
    }
}
