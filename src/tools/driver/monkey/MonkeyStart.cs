/*
 * Supplies the situations that rounds of random play begin in, and the device options they begin
 * with. Of picks an entry of All by seed, and running its Open action brings a Journey there. The
 * actions build on each other: Advance gives a player progress, Enrich adds money and dolls on
 * top, and the lobby, button and stage openers finish by relaunching or by tapping through the
 * client. Their choices come from the Random passed in, so the order of draws is part of what
 * makes a seed repeatable.
 */
using BloomDrop.Backend;
using static BloomDrop.Game.StageListTableData;

namespace BloomDrop.Driver;

/// <summary>A state that a round of random inputs begins in. Successive seeds take them in turn.</summary>
public sealed record MonkeyStart(string Name, Action<Journey, Random> Open)
{
    /// <summary>
    /// Granted of each currency that Enrich does not treat as scarce.
    /// </summary>
    private const int Plenty = 50_000;

    /// <summary>The letter that comes with the rewards of a level, and how long it keeps.</summary>
    private const int LevelUpLetter = 109550;

    /// <summary>
    /// An upper bound: Advance multiplies it by a fraction below 1, so a draw of 0.1 gives a letter
    /// that keeps three days.
    /// </summary>
    private static readonly TimeSpan LetterLifetime = TimeSpan.FromDays(30);

    private static readonly string[] Languages = ["en", "ko", "ja", "es"];

    /// <summary>
    /// Read by reflection, so a new code joins by itself. Each public field of ItemCodes must be an
    /// int constant, or the initializer of this type throws.
    /// </summary>
    private static readonly int[] Currencies =
        [.. typeof(ItemCodes).GetFields().Select(field => (int)field.GetRawConstantValue()!)];

    /// <summary>
    /// The order matters: a seed finds its entry by position, so inserting or moving one changes
    /// what known seeds replay.
    /// </summary>
    public static IReadOnlyList<MonkeyStart> All { get; } =
    [
        new("an empty data folder", (game, _) => game.Launch()),
        new("a newcomer's lobby", (game, _) => game.WithGuest().Relaunch()),
        new("a poor player who has seen one tutorial", InPoorLobby),
        new("a rich player's lobby", InRichLobby),
        new("a puzzle", InStage(row => row.STAGE_FILE != "")),
        new("a story", InStage(row => row.STORY_FILE != "")),
        new("a rich player's menu", Behind("Menu")),
        new("the platformer", InStage(row => row.TYPE == kTYPE.BrambleTrail)),
        new("the shell game", InStage(row => row.TYPE == kTYPE.Trickery)),
        new("a rich player's collection", Behind("Dolls")),
        new("a rich player's store", Behind("Store")),
        new("the last story", InStage(row => row == TableManager.Instance.GetStageDatas()[^1])),
        new("the challenge", Behind("Challenge")),
    ];

    /// <summary>
    /// The cast to uint keeps the index from going negative. With these 13 entries seed 1 opens the
    /// newcomer's lobby and seed 13 is back at the empty data folder.
    /// </summary>
    public static MonkeyStart Of(int seed) => All[(int)((uint)seed % All.Count)];

    /// <summary>Any language, screen height and moment of the year.</summary>
    internal static JourneyOptions OptionsOf(int seed)
    {
        // The draws below run in the order they are written, so a new one belongs at the end if
        // old seeds are to keep their language, height and time.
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

    private static void InPoorLobby(Journey game, Random dice) => game.WithGuest(player =>
    {
        Advance(player, dice);
        Journey.Reached(dice.Next(player.Tables.Stages.Count))(player);
        // Replaces the whole record, so the first tutorial is the only one marked as seen.
        player.State.Tutorial = new() { [Constants.kTUTORIAL_INDEX_FIRST] = player.Now };
        // Pays away the full holding of every currency but the energy drink.
        foreach (var code in Currencies.Where(code => code != ItemCodes.EnergyDrink))
            player.Pay(code, player.Holding(code));
        // Fills the room that is left: with a size of 50 and 12 dolls held, 38 copies of the first
        // doll are granted.
        player.Grant(player.Tables.Dolls[0].ItemCode, player.State.DollInventorySize - player.State.DollQty);
    }).Relaunch();

    private static void InRichLobby(Journey game, Random dice) => game.WithGuest(player =>
    {
        Enrich(player, dice);
        Journey.Reached(dice.Next(player.Tables.Stages.Count))(player);
    }).Relaunch();

    private static Action<Journey, Random> Behind(string button) => (game, dice) =>
    {
        InRichLobby(game, dice);
        game.Tap(button);
    };

    /// <summary>
    /// Two steps, because the row is picked from the table of the running client: a rich guest
    /// signs in first, and only then is the backend's state fitted to the chosen stage.
    /// </summary>
    private static Action<Journey, Random> InStage(Func<StageListTableData, bool> fits) => (game, dice) =>
    {
        game.WithGuest(player => Enrich(player, dice)).Launch().UntilSignedIn();
        var rows = TableManager.Instance.GetStageDatas().Where(fits).ToList();
        // At least one row must fit; with none, Next(0) gives 0 and the index throws.
        var row = rows[dice.Next(rows.Count)];
        game.Seed(player =>
        {
            Journey.Reached(row.STAGE)(player);
            player.State.Episode.Ensure(row.EPISODE);
            // Every stored stage gets the same count, the one this row asks for but no less than
            // 1: a CONDITION_COUNT of 0 gives 1, and 3 gives 3.
            foreach (var stage in player.State.Episode.Values.SelectMany(episode => episode.Stage.Values))
                stage.Count = Math.Max(row.CONDITION_COUNT, 1);
        });

        // The client signed in before the state was seeded, so it fetches the user data again
        // before it enters the lobby.
        game.Do(() => NetworkManager.Instance.ReqRefreshUserData(null)).TapToStart().ClearTheLobby();
        game.OpenRoad().TapStage(row.STAGE).Tap("Play");
    };

    /// <summary>Far into the game, with rewards waiting and a level that the next game completes.</summary>
    private static void Advance(Player player, Random dice)
    {
        var state = player.State;
        // The player stands one point short: if the drawn row has level 12 and 3000 points, the
        // profile gets level 11 and 2999.
        var nextLevel = player.Tables.Levels[dice.Next(5, player.Tables.Levels.Count)];
        (state.Profile.Level, state.Profile.Exp) = (nextLevel.Level - 1, nextLevel.Exp - 1);
        state.Vip.Level = dice.Next(4);
        player.AddVipExperience(dice.Next(1000));
        // One throw for all characters: either each is at its cap, or each gets its own value
        // below it.
        var isAdored = dice.Next(2) == 0;
        foreach (var cap in player.Tables.Rows<FavorabilityRow>("FAVORABILITY"))
            state.Favorability[cap.Character] = isAdored ? cap.Favorability : dice.Next(cap.Favorability);
        // ToList settles who is chosen before the first Befriend call, so befriending cannot
        // disturb the enumeration.
        foreach (var resident in Residents.All(player.World).Where(_ => dice.Next(2) == 0).ToList())
            player.Befriend(resident);

        // The letters of the last levels, not yet opened, some about to run out; and games played today, which the
        // day's achievements count until midnight.
        foreach (var level in player.Tables.Levels.Where(level => level.Level < nextLevel.Level).TakeLast(dice.Next(4)))
            player.SendMail(LevelUpLetter, level.RewardMail, LetterLifetime * dice.NextDouble());
        player.State.Today = Protocol.GameCalendar.StartOfDay(player.Now);
        player.Count(Deed.PlayStage, dice.Next(4));
    }

    private static void Enrich(Player player, Random dice)
    {
        Advance(player, dice);
        // The last size but one, which leaves the player one row to grow into.
        player.State.DollInventorySize = player.Tables.DollInventories[^2].Size;
        foreach (var code in Currencies)
        {
            // These three stay between 10 and 199, so that play can run them down.
            var isScarce = code is ItemCodes.EnergyDrink or ItemCodes.Energy or ItemCodes.SeasonExp;
            player.Grant(code, isScarce ? dice.Next(10, 200) : Plenty);
        }

        // Up to three of each doll; a draw of 0 puts an item with no quantity in the list.
        player.Grant(player.Tables.Dolls.Select(doll => new Item(doll.ItemCode, dice.Next(4))));
    }
}
