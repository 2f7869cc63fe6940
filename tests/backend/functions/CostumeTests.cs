/*
 * Sends costume requests as one signed-in player and checks error codes, holdings and the stored
 * costume. Wear, SaveSkins and Send return the answer's error code, or null on success, so a test
 * can run a chain of steps and check each of them. Where buying is not the subject, pieces are
 * granted directly through Edit.
 */
namespace BloomDrop.Backend.Tests;

/// <summary>Buying and wearing costume pieces, and choosing skins.</summary>
public sealed class CostumeTests : IDisposable
{
    private const int HeartCheeks = 11001;
    private const int StrawHat = 11007;
    private const int RoyalCrown = 11012;
    private const int BerrySeed = 16001;

    private readonly TestBackend _backend = new();
    private readonly TestPlayer _ann;

    public CostumeTests() => _ann = _backend.SignIn();

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// A refused purchase is listed with a price of 0, so the check on feathers also proves that
    /// nothing was charged.
    /// </summary>
    [Theory]
    [InlineData(StrawHat, null, 120)]
    [InlineData(RoyalCrown, ErrorCode.LevelTooLow, 0)]
    [InlineData(BerrySeed, ErrorCode.NotAvailable, 0)]
    public void Pieces_of_the_players_level_are_sold_for_feathers(int code, int? error, int price)
    {
        var feathers = _ann.Holding(ItemCodes.Feather);

        var answer = _ann.Send(kAPI_NAME_COSTUME, kAPI_TYPE_COSTUME_BUY, ("ITEM_CODE", code));

        Assert.Equal(error, (int?)answer["ERROR_CODE"]);
        Assert.Equal((error is null ? 1 : 0, feathers - price), (_ann.Holding(code), _ann.Holding(ItemCodes.Feather)));
    }

    [Fact]
    public void Another_copy_is_sold_only_once_every_copy_is_worn()
    {
        (string, object) hat = ("ITEM_CODE", StrawHat);
        _ann.Call(kAPI_NAME_COSTUME, kAPI_TYPE_COSTUME_BUY, hat);
        _ann.AssertRefused(ErrorCode.NotAvailable, kAPI_NAME_COSTUME, kAPI_TYPE_COSTUME_BUY, hat);

        // Ball 0 now wears the only copy, so no spare is left and the shop sells another.
        Assert.Null(Wear(0, StrawHat));
        _ann.Call(kAPI_NAME_COSTUME, kAPI_TYPE_COSTUME_BUY, hat);
        Assert.Equal(2, _ann.Holding(StrawHat));
    }

    [Fact]
    public void Each_ball_in_each_skin_needs_a_copy_of_its_own_in_the_right_slot()
    {
        Assert.Equal(ErrorCode.NotEnoughItems, Wear(0, StrawHat));
        _ann.Edit(player => player.Grant([new(StrawHat, 1), new(HeartCheeks, 1), new(BerrySeed, 1)]));
        // The player owns this piece, but it does not belong in the hat slot, so the error is
        // BadValue and not NotEnoughItems.
        Assert.Equal(ErrorCode.BadValue, Wear(0, HeartCheeks));

        Assert.Null(Wear(0, StrawHat));
        // Wearing the hat again where it already sits must not count as needing a second copy.
        Assert.Null(Wear(0, StrawHat));
        Assert.Equal(ErrorCode.NotEnoughItems, Wear(1, StrawHat));
        // Ball 0 changes to skin 1, which has a costume of its own. The hat stays with skin 0, so
        // wearing it here too would take a second copy.
        Assert.Null(SaveSkins(1, 0));
        Assert.Equal(ErrorCode.NotEnoughItems, Wear(0, StrawHat));

        // Back in skin 0 the hat can be taken off, with 0 meaning an empty slot, and that frees
        // the copy for ball 1.
        Assert.Null(SaveSkins(0, 0));
        Assert.Null(Wear(0, 0));
        Assert.Null(Wear(1, StrawHat));
        // The key joins ball and skin: ball 1 in skin 0.
        Assert.Equal(StrawHat, _ann.State.Costume["1_0"].HatItem);
    }

    [Fact]
    public void A_skin_must_exist_and_be_owned_for_that_ball()
    {
        _ann.Edit(player => player.Grant(BerrySeed, 1));

        // The seed gives skin 1 to ball 0 but not to ball 1. The request fails as a whole, so the
        // valid half is not stored either, as the empty BallSkin shows.
        Assert.Equal(ErrorCode.NotOwned, SaveSkins(1, 1));
        Assert.Equal(ErrorCode.BadValue, SaveSkins(4, 0));
        Assert.Empty(_ann.State.BallSkin);
    }

    private int? Wear(int ball, int hat) => Send(
        kAPI_TYPE_COSTUME_EQUIP,
        ("BALL_INDEX", ball),
        ("FACE_ITEM", 0),
        ("HAT_ITEM", hat),
        ("EYE_ITEM", 0),
        ("NECK_ITEM", 0));

    private int? SaveSkins(int seed, int sprout) =>
        Send(kAPI_TYPE_COSTUME_SAVE_SKIN, ("SKIN_INDEX_0", seed), ("SKIN_INDEX_1", sprout), ("SKIN_INDEX_2", 0));

    private int? Send(string type, params (string, object)[] values) =>
        (int?)_ann.Send(kAPI_NAME_COSTUME, type, values)["ERROR_CODE"];
}
