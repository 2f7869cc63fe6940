namespace BloomDrop.Backend;

/// <summary>A signed-in account and its proof. Not a record, so that printing one cannot reveal the token.</summary>
public sealed class Session(string uuid, string token)
{
    public string Uuid => uuid;

    public string Token => token;
}
