/*
 * Pins exact results of four static helpers that need no backend: calendar boundaries, nickname
 * rules, the stage digest and player text. The tests share no state, and each row pairs an input
 * with its literal result. The digest is covered in two steps, first the normal text and then its
 * hash, so a failure shows which step moved.
 */
using System.Globalization;

namespace BloomDrop.Backend.Tests;

public sealed class ProtocolTests
{
    /// <summary>
    /// One millisecond before 15:00Z on 1 March is still Sunday in UTC+9, so the week starts on
    /// Monday 23 February, which is the 22nd at 15:00Z. New Year turns the day and month but not
    /// the week.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01T14:59:59.999Z", "2026-02-28T15:00Z", "2026-02-22T15:00Z", "2026-02-28T15:00Z")]
    [InlineData("2026-03-01T15:00:00.000Z", "2026-03-01T15:00Z", "2026-03-01T15:00Z", "2026-02-28T15:00Z")]
    [InlineData("2026-12-31T15:00:00.000Z", "2026-12-31T15:00Z", "2026-12-27T15:00Z", "2026-12-31T15:00Z")]
    public void Days_weeks_and_months_turn_at_midnight_in_UTC_plus_9(string now, string day, string week, string month)
    {
        static long Time(string text) =>
            DateTimeOffset.Parse(text, CultureInfo.InvariantCulture).ToUnixTimeMilliseconds();

        Assert.Equal(Time(day), GameCalendar.StartOfDay(Time(now)));
        Assert.Equal(Time(week), GameCalendar.StartOfWeek(Time(now)));
        Assert.Equal(Time(month), GameCalendar.StartOfMonth(Time(now)));
    }

    /// <summary>
    /// Eight characters pass and nine fail. Combining or free-standing voicing marks, unassigned
    /// kana code points and the middle dot fail, while the long-vowel and iteration marks pass.
    /// </summary>
    [Theory]
    [InlineData("가나다라마바사아", true)]
    [InlineData("Sol7はナ", true)]
    [InlineData("가나다라마바사아자", false)]
    [InlineData("a b", false)]
    [InlineData("Zoë", false)]
    [InlineData("a🌸", false)]
    [InlineData("", false)]
    [InlineData("ラーメンゞ", true)]
    [InlineData("か\u3099", false)]
    [InlineData("ハ\u309A", false)]
    [InlineData("か\u309B", false)]
    [InlineData("ア・イ", false)]
    [InlineData("\u3040\u3097", false)]
    public void Nicknames_follow_the_rule(string name, bool isValid) => Assert.Equal(isValid, Nickname.IsValid(name));

    /// <summary>
    /// A repeated key keeps its first place but takes its last value. Numbers shrink to 15
    /// significant digits, and bare words other than true, false and null become strings.
    /// </summary>
    [Theory]
    [InlineData("""{ "b": 1, "a": [true, null], "b": 2.50 }""", """{"b":2.5,"a":[true,null]}""")]
    [InlineData("[3.0, 0.0001, 0.00001, 1e15, 0.1234567890123456789]", "[3,0.0001,1E-05,1E+15,0.123456789012346]")]
    [InlineData("""["\u00e9\/<\u001f\n\""]""", """["é/<\u001F\n\""]""")]
    [InlineData(
        """{ "on": TRUE, "off": fAlse, "gone": Null, "who": Bramble, "n": -2.50e1, Timer: 90 }""",
        """{"on":true,"off":false,"gone":null,"who":"Bramble","n":-25,"Timer":90}""")]
    [InlineData("""["TRUE", "null", "1.50", nulls, 1.2.3]""", """["TRUE","null","1.50","nulls","1.2.3"]""")]
    public void A_stage_is_normalised_before_it_is_hashed(string file, string normal) =>
        Assert.Equal(normal, StageDigest.Normalize(file));

    /// <summary>
    /// Spacing and letter case vanish before hashing, so "[TRUE]" hashes as "[true]". Text that
    /// cannot be read, or null, gives an empty digest instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(" { } ", "99914b932bd37a50b983c5e7c90ae93b")]
    [InlineData("{", "")]
    [InlineData("[TRUE]", "b7524fe3dadd564ba8cf18bcb1287e6e")]
    [InlineData("[1,]", "")]
    [InlineData("""{"a" 1}""", "")]
    [InlineData("""["\x"]""", "")]
    [InlineData("[1] 2", "")]
    [InlineData(null, "")]
    public void The_digest_is_the_MD5_of_the_normal_text(string? file, string digest) =>
        Assert.Equal(digest, StageDigest.Of(file));

    /// <summary>
    /// The limit itself is still readable. Unbounded recursion on a million brackets would overflow
    /// the stack, which .NET cannot catch, and end the whole test run.
    /// </summary>
    [Theory]
    [InlineData(StageDigest.MaxDepth, true)]
    [InlineData(StageDigest.MaxDepth + 1, false)]
    [InlineData(1_000_000, false)]
    public void A_stage_nested_too_deep_is_unreadable_rather_than_fatal(int depth, bool isReadable)
    {
        var file = new string('[', depth) + new string(']', depth);
        Assert.Equal(isReadable, StageDigest.Of(file) != "");
    }

    [Theory]
    [InlineData("7IaU", "솔")]
    [InlineData("not base64!", "")]
    public void Player_texts_decode_or_read_as_empty(string encoded, string text) =>
        Assert.Equal(text, PlayerText.Decode(encoded));
}
