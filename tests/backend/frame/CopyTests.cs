/*
 * Checks how the backend tells an outdated copy of the game from the current one. The constructor
 * puts one product on sale and gives the player enough for ten purchases; the tests then sign
 * copies in by name and try purchases or ask about push streams. The order of the sign-ins decides
 * the outcome: a copy that another has followed is refused until it signs in again.
 */
namespace BloomDrop.Backend.Tests;

/// <summary>One player, open in several running copies of the game, each named by the "TOKEN" that it sends.</summary>
public sealed class CopyTests : IDisposable
{
    private const int Price = 5;

    private readonly TestBackend _backend = new(withContent: false);
    private readonly TestPlayer _ann;

    public CopyTests()
    {
        _backend.Tables.Replace("STORE", new StoreRow { Index = 1, Sale = true, Pay = new(ItemCodes.Acme, Price) });
        _ann = _backend.SignIn();
        _ann.Edit(player => player.Grant(ItemCodes.Acme, 10 * Price));
    }

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// The check needs a name on both sides: a request with no TOKEN or an empty one passes, and so
    /// does a named one after a sign-in that gave none.
    /// </summary>
    [Theory]
    [InlineData("newer", "older", true)]
    [InlineData("newer", "newer", false)]
    [InlineData("newer", null, false)]
    [InlineData("newer", "", false)]
    [InlineData(null, "older", false)]
    public void Only_the_copy_that_signed_in_last_may_change_the_player(
        string? signedIn, string? asking, bool isRefused)
    {
        SignInAs("older");
        SignInAs(signedIn);

        (string, object)[] purchase = asking is null ? [("INDEX", 1)] : [("INDEX", 1), ("TOKEN", asking)];
        if (isRefused)
            _ann.AssertRefused(
                ErrorCode.SignedInElsewhere, kAPI_NAME_STORE, kAPI_TYPE_STORE_PURCHASE_ITEM_PRODUCT, purchase);
        else
            _ann.Call(kAPI_NAME_STORE, kAPI_TYPE_STORE_PURCHASE_ITEM_PRODUCT, purchase);
    }

    [Fact]
    public void An_older_copy_is_not_told_again_what_it_asked_before_the_newer_one_signed_in()
    {
        const string Key = "purchase";
        SignInAs("older");
        var first = _ann.SendWithKey(Key, kAPI_NAME_STORE, kAPI_TYPE_STORE_PURCHASE_ITEM_PRODUCT, Purchase("older"));
        Assert.NotNull(first["ITEM"]);

        // Its answer was lost; meanwhile another copy signs in, and the player buys there too.
        SignInAs("newer");
        _ann.Call(kAPI_NAME_STORE, kAPI_TYPE_STORE_PURCHASE_ITEM_PRODUCT, Purchase("newer"));
        // A repeated key otherwise brings back the earlier answer. Here the copy check must win,
        // since that answer predates the newer copy's purchase.
        var again = _ann.SendWithKey(Key, kAPI_NAME_STORE, kAPI_TYPE_STORE_PURCHASE_ITEM_PRODUCT, Purchase("older"));

        Assert.Equal(ErrorCode.SignedInElsewhere, (int?)again["ERROR_CODE"]);
        // Ten prices less one purchase by each copy leave eight; the refused repeat cost nothing.
        Assert.Equal(8 * Price, _ann.Holding(ItemCodes.Acme));
        // Signing in again, it is the newest copy once more.
        SignInAs("older");
        var back = _ann.Call(kAPI_NAME_STORE, kAPI_TYPE_STORE_PURCHASE_ITEM_PRODUCT, Purchase("older"));
        Assert.NotNull(back["ITEM"]);
    }

    /// <summary>
    /// A copy that has not signed in, such as "starting", is not outdated. When "older" signs in
    /// again it becomes current, and "newer" becomes the outdated one.
    /// </summary>
    [Theory]
    [InlineData("older newer", "older", true)]
    [InlineData("older newer", "newer", false)]
    [InlineData("older newer", "starting", false)]
    [InlineData("older newer older", "older", false)]
    [InlineData("older newer older", "newer", true)]
    [InlineData("older older", "older", false)]
    public void A_push_stream_is_told_at_once_only_for_a_copy_that_signed_in_before_the_last(
        string signIns, string listening, bool isOutdated)
    {
        foreach (var copy in signIns.Split(' '))
            SignInAs(copy);

        Assert.Equal(isOutdated, _backend.Core.IsOutdatedCopy(_ann.Uuid, listening));
    }

    private static (string, object)[] Purchase(string copy) => [("INDEX", 1), ("TOKEN", copy)];

    /// <summary>
    /// For null the TOKEN key is left out altogether, which is a different request from one that
    /// sends it empty.
    /// </summary>
    private void SignInAs(string? copy)
    {
        (string, object)[] values = copy is null
            ? [("CLIENT_VERSION", ClientInfo.Version)]
            : [("CLIENT_VERSION", ClientInfo.Version), ("TOKEN", copy)];
        _ann.Call(kAPI_NAME_USER, kAPI_TYPE_USER_GET, values);
    }
}
