/*
 * Checks the rules for what a player holds: paying, stacking, doll records, the pass level and
 * items used in a run. The tests mostly change the player directly through Edit and read the
 * holdings back from the state. A change that breaks a rule throws a Refusal, whose code RefusalOf
 * hands to the assertion.
 */
namespace BloomDrop.Backend.Tests;

public sealed class ItemTests : IDisposable
{
    private const int Doll = 31001;

    private readonly TestBackend _backend = new(withContent: false);
    private readonly TestPlayer _ann;

    public ItemTests()
    {
        // The START row is replaced before the sign-in, so that Ann begins with room for three
        // dolls.
        _backend.Tables.Replace("START", new StartRow { DollInventorySize = 3 });
        _backend.Tables.Replace("DOLL", new DollRow { ItemCode = Doll, Type = ItemKind.SewingDoll });
        _ann = _backend.SignIn();
    }

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// Ann holds 10 ordinary and 5 free chips. A price of 3 leaves 2 free ones; a price of 8 uses
    /// up all 5 and takes 3 ordinary ones, leaving 7.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 2)]
    [InlineData(8, 7, 0)]
    [InlineData(15, 0, 0)]
    public void Free_cat_chips_are_spent_first(int price, int ordinaryLeft, int freeLeft)
    {
        _ann.Edit(player =>
        {
            player.Grant([new Item(ItemCodes.CatChip, 10), new Item(ItemCodes.FreeCatChip, 5)]);
            player.Pay(ItemCodes.CatChip, price);
        });

        Assert.Equal(freeLeft, _ann.Holding(ItemCodes.FreeCatChip));
        // The holding of CatChip counts both kinds together.
        Assert.Equal(ordinaryLeft + freeLeft, _ann.Holding(ItemCodes.CatChip));
    }

    [Fact]
    public void Dolls_have_a_record_each_with_uids_that_no_player_shares_and_must_fit()
    {
        var bob = _backend.SignIn();
        _ann.Edit(player => player.Grant(Doll, 2));
        bob.Edit(player => player.Grant(Doll, 1));

        var answer = _ann.Refresh();
        Assert.Equal(2, (int)answer["DOLL_QTY"]!);
        JsonAssert.Equal($$"""{"31001":{{_backend.Now}}}""", answer["FIRST_ACQUISITION"]);
        Assert.Equal(2, _ann.State.Item.Count);
        var bobsDoll = bob.State.Item.Keys.Single();
        // Bob's doll was made after Ann's two, so its higher uid fits one rising sequence for both
        // players.
        Assert.True(bobsDoll > _ann.State.Item.Keys.Max());
        // Ann fills 2 of 3 places, so two more dolls do not fit.
        Assert.Equal(ErrorCode.DollInventoryFull, RefusalOf(player => player.Grant(Doll, 2)));
        Assert.Equal(ErrorCode.NotOwned, RefusalOf(player => player.GiveUp(bobsDoll)));
        Assert.Equal(ErrorCode.ItemInLobby, RefusalOf(player =>
        {
            // This doll takes the last free place, which relies on the refused grant above having
            // left nothing behind.
            var uid = player.Grant(Doll, 1);
            player.State.Map.Ensure(0).Ensure(1).DollUid = uid;
            player.GiveUp(uid);
        }));
    }

    [Fact]
    public void A_stack_stops_at_its_ceiling_and_the_pass_at_its_last_level()
    {
        // Two grants of int.MaxValue would overflow an int if simply added. Of the 500 pass
        // experience, 100 reaches level 2, the last one, and the rest is dropped.
        _backend.Tables.Replace<SeasonPassRow>("SEASON_PASS", new() { Level = 1 }, new() { Level = 2, Exp = 100 });
        _ann.Edit(player => player.Grant(
            [new(ItemCodes.Acme, int.MaxValue), new(ItemCodes.Acme, int.MaxValue), new(ItemCodes.SeasonExp, 500)]));

        Assert.Equal(Player.MaxCount, _ann.Holding(ItemCodes.Acme));
        Assert.Equal((2, 100), (_ann.State.SeasonPass.Level, _ann.State.SeasonPass.Exp));
    }

    [Fact]
    public void A_run_limits_item_uses_and_ends_once()
    {
        _backend.SetValues((ValueKey.ItemUsesPerRun, 1));
        _ann.Edit(player =>
        {
            player.Grant(ItemCodes.Bomb, 5);
            player.StartRun(RunMode.Episode, stage: 3);
            player.UseInRun(RunMode.Episode, ItemCodes.Bomb);
        });

        Assert.Equal(ErrorCode.LimitReached, RefusalOf(player => player.UseInRun(RunMode.Episode, ItemCodes.Bomb)));
        // Ending a run needs both the mode and the stage that it was started with; a wrong one is
        // refused and leaves the run open.
        Assert.Equal(ErrorCode.NoOpenRun, RefusalOf(player => player.EndRun(RunMode.Episode, stage: 4)));
        Assert.Equal(ErrorCode.NoOpenRun, RefusalOf(player => player.EndRun(RunMode.Season, stage: 3)));
        _ann.Edit(player => player.EndRun(RunMode.Episode, stage: 3));
        Assert.Equal(ErrorCode.NoOpenRun, RefusalOf(player => player.EndRun(RunMode.Episode, stage: 3)));
        // Five bombs less the one accepted use leave four; the refused use took none.
        Assert.Equal(4, _ann.Holding(ItemCodes.Bomb));
    }

    private int RefusalOf(Action<Player> change) => Assert.Throws<Refusal>(() => _ann.Edit(change)).Code;
}
