using BloomDrop.Backend;

namespace BloomDrop.Driver;

/// <summary>A state that a round of random inputs begins in. Successive seeds take them in turn.</summary>
public sealed record MonkeyStart(string Name, Action<Journey, Random> Open)
{
    private const int Plenty = 50_000;

    private static readonly string[] Languages = ["en", "ko", "ja", "es"];

    public static IReadOnlyList<MonkeyStart> All { get; } =
    [
        new("an empty data folder", (game, _) => game.Launch()),
        new("a newcomer's lobby", (game, _) => game.WithGuest().Relaunch()),
        new("a rich player's lobby", InRichLobby),
        new("a puzzle", (game, dice) => EnterStage(game, dice, row => row.STAGE_FILE != "")),
        new("a story", (game, dice) => EnterStage(game, dice, row => row.STORY_FILE != "")),
        new("a rich player's menu", (game, dice) => InRichLobby(game, dice, "Menu")),
        new("the platformer", (game, dice) => EnterStage(game, dice, row => row.TYPE == StageListTableData.kTYPE.PLATFORMER)),
        new("the shell game", (game, dice) => EnterStage(game, dice, row => row.TYPE == StageListTableData.kTYPE.SHELL)),
        new("a rich player's collection", (game, dice) => InRichLobby(game, dice, "Dolls")),
    ];

    public static MonkeyStart Of(int seed) => All[(int)((uint)seed % All.Count)];

    /// <summary>Any language, screen height and moment of the year.</summary>
    internal static JourneyOptions OptionsOf(int seed)
    {
        var dice = new Random(seed);
        var usual = new JourneyOptions();
        return usual with
        {
            Seed = seed,
            SavesScreens = false,
            Language = Languages[dice.Next(Languages.Length)],
            Height = (int)(dice.Next(3) == 0 ? Screen.MaxHeight : Screen.DesignSize.Y),
            StartTime = usual.StartTime + TimeSpan.FromDays(365) * dice.NextDouble(),
            HasCalendars = dice.Next(2) == 0,
        };
    }

    private static void InRichLobby(Journey game, Random dice) => game.WithGuest(player =>
    {
        Enrich(player, dice);
        Journey.Reached(dice.Next(player.Tables.Stages.Count))(player);
    }).Relaunch();

    private static void InRichLobby(Journey game, Random dice, string button)
    {
        InRichLobby(game, dice);
        game.Tap(button);
    }

    private static void EnterStage(Journey game, Random dice, Func<StageListTableData, bool> fits)
    {
        game.WithGuest(player => Enrich(player, dice)).Launch().UntilSignedIn();
        var rows = TableManager.Instance.GetStageDatas().Where(fits).ToList();
        var row = rows[dice.Next(rows.Count)];
        game.Seed(player =>
        {
            Journey.Reached(row.STAGE)(player);
            player.State.Episode.Ensure(row.EPISODE);
            foreach (var stage in player.State.Episode.Values.SelectMany(episode => episode.Stage.Values))
                stage.Count = Math.Max(row.CONDITION_COUNT, 1);
        });

        game.Do(() => NetworkManager.Instance.ReqRefreshUserData(null)).TapToStart().ClearTheLobby();
        game.OpenRoad().TapStage(row.STAGE).Tap("Play");
    }

    /// <summary>Far into the game: plenty of everything, most dolls, mail to collect and a level to claim.</summary>
    private static void Enrich(Player player, Random dice)
    {
        var state = player.State;
        state.Profile.Level = dice.Next(5, player.Tables.Levels.Count);
        state.Vip.Level = dice.Next(4);
        state.DollInventorySize += player.Tables.Dolls.Count * 2;
        foreach (var code in typeof(ItemCodes).GetFields().Select(field => (int)field.GetRawConstantValue()!))
            player.Grant(code, code is ItemCodes.EnergyDrink or ItemCodes.Energy or ItemCodes.SeasonExp ? dice.Next(200) : Plenty);
        player.Grant(player.Tables.Dolls.Select(doll => new Item(doll.ItemCode, dice.Next(3))));
    }
}
