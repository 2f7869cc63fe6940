/*
 * Tests requests that make dolls, enlarge the space for them and open plays. Edit and Give prepare
 * one player's possessions, then a request is sent and its error code or the remaining holdings
 * are checked. Give returns the uids of the dolls it grants, which composing takes as MATERIALS.
 * Recipes come from the loaded content, while the inventory test replaces its table with two known
 * steps.
 */
namespace BloomDrop.Backend.Tests;

/// <summary>Sewing, composing, the doll inventory and the puppet theatre.</summary>
public sealed class DollTests : IDisposable
{
    private const int Lamb = 31006;
    private const int Snail = 32001;
    private const int Frog = 32002;
    private const int Ladybird = 32003;
    private const int Lantern = 32013;
    private const int QueenBee = 33001;

    private readonly TestBackend _backend = new();
    private readonly TestPlayer _ann;

    public DollTests() => _ann = _backend.SignIn();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void Sewing_needs_a_sewing_recipe_its_whole_price_and_room()
    {
        void AssertRefused(int error, int doll) =>
            _ann.AssertRefused(error, kAPI_NAME_CRAFT, kAPI_TYPE_CRAFT_SEWING, ("ITEM_CODE", doll));
        // The queen bee is made by composing, so sewing refuses it before any price is considered.
        AssertRefused(ErrorCode.BadValue, QueenBee);
        AssertRefused(ErrorCode.NotEnoughItems, Snail);
        // Sewing a snail takes two skeins, so four leave enough for another one. The last refusal
        // is therefore about room and not about the price.
        _ann.Edit(player => player.Grant(ItemCodes.RareSkein, 4));
        var acme = _ann.Holding(ItemCodes.Acme);

        _ann.Call(kAPI_NAME_CRAFT, kAPI_TYPE_CRAFT_SEWING, ("ITEM_CODE", Snail));

        Assert.Equal((1, 2), (_ann.Holding(Snail), _ann.Holding(ItemCodes.RareSkein)));
        Assert.Equal(acme - 500, _ann.Holding(ItemCodes.Acme));
        // A size equal to the number of dolls held leaves no free place.
        _ann.Edit(player => player.State.DollInventorySize = player.State.DollQty);
        AssertRefused(ErrorCode.DollInventoryFull, Snail);
    }

    [Fact]
    public void Composing_uses_up_only_what_the_recipe_needs_even_with_a_full_inventory()
    {
        var dolls = Give(_ann, Snail, Frog, Snail, Snail, Lamb, Lamb);
        // The inventory is full beforehand, but composing uses up four dolls for one new one, so
        // it needs no free place.
        _ann.Edit(player => player.State.DollInventorySize = player.State.DollQty);

        _ann.Call(kAPI_NAME_CRAFT, kAPI_TYPE_CRAFT_COMPOSE, ("ITEM_CODE", QueenBee), ("MATERIALS", dolls));

        // Of three snails, one frog and two lambs, the recipe takes two snails and both lambs. The
        // spare snail and the frog stay.
        Assert.Equal([1, 1, 0, 1], new[] { Snail, Frog, Lamb, QueenBee }.Select(_ann.Holding));
    }

    [Fact]
    public void Materials_are_enough_distinct_the_players_own_and_not_in_the_lobby()
    {
        var dolls = Give(_ann, Snail, Snail, Lamb, Lamb);
        void AssertRefused(int error, params long[] uids) => _ann.AssertRefused(
            error, kAPI_NAME_CRAFT, kAPI_TYPE_CRAFT_COMPOSE, ("ITEM_CODE", QueenBee), ("MATERIALS", uids));

        // Without the first doll only one of the two snails is left.
        AssertRefused(ErrorCode.NotEnoughItems, dolls[1..]);
        // The remaining snail is named twice to make up the number, which must not pass for two
        // dolls.
        AssertRefused(ErrorCode.BadValue, [dolls[1], .. dolls[1..]]);
        // The missing snail is made up with one that belongs to another player.
        AssertRefused(ErrorCode.NotOwned, [.. Give(_backend.SignIn(), Snail), .. dolls[1..]]);
        // A map tile that refers to a doll's uid puts that doll in the lobby and bars it as
        // material.
        _ann.Edit(player => player.State.Map[0] = new() { [0] = new Tile { DollUid = dolls[0] } });
        AssertRefused(ErrorCode.ItemInLobby, dolls);
    }

    [Fact]
    public void The_inventory_grows_by_exactly_the_next_step()
    {
        _backend.Tables.Replace(
            "DOLL_INVENTORY",
            new DollInventoryRow { Level = 1, Size = 30 },
            new DollInventoryRow { Level = 2, Size = 45, Pay = new(ItemCodes.CatChip, 7) });
        var chips = _ann.Holding(ItemCodes.CatChip);
        // The player stands at level 1, so asking for level 3 skips a step.
        _ann.AssertRefused(ErrorCode.BadValue, kAPI_NAME_USER, kAPI_TYPE_USER_EXPAND_DOLL_INVENTORY, ("LEVEL", 3));

        _ann.Call(kAPI_NAME_USER, kAPI_TYPE_USER_EXPAND_DOLL_INVENTORY, ("LEVEL", 2));

        Assert.Equal((45, chips - 7), (_ann.State.DollInventorySize, _ann.Holding(ItemCodes.CatChip)));
        // The table ends at level 2, so asking again meets the limit and not BadValue.
        _ann.AssertRefused(ErrorCode.LimitReached, kAPI_NAME_USER, kAPI_TYPE_USER_EXPAND_DOLL_INVENTORY, ("LEVEL", 2));
    }

    /// <summary>
    /// A play must belong to the theme it is asked for: theater_6 opens under theme 6 but is a
    /// BadValue under theme 1. The NotOwned cases name plays whose dolls were not all given.
    /// </summary>
    [Theory]
    [InlineData(1, "theater_1", null)]
    [InlineData(6, "theater_6", null)]
    [InlineData(1, "theater_7", ErrorCode.NotOwned)]
    [InlineData(6, "theater_11", ErrorCode.NotOwned)]
    [InlineData(1, "theater_6", ErrorCode.BadValue)]
    [InlineData(1, "", ErrorCode.BadValue)]
    public void A_play_opens_once_its_dolls_have_been_owned(int theme, string story, int? error)
    {
        var dolls = Give(_ann, Snail, Frog, Ladybird, Lantern, QueenBee);
        // The snail is given up before any request, so a play that needs it must go by what was
        // once owned and not by what is held.
        _ann.Edit(player => player.GiveUp(dolls[0]));
        int? Send(string type) =>
            (int?)_ann.Send(kAPI_NAME_COLLECTION, type, ("INDEX", theme), ("STORY_FILE", story))["ERROR_CODE"];

        // Leaving a play that was not entered fails in each case. Only some error is demanded
        // here, as the code is not the point.
        Assert.NotNull(Send(kAPI_TYPE_COLLECTION_EXIT_THEATER));
        Assert.Equal(error, Send(kAPI_TYPE_COLLECTION_ENTER_THEATER));
        Assert.Equal(error, Send(kAPI_TYPE_COLLECTION_EXIT_THEATER));
        Assert.Equal(error is null, _ann.State.PuppetTheater.ContainsKey(story));
    }

    private static long[] Give(TestPlayer owner, params int[] dolls)
    {
        long[] uids = [];
        // The collection expression runs the grants at once, inside the edit; a Select left
        // unevaluated would grant only when read later. The uids keep the order of the codes,
        // which callers index by.
        owner.Edit(player => uids = [.. dolls.Select(code => player.Grant(code, 1))]);
        return uids;
    }
}
