/*
 * Checks that the pictures of both kinds of notice are among the assets, and that each coupon code
 * is unique and within what the game accepts.
 */
using BloomDrop.Game;

namespace BloomDrop.Content;

/// <summary>A notice's picture is one that the backend serves, and a coupon's code one that can be typed in.</summary>
internal sealed class NoticeAndCouponCheck : ICheck
{
    public void Check(ContentSet content)
    {
        foreach (var notice in content.Table("backend/SERVER_NOTICE"))
        {
            var addresses = notice.Child("IMAGE_URL");
            // IMAGE_URL holds one address for each language; an address that several share is
            // asked for once.
            foreach (var address in addresses.Json.Select(language => addresses.Text(language.Key)).Distinct())
                content.RequireAsset(address, notice.Where);
        }

        foreach (var notice in content.Table("NOTICE"))
            content.RequireAsset(notice.Text("IMAGE_NAME"), notice.Where);

        content.RequireUnique("backend/COUPON", "CODE");
        foreach (var coupon in content.Table("backend/COUPON"))
        {
            var code = coupon.Text("CODE");
            // Both length limits are included. The ASCII tests turn away lower case, capitals such
            // as É and the digits of other scripts.
            content.Require(
                code.Length is >= UICoupon.kMIN_LENGTH and <= UICoupon.kMAX_LENGTH
                && code.All(unit => char.IsAsciiLetterUpper(unit) || char.IsAsciiDigit(unit)),
                coupon.Where,
                $"the coupon code {code} cannot be typed in: it needs capitals and digits, and a length the game takes");
        }
    }
}
