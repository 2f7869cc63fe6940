namespace BloomDrop.Game;

/// <summary>The content and backend versions that go with one client version.</summary>
public class VersionData
{
    public int MIN_CLIENT_VERSION;
    public int REVIEW_CLIENT_VERSION;
    public int BUNDLE_VERSION;
    public int CLIENT_VERSION;
    public int SERVER_VERSION;
    public string STORE_URL = "";
}
