/*
 * Checks the rules for a player's name, message, photo and level rewards on a fresh backend made
 * without content. The delay between name changes is set to 600 seconds before Ann signs in, and
 * tests that need level or photo rows put them into the tables. Name and AssertNameRefused send
 * the same nickname call, expecting success or a given error code. Send is used instead where a
 * refusal is an ordinary outcome to be examined.
 */
namespace BloomDrop.Backend.Tests;

public sealed class ProfileTests : IDisposable
{
    private readonly TestBackend _backend = new(withContent: false);
    private readonly TestPlayer _ann;

    public ProfileTests()
    {
        _backend.SetValues((ValueKey.NicknameChangeDelay, 600));
        _ann = _backend.SignIn();
    }

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void Only_a_change_of_name_starts_the_wait_and_it_frees_the_old_name()
    {
        Name(_ann, "Ann");
        // The second name follows the first at once, so giving a first name starts no wait. This
        // change does start it, and it lets another player take "Ann".
        Name(_ann, "Annie");
        Name(_backend.SignIn(), "Ann");

        _backend.Clock.Advance(TimeSpan.FromSeconds(599));
        AssertNameRefused(_ann, ErrorCode.RenamedTooRecently, "Anna");
        _backend.Clock.Advance(TimeSpan.FromMilliseconds(1));
        Name(_ann, "ANNIE");

        // Three names were set in turn, but only two of them count as changes.
        Assert.Equal(2, _ann.State.AchievementCount[(int)ConditionKind.ChangeNickname].Count);
    }

    /// <summary>
    /// "bob" clashes with "Bob" because case is ignored; the others are empty, contain a space or
    /// have nine letters.
    /// </summary>
    [Theory]
    [InlineData("bob", ErrorCode.DuplicateNickname)]
    [InlineData("", ErrorCode.InvalidNickname)]
    [InlineData("A b", ErrorCode.InvalidNickname)]
    [InlineData("NineChars", ErrorCode.InvalidNickname)]
    public void A_name_must_be_valid_and_nobody_elses(string nickname, int refusal)
    {
        Name(_backend.SignIn(), "Bob");

        AssertNameRefused(_ann, refusal, nickname);
    }

    /// <summary>
    /// Each pair shows the same text, once with a composed character and once with a base character
    /// followed by a combining mark, and the clash must be found in both directions.
    /// </summary>
    [Theory]
    [InlineData("が", "か\u3099")]
    [InlineData("パン", "ハ\u309Aン")]
    [InlineData("か\u3099", "が")]
    public void A_name_that_looks_like_anothers_is_theirs(string taken, string asked)
    {
        var bob = _backend.SignIn();
        Name(bob, taken);

        AssertNameRefused(_ann, ErrorCode.DuplicateNickname, asked);
        Assert.Equal(Nickname.Normalize(taken), PlayerText.Decode(bob.State.Profile.Nickname));
    }

    [Fact]
    public void A_name_listed_as_it_was_typed_by_an_older_version_is_still_its_owners()
    {
        var bob = _backend.SignIn();
        _backend.Core.Edit(world =>
        {
            var player = world.Find(bob.Uuid)!;
            player.State.Profile.Nickname = PlayerText.Encode("か\u3099");
            // Writes the decomposed spelling straight into the profile and the name listing, past
            // the nickname call. After the restart the composed spelling must be found taken as
            // well.
            world.Listing("nicknames").Put("か\u3099", player);
        });

        _backend.Restart();

        AssertNameRefused(_ann, ErrorCode.DuplicateNickname, "が");
    }

    /// <summary>
    /// Line breaks and Hangul are kept, while square brackets and Katakana are not. The last
    /// message has 41 characters.
    /// </summary>
    [Theory]
    [InlineData("Hello\n정원 7", true)]
    [InlineData("", false)]
    [InlineData("[ff0000]red", false)]
    [InlineData("カタカナ", false)]
    [InlineData("A greeting that is one letter too long ok", false)]
    public void A_message_follows_the_editors_rule(string message, bool isKept)
    {
        _ann.Send(kAPI_NAME_PROFILE, kAPI_TYPE_PROFILE_EDIT_MESSAGE, ("MESSAGE", PlayerText.Encode(message)));

        Assert.Equal(isKept ? message : "", PlayerText.Decode(_ann.State.Profile.Message));
    }

    [Fact]
    public void A_photo_is_unlocked_by_holding_it_or_by_having_had_its_doll()
    {
        _backend.Tables.Replace<ProfileItemRow>(
            "PROFILE_PHOTO", new() { ItemCode = 14001 }, new() { ItemCode = 14002, Doll = 31001 });
        // Returns the error code, or null when the photo was accepted.
        int? Choose(int code) =>
            (int?)_ann.Send(kAPI_NAME_PROFILE, kAPI_TYPE_PROFILE_EDIT_PHOTO, ("PHOTO_INDEX", code))["ERROR_CODE"];

        Assert.Equal(
            [ErrorCode.NotOwned, ErrorCode.NotOwned, ErrorCode.BadValue], [Choose(14001), Choose(14002), Choose(7)]);
        _ann.Edit(player =>
        {
            player.Grant(14001, 1);
            // Records that the doll was once acquired without granting it, so photo 14002 is
            // unlocked by the record alone.
            player.State.FirstAcquisition[31001] = player.Now;
        });

        Assert.Equal<int?>([null, null], [Choose(14001), Choose(14002)]);
        Assert.Equal(14002, _ann.State.Profile.PhotoIndex);
    }

    [Fact]
    public void Each_claim_is_one_level_and_a_video_doubles_only_the_energy()
    {
        Item[] now = [new(ItemCodes.Energy, 5), new(ItemCodes.Acme, 10)];
        _backend.Tables.Replace<LevelRow>(
            "LEVEL",
            new() { Level = 2, Exp = 10, RewardImmediate = now, RewardMail = [new(ItemCodes.Wool, 1)] },
            new() { Level = 3, Exp = 20, RewardImmediate = now },
            new() { Level = 4, Exp = 30 });
        // The Exp values are totals, not costs: 29 reaches 10 and 20 but not 30, so two claims
        // succeed and the third is refused.
        _ann.Edit(player => player.AddExperience(29));

        _ann.Call(kAPI_NAME_PROFILE, kAPI_TYPE_PROFILE_LEVEL_UP, ("SHOW_AD", true));
        Assert.Equal(2, _ann.State.Profile.Level);
        _ann.Call(kAPI_NAME_PROFILE, kAPI_TYPE_PROFILE_LEVEL_UP, ("SHOW_AD", false));
        _ann.AssertRefused(ErrorCode.NotAvailable, kAPI_NAME_PROFILE, kAPI_TYPE_PROFILE_LEVEL_UP, ("SHOW_AD", false));

        // Energy is 5 doubled to 10 by the video, plus 5 from the second claim. Acme is 10 twice,
        // and the wool is not held because it comes by mail.
        Assert.Equal(
            (15, 20, 0), (_ann.Holding(ItemCodes.Energy), _ann.Holding(ItemCodes.Acme), _ann.Holding(ItemCodes.Wool)));
        Assert.Equal([new Item(ItemCodes.Wool, 1)], Assert.Single(_ann.State.Mail).Value.Reward);
    }

    private static void Name(TestPlayer player, string nickname) =>
        player.Call(kAPI_NAME_PROFILE, kAPI_TYPE_PROFILE_EDIT_NICKNAME, ("NICKNAME", PlayerText.Encode(nickname)));

    private static void AssertNameRefused(TestPlayer player, int refusal, string nickname) => player.AssertRefused(
        refusal, kAPI_NAME_PROFILE, kAPI_TYPE_PROFILE_EDIT_NICKNAME, ("NICKNAME", PlayerText.Encode(nickname)));
}
