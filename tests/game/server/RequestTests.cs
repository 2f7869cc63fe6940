/*
 * Checks what the network manager sends for a request and what it does with the answer. A test
 * makes a request, steps frames through the scripted backend, and then compares the recorded call
 * or the merged player data. SentCalls turns recorded calls into short texts, and the table of
 * requests uses those texts as its keys. Nothing is delivered until frames run, which several
 * tests depend on.
 */
namespace BloomDrop.Game.Tests;

public sealed class RequestTests : DataFixture
{
    /// <summary>
    /// SentCalls skips this many leading values, so the default keys have to come first in a call.
    /// </summary>
    private const int DefaultKeyCount = 5;

    private static readonly MatrixData Cell = new() { ROW = 7, COL = 9 };

    /// <summary>
    /// A key is the expected call: the last part of the path, the API_TYPE, then the remaining
    /// values in the order sent. Changing that order in a request breaks the match.
    /// </summary>
    private static readonly Dictionary<string, Action> Requests = new()
    {
        ["""piggy 1 ACME=1 WOOL=3 FEATHER=2 DOLL_SEWING=["41","42"] DOLL_SPECIAL=[]"""] =
            () => Network.ReqPiggyBankItemInput(1, 2, 3, [41, 42], null, [], null),
        ["""piggy 3 OBJECTS=[{"UID":"5","ROW":7,"COL":9}] INSTALL_ROW=7 INSTALL_COL=9"""] =
            () => Network.ReqPiggySet(Cell, [new() { MATRIX = Cell, DOLL = new() { UID = 5 } }], null),
        ["piggy 3 INSTALL_ROW=7 INSTALL_COL=9"] = () => Network.ReqPiggySet(Cell, [], null),
        ["""energy 11 UID_LIST={"8":1,"9":1}"""] = () => Network.ReqChargeEnergyByDrink([8, 9], null),
        ["episode 6 EPISODE=1 STAGE_INDEX=2"] = () => Network.ReqExitStory(1, 2, null, null),
        ["episode 4 ITEM_CODE=1003"] = () => Network.ReqUseInGameItem(kITEM.AP, null),
        ["episode 10 EPISODE=1 STAGE_INDEX=2 SCORE=0 PLAY_TIME=12.5 GIVE_UP=1"] =
            () => Network.ReqFailPuzzleStage(new() { EPISODE = 1, STAGE = 2 }, 12.5f, true, null),
        ["""episode 3 EPISODE=0 STAGE_INDEX=0 SCORE=0 FEATHER=0 PLAY_TIME=1 USE_PASS_TICKET=0 MERGE_COUNT=0 """
            + """FAVORABILITY={"3":5}"""] =
            () => Network.ReqExitPuzzleStage(new(), 1, new() { [(kCHARACTER)3] = 5 }, false, null),
        ["profile 2 NICKNAME=6r2D"] = () => Network.ReqEditNickname("꽃", null),
    };

    private readonly ScriptedBackend _backend;

    public RequestTests() => _backend = new ScriptedBackend(Host);

    /// <summary>
    /// The theory is fed with the texts alone, and each test finds its action again through the
    /// table.
    /// </summary>
    public static TheoryData<string> ExpectedCalls => [.. Requests.Keys];

    private static NetworkManager Network => NetworkManager.Instance;

    [Theory]
    [MemberData(nameof(ExpectedCalls))]
    public void Values_travel_as_texts_after_the_default_keys(string expected)
    {
        Requests[expected]();

        Assert.Equal(expected, Assert.Single(SentCalls()));
    }

    /// <summary>
    /// Choice 1 is already stored for this stage, so just choice 2 is sent, with the current time
    /// as its value.
    /// </summary>
    [Fact]
    public void A_story_reports_only_the_choices_that_are_new()
    {
        SignIn("""{ "EPISODE": { "1": { "STAGE": { "2": { "SELECT": { "1": 100 } } } } } }""");

        Network.ReqExitStory(1, 2, [1, 2], null);

        Assert.Equal($$"""episode 6 EPISODE=1 STAGE_INDEX=2 SELECT_LIST={"2":"{{Now}}"}""", Assert.Single(SentCalls()));
    }

    [Fact]
    public void Pointless_requests_send_nothing_and_do_not_call_back()
    {
        Network.ReqSaveBallSkin(0, 0, 0, () => Assert.Fail("skins"));
        Network.ReqChargeEnergyByDrink([], () => Assert.Fail("drinks"));
        Network.ReqReadDollMessage(_ => Assert.Fail("message"));
        Network.ReqObtainAlbum("not in the album");

        Assert.Empty(SentCalls());
    }

    /// <summary>
    /// The order is that of the answer, b before a, not of keys or codes. The number under DT, the
    /// null and the item with quantity 0 are dropped.
    /// </summary>
    [Fact]
    public void Obtained_items_come_in_order_after_the_merge_without_the_empty_ones()
    {
        _backend.Answer = """
            {
              "DOLL_QTY": 4,
              "OBTAIN_ITEM": {
                "b": { "ITEM_CODE": 2, "QTY": 1 }, "DT": 5, "x": null,
                "y": { "ITEM_CODE": 3, "QTY": 0 }, "a": { "ITEM_CODE": 1, "QTY": 6 }
              }
            }
            """;
        string? seen = null;

        // Reading DOLL_QTY inside the callback shows that the answer was merged before the
        // callback ran.
        Network.ReqWoolCraft(1, items => seen = $"{User.DOLL_QTY}: {string.Join(' ', items.Select(i => i.ITEM_CODE))}");
        Assert.Null(seen);
        _backend.Run(0.1f);

        Assert.Equal("4: 2 1", seen);
    }

    [Fact]
    public void Asking_for_the_notices_names_no_player()
    {
        Network.ReqGetNotice();
        _backend.Run(0.1f);

        // The whole set of values is compared, so any default key added to this request would fail
        // the test.
        Assert.Equal(new() { ["API_TYPE"] = "1" }, Assert.Single(_backend.Calls).Values);
    }

    [Fact]
    public void An_answer_that_arrives_after_a_restart_reaches_nobody()
    {
        _backend.Answer = """{ "DOLL_QTY": 4 }""";

        Network.ReqBackupData(() => Assert.Fail("called back"));
        // Abandoning comes before the first frame, so the answer must neither call back nor change
        // the player's data.
        Network.AbandonRequests();
        _backend.Run(0.1f);

        Assert.Equal(0, User.DOLL_QTY);
    }

    /// <summary>
    /// Half a second before midnight counts as 0 whole seconds. At 08:59:59, 32399 seconds have
    /// passed and 86400 - 32399 = 54001 remain; that is also the last second before the date
    /// changes in UTC.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10 23:59:59.500", 0)]
    [InlineData("2027-03-11 00:00:00", 86400)]
    [InlineData("2027-03-11 08:59:59", 54001)]
    public void The_day_turns_at_midnight_in_Korea(string wallClock, int secondsLeft)
    {
        SetClock(wallClock);

        Assert.Equal(secondsLeft, Network.GetTimeLeftUntilTomorrowForKoreanTime());
        Assert.Equal(DateTime.Parse(wallClock[..10]), Network.GetKoreaDateTime(isSetMidnight: true));
    }

    private IEnumerable<string> SentCalls()
    {
        // Frames have to run first, since a request reaches the backend while they are stepped.
        _backend.Run(0.1f);
        return _backend.Calls.Select(call => string.Join(' ', [
            Path.GetFileName(call.Path),
            call.Values["API_TYPE"],
            .. call.Values.Skip(DefaultKeyCount).Select(pair => $"{pair.Key}={pair.Value}")]));
    }
}
