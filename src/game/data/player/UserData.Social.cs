namespace BloomDrop.Game;

// Friends, mail and coupons.
public partial class UserData
{
    public UserFriendData.kTYPE GetFriendType(string uuid)
    {
        if (FRIEND.Exists(IsThem))
            return UserFriendData.kTYPE.Friend;
        if (FRIEND_REQUEST.Exists(IsThem))
            return UserFriendData.kTYPE.Request;

        return FRIEND_RESPONSE.Exists(IsThem) ? UserFriendData.kTYPE.Response : UserFriendData.kTYPE.Nothing;

        bool IsThem(UserFriendData friend) => friend.UUID == uuid;
    }

    /// <summary>A friend, or a player with a request pending either way; recommendations are not searched.</summary>
    public UserFriendData? GetFriendData(string uuid) =>
        FRIEND.Concat(FRIEND_REQUEST).Concat(FRIEND_RESPONSE).FirstOrDefault(friend => friend.UUID == uuid);

    public bool IsValidMail() => MAIL.Exists(mail => mail.IsValid());

    public void DeleteMail(long mailID) => MAIL.RemoveAll(mail => mail.MAIL_ID == mailID);

    public bool HasCoupon(string coupon) => COUPON.Contains(coupon);
}
