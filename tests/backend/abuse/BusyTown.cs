namespace BloomDrop.Backend.Tests;

/// <summary>
/// A player to whom every request is open in some situation, with a friend, two pending friendships and a stranger.
/// </summary>
internal sealed class BusyTown
{
    public const int GuessesPerSituation = 50;
    /// <summary>As far as the stage that opens the season.</summary>
    public const int StagesCleared = 7;
    public const int PuzzleStage = 3;

    private const int Plenty = 100_000;

    public static readonly int[] Currencies =
        [.. typeof(ItemCodes).GetFields().Select(field => (int)field.GetRawConstantValue()!)];

    private readonly TestBackend _backend;
    private readonly Random _random;

    public BusyTown(TestBackend backend, Random random)
    {
        (_backend, _random) = (backend, random);
        var (ann, friend, asker, asked) = (backend.SignIn(), backend.SignIn(), backend.SignIn(), backend.SignIn());
        Uuids = [ann.Uuid, friend.Uuid, asker.Uuid, asked.Uuid, backend.SignIn().Uuid];
        friend.Edit(Enrich);
        ann.Edit(player =>
        {
            Enrich(player);
            player.Befriend(player.World.Find(friend.Uuid)!);
            player.World.Find(asker.Uuid)!.AskFriendship(player);
            player.AskFriendship(player.World.Find(asked.Uuid)!);
            player.State.Gift.Receive[friend.Uuid] = player.Now;
        });
        ann.Refresh();
        (Own, Others) = (ann.State, friend.State);
    }

    /// <summary>The caller first, then the friend.</summary>
    public List<string> Uuids { get; }

    public PlayerState Own { get; }

    public PlayerState Others { get; }

    /// <summary>Everybody's state as the current situation began.</summary>
    public List<string> Saved { get; private set; } = [];

    public List<string> ReadAll() =>
        Uuids.ConvertAll(uuid => _backend.Core.Read(uuid, player => BackendJson.ToText(player.State)));

    /// <summary>Another kind of game is open, and the piggy bank is empty or full.</summary>
    public void ChangeSituation()
    {
        _backend.Core.Edit(Uuids[0], player =>
        {
            var mode = _random.Pick(Enum.GetValues<RunMode>());
            var window = player.WindowOf(mode == RunMode.Season ? ContentKind.Season : ContentKind.Challenge);
            player.StartRun(mode, mode == RunMode.Episode ? PuzzleStage : window.Value);
            player.State.PiggyBank.Ensure(player.WindowOf(ContentKind.PiggyBank).Value).Exp =
                _random.Next(2) * player.Tables.Value(ValueKey.PiggyBankCapacity);
        });
        Saved = ReadAll();
    }

    /// <summary>Undoes an accepted request, so that the next finds the same situation.</summary>
    public void Restore() => _backend.Core.Edit(world =>
    {
        foreach (var (uuid, text) in Uuids.Zip(Saved))
        {
            var (state, saved) = (world.Find(uuid)!.State, BackendJson.Read<PlayerState>(text));
            foreach (var property in typeof(PlayerState).GetProperties().Where(property => property.CanWrite))
                property.SetValue(state, property.GetValue(saved));
        }
    });

    private static void Enrich(Player player)
    {
        var (state, tables) = (player.State, player.Tables);
        state.DollInventorySize = tables.DollInventories[^2].Size;
        (state.Profile.Level, state.Profile.Exp) = (tables.Levels[^2].Level, tables.Levels[^1].Exp);
        (state.Vip.Level, state.Vip.Exp) = (1, Plenty);
        (state.PuzzleAd, state.ChallengeAdFeathers) = (new PuzzleAd(PuzzleStage, Feathers: 10), 10);

        foreach (var code in Currencies.Except([ItemCodes.Energy, ItemCodes.EnergyDrink, ItemCodes.SeasonExp]))
            player.Grant(code, Plenty);
        player.Grant([new(ItemCodes.EnergyDrink, 2), new(ItemCodes.SeasonExp, 1000)]);
        player.Grant(tables.Dolls.Select(row => new Item(row.ItemCode, 2)));
        // One piece stays in the shop, which sells only what the player has no spare copy of.
        player.Grant(tables.Costumes.Skip(1).Select(row => new Item(row.ItemCode, 1)));
        PlaceDoll(player);
        player.Pay(ItemCodes.Energy, player.Holding(ItemCodes.Energy) / 2);

        foreach (var stage in tables.Stages.Take(StagesCleared))
            player.Visit(stage).Count = 1;
        foreach (var cap in tables.Rows<FavorabilityRow>("FAVORABILITY"))
            state.Favorability[cap.Character] = cap.Favorability;
        foreach (var theme in tables.DollCollections)
            state.PuppetTheater[theme.NormalStoryFileName] = player.Now;
        foreach (var row in tables.Achievements(AchievementKind.Daily))
            player.Achievements(AchievementKind.Daily).Ensure(row.Index).RewardDt = player.Now;
    }

    /// <summary>A doll in the village has something to say.</summary>
    private static void PlaceDoll(Player player)
    {
        var (village, grid) = (new Village(player), player.Tables.LobbyGrid);
        var doll = player.Owned(player.Grant(player.Tables.Dolls[0].ItemCode, 1));
        var cells = Enumerable.Range(0, grid.Lines * grid.Columns)
            .Select(index => new GridCell(index / grid.Columns, index % grid.Columns));
        village.Place(doll, cells.First(cell => village.Fits(doll, cell, Facing.Left)), Facing.Left);
    }
}
