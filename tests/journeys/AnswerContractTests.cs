/*
 * Runs the real backend and the game's data manager in one process and compares what one stores
 * with what the other reads. The constructor opens a guest account, fills the few table rows
 * needed, and signs in. A test then edits the player in the backend, fetches the state by sign-in
 * or refresh, and asserts on Data. Ask is the single way across, passing the answer as JSON text
 * without HTTP.
 */
using System.Text.Json.Nodes;
using BloomDrop.Backend;
using BloomDrop.Protocol;
using Microsoft.Extensions.Time.Testing;

namespace BloomDrop.Journeys;

/// <summary>The backend writes answers and the game merges them; here the two meet, with no screen between.</summary>
public sealed class AnswerContractTests : IDisposable
{
    private const int Product = 7;
    /// <summary>
    /// Map cells are stored under row * Columns + column, so the backend data and the game's table
    /// value must use the same number.
    /// </summary>
    private const int Columns = 49;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("bloomdrop-");
    private readonly HeadlessHost _host = new();
    private readonly BackendCore _backend;
    private readonly string _uuid;

    public AnswerContractTests()
    {
        _backend = new BackendCore(new BackendOptions
        {
            DataFolder = _folder.FullName,
            ContentFolder = _folder.FullName,
            Time = new FakeTimeProvider(new DateTimeOffset(2026, 3, 11, 3, 0, 0, TimeSpan.Zero)),
        });
        _uuid = _backend.Accounts.SignInAsGuest().Uuid;

        // Preferences are opened with no path before the host starts.
        Preferences.Open(null);
        _host.Start();
        var tables = TableManager.Instance;
        tables.m_ListOfValueData.Add(new() { INDEX = Constants.kVALUE_COL_RANGE, VALUE = Columns });
        tables.m_ListOfStoreData.Add(new() { INDEX = Product, SALE = true });
        // The server's data is taken over before the first sign-in.
        Data.SetServerData(Ask(Api.kAPI_NAME_SERVER, Api.kAPI_TYPE_SERVER_GET)["PLATFORM"]);
        SignIn();
    }

    private static DataManager Data => DataManager.Instance;

    public void Dispose()
    {
        // Host and backend are closed before the folder the backend works in is deleted.
        _host.Dispose();
        _backend.Dispose();
        _folder.Delete(recursive: true);
    }

    /// <summary>
    /// A sign-in sets the user data as a whole and a refresh merges into what is there; both routes
    /// must end in the same state.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_the_backend_stores_reaches_the_game(bool bySignIn)
    {
        _backend.Edit(_uuid, Furnish);
        if (bySignIn)
            SignIn();
        else
            Refresh();

        var user = Data.UserData;
        var tile = Assert.Single(user.TILE);
        Assert.Equal(ClientInfo.Version, Data.ServerData.VERSION.CLIENT_VERSION);
        // Cat chips are the granted 4 and the free 5 counted together, and the two drinks are two
        // entries in the store.
        Assert.Equal((9, 2), (Data.GetItemQty(kITEM.CatChip), Data.GetItemQty(kITEM.EnergyDrink)));
        Assert.Equal((1, "솔"), (user.DOLL_QTY, user.PROFILE.GetNickname()));
        // The stored key is 2 * 49 + 5 = 103, which the game has to split back into row 2 and
        // column 5.
        Assert.Equal((2, 5), (tile.MATRIX.ROW, tile.MATRIX.COL));
        Assert.Equal((11, UserTileData.kDIRECTION.Right), (tile.DECORATE!.UID, tile.DECORATE.DIRECTION));
        // Furnish sets no direction for the doll, so Left is what an unset direction becomes.
        Assert.Equal((12, UserTileData.kDIRECTION.Left), (tile.DOLL!.UID, tile.DOLL.DIRECTION));
        Assert.True(tile.DOLL.IS_PIVOT);
        Assert.True(user.IsOpenEpisode(2) && user.IsClearStage(1, 3) && user.HasSelectIndex(1, 3, 8));
        Assert.True(user.SEASON_PASS.IsObtainRoyalReward(1) && user.HasSeasonSelectIndex("Spring", 4));
        Assert.True(user.ATTENDANCE.MONTHLY.IsConsecutiveRewarded(3));
        Assert.True(user.HasObtainedDailyAchievementBonus(1) && user.IsValidMail());
        // Bob's gift waits to be received, and the one already sent to him bars another.
        Assert.True(user.GIFT.IsReceiveEnable("bob") && !user.GIFT.IsSendEnable("bob"));
        Assert.Equal(UserFriendData.kTYPE.Friend, user.GetFriendType("bob"));
        Assert.Equal(12001, Assert.Single(user.COSTUME).HAT_ITEM);
        Assert.Equal(1, user.GetPurchaseCount(Product));
    }

    [Fact]
    public void What_the_backend_removes_leaves_the_game()
    {
        _backend.Edit(_uuid, Furnish);
        // The game must hold the furnished state first, or there would be nothing for the refresh
        // to remove.
        SignIn();

        _backend.Edit(_uuid, player =>
        {
            var state = player.State;
            state.Item.Clear();
            state.EnergyDrink.Clear();
            state.Map.Clear();
            state.Mail.Clear();
            state.Friend.Clear();
            state.Costume.Clear();
            state.AchievementDailyBonus.Clear();
            state.Gift = new Gifts();
        });
        // A refresh is used because merging is the harder case: entries that are gone from the
        // backend must also vanish from data the game already has.
        Refresh();

        var user = Data.UserData;
        Assert.Equal(0, user.ITEM.Count + user.ENERGY_DRINK.Count + user.MAIL.Count + user.FRIEND.Count);
        Assert.False(user.IsInstalledItem(11) || user.IsInstalledItem(12) || user.HasObtainedDailyAchievementBonus(1));
        Assert.True(user.GIFT.IsSendEnable("bob") && !user.GIFT.IsReceiveEnable("bob"));
        // The costume row itself stays in the game and its hat falls back to 0.
        Assert.Equal(0, Assert.Single(user.COSTUME).HAT_ITEM);
        // The purchase was not cleared, so it has to survive the refresh.
        Assert.Equal(1, user.GetPurchaseCount(Product));
    }

    /// <summary>
    /// The values here are the counterpart of the assertions in the first test; change them
    /// together.
    /// </summary>
    private static void Furnish(Player player)
    {
        var (state, now) = (player.State, player.Now);
        state.DollInventorySize = 1;
        player.Grant([new(ItemCodes.CatChip, 4), new(ItemCodes.FreeCatChip, 5), new(31001, 1, ItemKind.SewingDoll)]);
        // Drinks are keyed by a time, so two different keys are needed to have two of them.
        state.EnergyDrink = new() { [now + 1] = now, [now + 2] = now };
        player.SendMail(1, [new(ItemCodes.Wool, 1)]);
        state.Profile.Nickname = PlayerText.Encode("솔");
        state.Map.Ensure(0)[2 * Columns + 5] = new() { DecoUid = 11, DecoDirection = Facing.Right, DollUid = 12 };
        // Episode 1 is expected to exist for a new player, while episode 2 has to be added.
        state.Episode[1].Stage[3] = new() { Count = 1, Dt = now, Select = { [8] = now } };
        state.Episode[2] = new();
        state.SeasonPass.RoyalReward[1] = now;
        state.SeasonPass.Story["Spring"] = new() { DirectionFile = "Spring", Select = { [4] = now } };
        state.Attendance.Monthly.ConsecutiveReward[3] = now;
        state.AchievementDailyBonus[1] = now;
        state.Friend["bob"] = new() { Uuid = "bob" };
        state.Gift = new() { Send = { ["bob"] = now }, Receive = { ["bob"] = now } };
        state.Costume["2_0"] = new() { HatItem = 12001 };
        state.Purchase[Product] = new() { [now] = "first" };
    }

    private void SignIn() => Data.SetUserData(Ask(Api.kAPI_NAME_USER, Api.kAPI_TYPE_USER_GET), kACCOUNT_TYPE.Guest);

    /// <summary>
    /// The toast for obtained items is switched off, as there is no screen to show it.
    /// </summary>
    private void Refresh() =>
        Data.MergeAnswer(Ask(Api.kAPI_NAME_USER, Api.kAPI_TYPE_USER_REFRESH_DATA), isShowObtainToast: false);

    /// <summary>
    /// The answer is parsed from the text the backend returns, so its field names and number
    /// formats are tested as well. The account is passed beside the values, not among them.
    /// </summary>
    private JsonNode Ask(string function, string type)
    {
        var values = new Dictionary<string, string>
        {
            ["API_TYPE"] = type,
            ["CLIENT_VERSION"] = $"{ClientInfo.Version}",
        };
        return JsonNode.Parse(_backend.Call(function, values, _uuid))!;
    }
}
