/*
 * Fuzzes the backend's request handlers with a fixed random seed, one test case per function and
 * type pair. A round gathers plausible values from the game tables and from two well-supplied
 * players, drops or spoils some of them, sends the rest as the first player and then checks the
 * state that results. Rounds build on one another: whatever an accepted request changed stays in
 * place for the next. The table values are read once and shared by the cases, while the random
 * generator belongs to the test instance. A separate test ties the error codes to the server's
 * text table.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace BloomDrop.Backend.Tests;

/// <summary>
/// Sends every kind of request values that are missing, negative, huge, malformed or another player's.
/// </summary>
public sealed class BadValueTests
{
    private const int Rounds = 200;
    /// <summary>
    /// A fixed seed makes a failing round come up again on the next run. xUnit builds a new
    /// instance for each case, so each starts from the same point of the sequence.
    /// </summary>
    private const int Seed = 5;

    /// <summary>
    /// The numbers sit at and just past the edges of int and long: 2147483647 still fits an int,
    /// 2147483648 does not, and 99999999999999999999 overflows a long too. One JSON entry holds two
    /// counts that fit an int singly but overflow it when added.
    /// </summary>
    private static readonly string[] BadValues =
    [
        "", " ", "-1", "-2147483648", "2147483647", "2147483648", "9223372036854775807", "99999999999999999999",
        "1.5", "1e40", "NaN", "abc", "null", "{", "{}", "[]", "[null]", "[{}]", "[[1]]", """["1","1"]""",
        """{"1":-1}""", """{"1":2147483647,"2":2147483647}""", """{"1":null}""", """{"x":1}""", """["\ud800"]""",
        "../../START", "' OR 1=1 --", "\0", "/w==", new string('9', 5000),
    ];

    private static readonly string[] SmallNumberKeys =
    [
        "CONTINUATION", "QTY", "LEVEL", "TYPE", "BONUS_TYPE", "BONUS_INDEX", "EPISODE", "SEASON", "BALL_INDEX",
        "SKIN_INDEX_0", "SKIN_INDEX_1", "SKIN_INDEX_2", "ITEM_DIRECTION", "FEED_COUNT", "STAGE_INDEX", "SCORE",
        "FEATHER", "ACME", "WOOL", "PLAY_TIME", "MERGE_COUNT", "BUILDING_TYPE", "INSTALL_BUILDING_TYPE",
        "REMOVE_BUILDING_TYPE",
    ];

    private static readonly string[] FlagKeys = ["FRIEND", "SHOW_AD", "GIVE_UP", "USE_PASS_TICKET"];

    private static readonly string[] CellKeys =
        ["INSTALL_ROW", "INSTALL_COL", "REMOVE_ROW", "REMOVE_COL", "COLLECT_ROW", "COLLECT_COL"];

    private static readonly string[] ItemCodeKeys =
    [
        "ITEM_CODE", "SEWING_DOLL_INDEX", "FACE_ITEM", "HAT_ITEM", "EYE_ITEM", "NECK_ITEM", "PHOTO_INDEX",
        "TITLE_INDEX", "FRAME_INDEX",
    ];

    private static readonly string[] UidListKeys = ["MATERIALS", "DOLL_SEWING", "DOLL_NORMAL", "DOLL_SPECIAL"];

    /// <summary>
    /// Lazy, so the script files are read once, at the first use, and not again for each case.
    /// </summary>
    private static readonly Lazy<ILookup<string, string>> TableColumns = new(ReadTableColumns);

    private readonly Random _random = new(Seed);

    public static TheoryData<string, string> Kinds
    {
        get
        {
            var kinds = new TheoryData<string, string>();
            foreach (var handler in Handlers.All)
                kinds.Add(handler.Kind.Function, handler.Kind.Type);
            return kinds;
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void No_value_causes_a_fault_a_change_on_refusal_or_a_negative_balance(string function, string type)
    {
        using var backend = new TestBackend();
        var (ann, bob) = (WellOff(backend), WellOff(backend));
        for (var round = 0; round < Rounds; round++)
        {
            var (own, others) = (ann.State, bob.State);
            var values = Spoil(PlausibleValues(own, others));

            var answer = ann.Send(function, type, values);

            // A request may end Ann's own session. Once her token no longer verifies, the case
            // stops here, before the checks and the remaining rounds.
            if (backend.Core.Accounts.Verify(ann.Session.Token) is null)
                return;
            var after = ann.State;
            // A refusal must change neither player. Bob is compared too, because the values may
            // name his items or mail.
            if (answer["ERROR_CODE"] is not null)
                Assert.Equal(BackendJson.ToText(new[] { own, others }), BackendJson.ToText(new[] { after, bob.State }));
            // These limits hold after refused and accepted requests alike.
            Assert.DoesNotContain(after.Item.Values, item => item.Qty < 0);
            Assert.True(after.DollQty <= after.DollInventorySize && after.DecoQty <= after.DecoInventorySize);
            Assert.True(after.Profile.Exp >= 0 && after.Vip.Exp >= 0 && after.SeasonPass.Exp >= 0);
        }
    }

    [Fact]
    public void Every_error_code_is_distinct_and_has_a_text()
    {
        // GetRawConstantValue works on constants alone, so a public field of ErrorCode that is not
        // const makes this test throw.
        var codes = typeof(ErrorCode).GetFields().Select(field => $"{field.GetRawConstantValue()}").ToList();
        var texts = File.ReadAllText(Path.Combine(TestFolder.BuiltContent, "backend/Scripts/STRING_SERVER.json"));

        Assert.Distinct(codes);
        // The word boundaries keep a code from matching inside a longer number: 12 is not found in
        // 112.
        Assert.All(codes, code => Assert.Matches($@"\b{code}\b", texts));
    }

    /// <summary>
    /// Supplies a player richly enough that requests can get past checks of balance and ownership
    /// to the code behind them.
    /// </summary>
    private static TestPlayer WellOff(TestBackend backend)
    {
        var guest = backend.SignIn();
        guest.Edit(player =>
        {
            foreach (var code in typeof(ItemCodes).GetFields().Select(field => (int)field.GetRawConstantValue()!))
                player.Grant(code, code == ItemCodes.EnergyDrink ? 5 : 100_000);
            player.Grant(player.Tables.Dolls.Take(5).Select(row => new Item(row.ItemCode, 2)));
            player.Grant(player.Tables.Decorations.Take(5).Select(row => new Item(row.ItemCode, 1)));
            player.State.Profile.Level = 20;
        });
        return guest;
    }

    /// <summary>
    /// Maps a column name to the distinct numbers and strings found under it, whatever table they
    /// come from. A file that does not hold an array counts as empty. The sorting matters:
    /// Directory.GetFiles promises no order, and the seeded picks go by position.
    /// </summary>
    private static ILookup<string, string> ReadTableColumns() =>
    (
        from file in Directory.GetFiles(Path.Combine(TestFolder.BuiltContent, "backend/Scripts"), "*.json")
        where !Path.GetFileName(file).StartsWith("STRING", StringComparison.Ordinal)
        orderby file
        from row in JsonNode.Parse(File.ReadAllText(file)) as JsonArray ?? []
        from column in row!.AsObject()
        where column.Value?.GetValueKind() is JsonValueKind.Number or JsonValueKind.String
        select (column.Key, Value: column.Value!.ToString())
    ).Distinct().ToLookup(cell => cell.Key, cell => cell.Value);

    /// <summary>Every key that any request has, with values good enough to get past the first checks.</summary>
    private Dictionary<string, object> PlausibleValues(PlayerState own, PlayerState others)
    {
        // One draw in four names the other player, so that ownership checks are tried with uids
        // that do exist.
        PlayerState Somebody() => _random.Next(4) == 0 ? others : own;
        string Uid() => $"{Pick(Somebody().Item.Keys)}";
        // A lookup gives an empty sequence for an unknown name, so a column that no table has
        // becomes "0".
        string Column(string name) => Pick(TableColumns.Value[name]) ?? "0";

        var values = new Dictionary<string, object>
        {
            ["CLIENT_VERSION"] = ClientInfo.Version,
            ["INDEX"] = Column("INDEX"),
            ["ILLUST_INDEX"] = Column("INDEX"),
            ["STORY_FILE"] = Column("DIRECTION_FILE"),
            ["ITEM_UID"] = Uid(),
            ["DOLL_UID"] = Uid(),
            ["MAIL_ID"] = Pick(Somebody().Mail.Keys),
            ["UID_LIST"] = $$"""{"{{Pick(Somebody().EnergyDrink.Keys)}}":1}""",
            ["OBJECTS"] = $$"""[{"UID":"{{Uid()}}","ROW":{{_random.Next(70)}},"COL":{{_random.Next(70)}}}]""",
            ["FRIEND_UUID"] = Somebody().Profile.Uuid,
            ["NICKNAME"] = PlayerText.Encode($"Ann{_random.Next(3)}"),
            ["MESSAGE"] = PlayerText.Encode("Hello"),
            ["COUPON_CODE"] = "FLOWERS",
            ["ENCRYPT"] = StageDigest.Of("{}"),
            ["FAVORABILITY"] = """{"1":5}""",
            ["MAKE_BALLS"] = """{"3":5}""",
            ["SELECT_LIST"] = """{"1":"1773198000000"}""",
        };
        // Next excludes its bound: these numbers run from 0 to 3, the flags are 0 or 1, and the
        // cells run from 0 to 69.
        Array.ForEach(SmallNumberKeys, key => values[key] = _random.Next(4));
        Array.ForEach(FlagKeys, key => values[key] = _random.Next(2));
        Array.ForEach(CellKeys, key => values[key] = _random.Next(70));
        Array.ForEach(ItemCodeKeys, key => values[key] = Column("ITEM_CODE"));
        // These are two separate draws, so a list may name the same uid twice or mix both players'
        // items.
        Array.ForEach(UidListKeys, key => values[key] = new[] { Uid(), Uid() });
        return values;
    }

    /// <summary>Drops about one value in ten and spoils two more.</summary>
    private (string, object)[] Spoil(Dictionary<string, object> values) =>
    [
        .. from pair in values
           let fate = _random.Next(10)
           where fate > 0
           select (pair.Key, fate <= 2 ? Pick(BadValues)! : pair.Value),
    ];

    /// <summary>
    /// For an empty sequence Next(0) gives 0 and ElementAtOrDefault finds nothing, so the result is
    /// the default and not an exception. The sequence is walked twice, so it has to be repeatable.
    /// </summary>
    private T? Pick<T>(IEnumerable<T> choices) => choices.ElementAtOrDefault(_random.Next(choices.Count()));
}
