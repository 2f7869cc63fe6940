using System.Text.Json.Nodes;

namespace BloomDrop.Game;

/// <summary>Keeps the player's state, the server data and the local settings, and merges answers into them.</summary>
public sealed partial class DataManager : SingletonObject<DataManager>
{
    private UserData? m_UserData;
    private ServerData? m_ServerData;
    private SettingData m_SettingData = new();

    public bool HasUserData => m_UserData != null;
    public bool HasServerData => m_ServerData != null;

    /// <summary>The signed-in player. Every sign-in replaces the record, so do not keep it.</summary>
    public UserData UserData => m_UserData ?? throw new InvalidOperationException("Nobody has signed in.");

    public ServerData ServerData => m_ServerData ?? throw new InvalidOperationException("No server data has arrived.");

    public SettingData SettingData => m_SettingData;

    public int CurrentSeason => TableManager.Instance.GetContentValue(ContentDateTableData.kTYPE.Season);
    public int CurrentEpisode => TableManager.Instance.GetContentValue(ContentDateTableData.kTYPE.Episode);

    /// <summary>Loads the local settings; damaged ones start afresh.</summary>
    public void Initialization()
    {
        var stored = PreferenceManager.Instance.Load<SettingData>();
        m_SettingData = stored.IsValid() ? stored : new();
    }

    public void SaveSettingData() => PreferenceManager.Instance.Save(SettingData);

    /// <summary>Forgets the player, so that nothing acts on their behalf until the next sign-in.</summary>
    public void ClearUserData() => m_UserData = null;

    /// <summary>Replaces the server data with the PLATFORM part of the backend's answer.</summary>
    public void SetServerData(JsonNode? node)
    {
        m_ServerData = new ServerData();
        ParseToVersionData(node.Cut("AOS"));
        Records.Overwrite(node, ServerData);
    }

    public void ParseToNoticeData(JsonNode? node)
    {
        if (node != null)
            ServerData.NOTICE = Records.ReadList<NoticeData>(node);
    }

    /// <summary>Whether this build is under a store's review, and so sees no maintenance and no notices.</summary>
    public bool IsReviewVersion() => ServerData.VERSION.REVIEW_CLIENT_VERSION == Constants.kVERSION;

    /// <summary>Keeps the entry for this client; the keys beside the list override its fields.</summary>
    private void ParseToVersionData(JsonNode? node)
    {
        var entries = Records.ReadList<VersionData>(node.Cut("VERSION"));
        if (entries.Find(entry => entry.CLIENT_VERSION == Constants.kVERSION) is not { } version)
            return;

        Records.Overwrite(node, version);
        ServerData.VERSION = version;
    }
}
