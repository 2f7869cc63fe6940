/*
 * Checks unlocking episodes, collecting the season's pictures and buying in-game items. The
 * backend starts without content, so the constructor opens windows for episode 2 and season 1
 * before sign-in, and each test adds the rows or prices it needs. Each test also makes a
 * successful call, so the refusals cannot come from a broken setup.
 */
namespace BloomDrop.Backend.Tests;

public sealed class RoadTests : IDisposable
{
    private readonly TestBackend _backend = new(withContent: false);
    private readonly TestPlayer _ann;

    public RoadTests()
    {
        _backend.Tables.Replace(
            "CONTENT_DATE",
            TestBackend.Window(ContentKind.Episode, 2, fromDay: -1, days: 9),
            TestBackend.Window(ContentKind.Season, 1, fromDay: -1, days: 9));
        _ann = _backend.SignIn();
    }

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// Episode 2 is unlocked first in every case. Episode 3 has a stage but no open window, so it
    /// is refused as not released; asking for 2 again is refused as already done.
    /// </summary>
    [Theory]
    [InlineData(0, ErrorCode.BadValue)]
    [InlineData(2, ErrorCode.AlreadyClaimed)]
    [InlineData(3, ErrorCode.NotAvailable)]
    public void Only_a_released_episode_is_unlocked_and_only_once(int episode, int refusal)
    {
        _backend.Tables.Replace("STAGE_LIST", new StageRow { Episode = 2 }, new StageRow { Episode = 3, Stage = 1 });

        var answer = _ann.Call(kAPI_NAME_EPISODE, kAPI_TYPE_EPISODE_UNLOCK, ("EPISODE", 2));

        Assert.NotNull(answer["EPISODE"]?["2"]);
        _ann.AssertRefused(refusal, kAPI_NAME_EPISODE, kAPI_TYPE_EPISODE_UNLOCK, ("EPISODE", episode));
    }

    /// <summary>
    /// Friend 2 stands at 7 of 8, and one friend short of the cap is enough to hold back the
    /// pictures. The first number of a reward row is its season, so 112 belongs to season 2 and is
    /// skipped. Each call gives the next picture, 111 and then 113, until none is left.
    /// </summary>
    [Fact]
    public void The_seasons_pictures_come_one_by_one_when_every_friend_is_at_the_cap()
    {
        _backend.Tables.Replace<FavorabilityRow>("FAVORABILITY", new(1, 5), new(2, 8));
        _backend.Tables.Replace<FavorabilityRewardRow>("FAVORABILITY_REWARD", new(1, 111), new(2, 112), new(1, 113));
        _ann.Edit(player => player.State.Favorability = new() { [1] = 5, [2] = 7 });
        _ann.AssertRefused(ErrorCode.NotAvailable, kAPI_NAME_EPISODE, kAPI_TYPE_EPISODE_FAVORABILITY_REWARD);

        _ann.Edit(player => player.State.Favorability[2] = 8);
        foreach (var picture in (int[])[111, 113])
        {
            var answer = _ann.Call(kAPI_NAME_EPISODE, kAPI_TYPE_EPISODE_FAVORABILITY_REWARD);
            Assert.Equal(picture, (int?)answer["OBTAIN_ILLUST"]);
        }

        _ann.AssertRefused(ErrorCode.AlreadyClaimed, kAPI_NAME_EPISODE, kAPI_TYPE_EPISODE_FAVORABILITY_REWARD);
    }

    /// <summary>
    /// At a price of 4, three units take 12 of the 15 granted and leave 3, too little for another.
    /// A negative quantity would give a negative cost, so it must be refused as a bad value, as is
    /// an item that is not sold this way.
    /// </summary>
    [Theory]
    [InlineData(ItemCodes.Eraser, 1013, ItemCodes.Acme)]
    [InlineData(ItemCodes.Evolution, 1014, ItemCodes.CatChip)]
    public void An_in_game_item_costs_its_price_for_each_unit(int item, int priceKey, int currency)
    {
        const string Buy = kAPI_TYPE_STORE_PURCHASE_INGAME_ITEM;
        _backend.SetValues((priceKey, 4));
        _ann.Edit(player => player.Grant(currency, 15));

        _ann.Call(kAPI_NAME_STORE, Buy, ("ITEM_CODE", item), ("QTY", 3));

        Assert.Equal((3, 3), (_ann.Holding(item), _ann.Holding(currency)));
        _ann.AssertRefused(ErrorCode.NotEnoughItems, kAPI_NAME_STORE, Buy, ("ITEM_CODE", item), ("QTY", 1));
        _ann.AssertRefused(ErrorCode.BadValue, kAPI_NAME_STORE, Buy, ("ITEM_CODE", item), ("QTY", -1));
        _ann.AssertRefused(ErrorCode.BadValue, kAPI_NAME_STORE, Buy, ("ITEM_CODE", ItemCodes.WilliamRob), ("QTY", 1));
    }
}
