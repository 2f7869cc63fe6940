namespace BloomDrop.Platform;

/// <summary>Who is signed in, and the proof. Not a record, so that printing one cannot reveal the token.</summary>
internal sealed class Session(string uuid, string token)
{
    public string Uuid => uuid;

    public string Token => token;
}
