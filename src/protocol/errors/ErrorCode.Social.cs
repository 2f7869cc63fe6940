/*
 * Holds the refusal codes 109500 to 109512; they join the one ErrorCode class, so no name may be
 * declared twice in it.
 */
namespace BloomDrop.Protocol;

public static partial class ErrorCode
{
    public const int RenamedTooRecently = 109500;
    public const int FriendListFull = 109501;
    /// <summary>
    /// Kept apart from FriendListFull so that the answer tells whose list is full.
    /// </summary>
    public const int TheirFriendListFull = 109502;
    public const int AlreadyFriends = 109503;
    public const int AlreadyAsked = 109504;
    public const int NoSuchRequest = 109505;
    public const int NotFriends = 109506;
    public const int GiftAlreadySent = 109507;
    public const int NoGiftWaiting = 109508;
    public const int TooManyRequests = 109509;
    public const int MailGone = 109510;
    public const int UnknownCoupon = 109511;
    public const int CouponUsed = 109512;
}
