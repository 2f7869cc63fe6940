/*
 * Checks that a request refused with CouponUsed still brings pending news in its answer and leaves
 * the player's state alone. The constructor signs a player in and installs a table with a single
 * coupon; the theory spends that coupon once, then sends it again so that the second use is
 * refused. A final refresh shows that the refusal delivered the news, since only the server time
 * is left to tell.
 */
using System.Text.Json.Nodes;

namespace BloomDrop.Backend.Tests;

public sealed class RefusalTests : IDisposable
{
    private const string Coupon = "BUDS";
    private const string LostKey = "lost-coupon";

    private readonly TestBackend _backend = new(withContent: false);
    private readonly TestPlayer _ann;

    public RefusalTests()
    {
        _ann = _backend.SignIn();
        _backend.Tables.Replace("COUPON", new CouponRow { Code = Coupon, Reward = [new(ItemCodes.Acme, 7)] });
    }

    public void Dispose() => _backend.Dispose();

    [Theory]
    [InlineData("a lost answer")]
    [InlineData("a change by somebody else")]
    public void A_refusal_brings_what_waits_to_be_told_and_undoes_only_the_refused_request(string news)
    {
        // Only the first case has a key to report as unheard; the news of the other comes from a
        // grant made through Edit.
        string[] unheard = [];
        if (news == "a lost answer")
        {
            _ann.SendWithKey(LostKey, kAPI_NAME_USER, kAPI_TYPE_USER_USE_COUPON, ("COUPON_CODE", Coupon));
            unheard = [LostKey];
        }
        else
        {
            _ann.Call(kAPI_NAME_USER, kAPI_TYPE_USER_USE_COUPON, ("COUPON_CODE", Coupon));
            _ann.Edit(player => player.Grant(ItemCodes.Acme, 3));
        }
        // Taken after the grant, so the comparison covers just what the refused request did.
        var before = BackendJson.ToText(_ann.State);

        var refused = _ann.SendAfterLosing(
            unheard, null, kAPI_NAME_USER, kAPI_TYPE_USER_USE_COUPON, ("COUPON_CODE", Coupon));

        Assert.Equal(ErrorCode.CouponUsed, (int?)refused["ERROR_CODE"]);
        Assert.Equal(before, BackendJson.ToText(_ann.State));
        // The answer carries the total held, not the difference, and names no other item.
        Assert.Equal(_ann.Holding(ItemCodes.Acme), (int?)refused["ITEM"]!.AsObject().Single().Value!["QTY"]);
        Assert.Equal(_backend.Now, (long?)refused["SERVER_DT"]);
        Assert.Null(refused["OBTAIN_ITEM"]);
        JsonAssert.Equal($$"""{"SERVER_DT":{{_backend.Now}}}""", _ann.Refresh());
    }
}
