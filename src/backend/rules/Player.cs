using System.Text.Json.Nodes;

namespace BloomDrop.Backend;

/// <summary>A player inside a transaction: their state, and the rules that every topic shares.</summary>
public sealed partial class Player
{
    private const int FirstEpisode = 1;

    internal Player(World world, StoredPlayer stored)
    {
        World = world;
        Stored = stored;
        _cardWhenLoaded = Card;
    }

    public World World { get; }

    public string Uuid => Stored.Uuid;

    public PlayerState State => Stored.State;

    public Tables Tables => World.Tables;

    public long Now => World.Now;

    internal StoredPlayer Stored { get; }

    public VipRow? VipLevel => Tables.VipLevels.FirstOrDefault(row => row.Level == State.Vip.Level);

    /// <summary>How often a stage or story of an episode has been completed.</summary>
    public int TimesCleared(int episode, int stage) =>
        State.Episode.GetValueOrDefault(episode)?.Stage.GetValueOrDefault(stage)?.Count ?? 0;

    /// <summary>One whole section as a sign-in would send it, to show to a visitor.</summary>
    public JsonNode? Section(string name)
    {
        var sections = new JsonObject();
        Sections.AddChanges("{}", BackendJson.ToText(State), sections);
        return sections[name];
    }

    /// <summary>Gives a new player the starting state.</summary>
    internal void Begin()
    {
        var start = Tables.Start;
        State.Crdt = Now;
        State.Dt = Now;
        State.Profile.Uuid = Uuid;
        State.Profile.PhotoIndex = Tables.Photos.FirstOrDefault(row => row.Default)?.ItemCode ?? 0;
        State.Profile.FrameIndex = Tables.Frames.FirstOrDefault(row => row.Default)?.ItemCode ?? 0;
        State.Profile.TitleIndex = Tables.Titles.FirstOrDefault(row => row.Free)?.ItemCode ?? 0;
        State.DollInventorySize = Tables.DollInventories.MinBy(row => row.Size)?.Size ?? start.DollInventorySize;
        State.DecoInventorySize = start.DecoInventorySize;
        State.Episode[FirstEpisode] = new EpisodeProgress();
        foreach (var building in Tables.Rows<BuildingRow>("BUILDING_DEFAULT"))
            State.Building[building.Type] = building.ItemCode;

        State.Energy.RechargeDt = Now;
        Grant(ItemCodes.Energy, MaxEnergy);
        Grant(start.Items);
        if (start.WelcomeGifts.Length > 0)
            SendMail(start.WelcomeText, start.WelcomeGifts);
        EnterWindow(ContentKind.Season);
        Hooks.Run(Moment.NewPlayer, this);
    }
}
