/*
 * Deletes or backs up the account through the world, and redeems coupons and sets the friend alarm
 * directly on the player.
 */
namespace BloomDrop.Backend;

public static partial class UserFunction
{
    [Handles(Api.kAPI_NAME_USER, Api.kAPI_TYPE_USER_WITH_DRAWAL)]
    public static void Withdraw(Request request) => request.World.Delete(request.Player);

    [Handles(Api.kAPI_NAME_USER, Api.kAPI_TYPE_USER_USE_COUPON)]
    public static void UseCoupon(Request request)
    {
        var player = request.Player;
        // The comparison is exact after upper-casing, so a COUPON row whose code contains
        // lower-case letters can never match.
        var code = request.Args.Text("COUPON_CODE").ToUpperInvariant();
        var coupon = request.Tables.Rows<CouponRow>("COUPON")
            .FirstOrDefault(row => row.Code == code && row.Date.Contains(player.Now))
            .OrRefuse(ErrorCode.UnknownCoupon);
        // TryAdd marks the code as used and fails if it was marked before, so a coupon pays once
        // per player even if its row stays valid.
        Refuse.Unless(player.State.Coupon.TryAdd(code, player.Now), ErrorCode.CouponUsed);

        player.Grant(coupon.Reward);
    }

    [Handles(Api.kAPI_NAME_USER, Api.kAPI_TYPE_USER_BACKUP)]
    public static void BackUp(Request request) => request.World.BackUp(request.Player);

    /// <summary>The popup closes only on this answer, so it is given even in a new season or a maintenance.</summary>
    [Handles(Api.kAPI_NAME_USER, Api.kAPI_TYPE_USER_SET_ALARM, EndsPlay = true)]
    public static void SetAlarm(Request request) => request.Player.State.Alarm.Friend = request.Args.Flag("FRIEND");
}
