/*
 * Follows the player's profile through naming, editing, levelling up and restarts. Checks compare
 * two sides: game.User is what the client believes, while game.Stored reads the backend's player.
 * Many tests set AnswersToLose just before a Save or Claim, so the backend carries out the request
 * but the client does not hear of it, and then tap No to decline another try. What must hold
 * afterwards is that the client still catches up and that nothing is granted twice.
 */
using BloomDrop.Protocol;

namespace BloomDrop.Journeys;

public sealed class ProfileJourneys
{
    [Fact]
    public void A_new_player_must_choose_a_valid_name_before_the_lobby_opens()
    {
        using var game = new Journey();
        // An empty nickname is what makes the game treat the guest as new and ask for a name.
        game.WithGuest(player => player.State.Profile.Nickname = "").Launch().TapToStart();

        // Back must not close the editor here, since the typing that follows needs it.
        game.WaitFor<UIProfileNicknameEditor>().Back().Type("Far too long").Tap("Save");
        Assert.True(game.Shows(10315));
        game.Type("A b").Tap("Save");
        Assert.True(game.Shows(10308));
        // No at the question returns to the editor with the name still typed, so Save can be
        // tapped again at once.
        game.Type("Clover").Tap("Save").Tap("No").Tap("Save").Tap("Yes").ClearTheLobby();

        Assert.True(game.Shows("Clover"));
    }

    [Fact]
    public void A_first_name_whose_answers_were_lost_is_not_held_against_the_next_try()
    {
        using var game = new Journey();
        game.WithGuest(player => player.State.Profile.Nickname = "").Launch().TapToStart();
        game.WaitFor<UIProfileNicknameEditor>();

        // The backend takes each name, but the answers are lost and the player does not ask again.
        foreach (var name in new[] { "Clover", "Bramble" })
        {
            game.Network.AnswersToLose = 1;
            game.Type(name).Tap("Save").Tap("Yes").WaitFor<UICatPopup>().Tap("No");
        }
        Assert.True(game.IsOpen<UIProfileNicknameEditor>());

        game.Type("Daisy").Tap("Save").Tap("Yes").ClearTheLobby();
        // The backend kept the first name it took, so the later tries, even the answered one with
        // "Daisy", end with "Clover" on both sides.
        Assert.Equal("Clover", game.User.PROFILE.GetNickname());
        Assert.Equal("Clover", game.Stored(player => PlayerText.Decode(player.State.Profile.Nickname)));
    }

    [Fact]
    public void A_soft_restart_during_the_first_naming_opens_no_lobby()
    {
        using var game = new Journey();
        game.WithGuest(player => player.State.Profile.Nickname = "").Launch().TapToStart();

        // The restart abandons a naming that was still waiting. That old wait must not go on to
        // open the lobby once the new sign-in is done.
        game.WaitFor<UIProfileNicknameEditor>().Do(Initialization.RestartFromTitle).UntilSignedIn();

        Assert.False(Layers.IsOpen<UILobby>());
    }

    [Fact]
    public void Every_part_of_the_profile_can_be_changed_and_survives_a_restart()
    {
        // Frame 15005 is granted because the test picks it later; the list of frames must then
        // show it after the other three.
        using var game = Journey.InLobby(player => player.Grant([new(15005, 1), new(33004, 1)]));

        game.Tap("Profile").Tap("EditPhoto").Tap<UIProfilePhotoSlot>(slot => slot.GetPhotoIndex() == 14304);
        game.Tap("Save").Back().Tap("EditFrame");
        Assert.Equal([15001, 15002, 15003, 15005], game.All<UIProfileFrameSlot>().Select(slot => slot.GetFrameIndex()));
        game.Tap<UIProfileFrameSlot>(slot => slot.GetFrameIndex() == 15005).Tap("Save").Back();
        game.Tap("EditTitle").Tap<UIProfileTitleEditorSlot>(slot => slot.GetTitleIndex() == 13002).Tap("Save").Back();
        // The first message is refused with a popup, and OK leads back to the editor for a second
        // one.
        game.Tap("EditMessage").Type("[b]Hello").Tap("Save").Tap("OK").Type("Mind the daisies").Tap("Save");
        game.Tap("EditNickname").Tap("Yes").Type("Bramble").Picture("RenameEditor").Tap("Save").Tap("Yes");
        Assert.True(game.Shows("Mind the daisies") && game.Shows("Bramble"));
        // Before the rename this button asked a question that needed a Yes; now it must raise no
        // popup.
        game.Wait(8).Picture(nameof(UIProfile)).Tap("EditNickname");
        Assert.False(GameManager.Instance.IsPopup());

        game.Back();
        Assert.True(game.Shows("Bramble") && TileManager.Instance.IsTouchLoop);
        // Relaunching signs in again, so the values below come from what was saved and not from
        // the client's memory.
        var profile = game.Relaunch().User.PROFILE;
        Assert.Equal((14304, 15005, 13002), (profile.PHOTO_INDEX, profile.FRAME_INDEX, profile.TITLE_INDEX));
        Assert.Equal(("Bramble", "Mind the daisies"), (profile.GetNickname(), profile.GetMessage()));
    }

    [Fact]
    public void A_rename_tapped_as_the_profile_closes_can_still_be_left_by_its_Close()
    {
        using var game = Journey.InLobby();
        var profile = game.Tap("Profile").Layer<UIProfile>().Node;
        // Both places are measured while the profile is open, as its nodes may be gone once Close
        // is let go.
        var (close, rename) = (Journey.PlaceOf(profile.Find("Close")!), Journey.PlaceOf(profile.Find("EditNickname")!));

        // One finger on Close, another on the rename, both let go in the same frame.
        game.Send(InputEvent.Move(close)).Send(InputEvent.Down(close)).Send(InputEvent.Down(rename, id: 1));
        // Sent straight to Input, so that this release shares its frame with the one of Close on
        // the next line.
        Input.Send(InputEvent.Up(rename, id: 1));
        game.Send(InputEvent.Up(close)).Settle();
        Assert.False(game.IsOpen<UIProfile>());
        game.Tap("Yes").WaitFor<UIProfileNicknameEditor>().Tap("Close").Settle();

        Assert.False(game.IsOpen<UIProfileNicknameEditor>());
        Assert.Single(game.All<UILobby>());
        Assert.True(TileManager.Instance.IsTouchLoop);
    }

    [Fact]
    public void A_photo_whose_answer_was_lost_and_not_asked_again_still_reaches_the_lobby_and_the_profile()
    {
        using var game = Journey.InLobby();
        game.Tap("Profile").Tap("EditPhoto").Tap<UIProfilePhotoSlot>(slot => slot.GetPhotoIndex() == 14005);

        game.Network.AnswersToLose = 1;
        game.Tap("Save").WaitFor<UICatPopup>().Tap("No").Settle();

        Assert.Equal(14005, game.User.PROFILE.PHOTO_INDEX);
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void The_best_challenge_score_on_an_open_profile_is_the_new_seasons_once_one_begins()
    {
        using var game = Journey.InLobby();
        // Scores are stored by season, and the key is the season running now. After 31 days
        // another season runs, which has no entry, so the plate falls from 120 to 0.
        game.Seed(player =>
            player.State.Challenge[player.World.Window(ContentKind.Challenge).Value] = new() { HighScore = 120 });
        game.Do(() => NetworkManager.Instance.ReqRefreshUserData(null));
        // The title editor lies over the profile, which stays open beneath it and is what
        // HighScore reads.
        game.Tap("Profile").Tap("EditTitle");
        Assert.Equal("120", HighScore(game));

        game.StayAway(TimeSpan.FromDays(31)).Back().Wait(2);

        Assert.Equal("0", HighScore(game));
        new Monkey(game, seed: 1).LookClosely();

        // Finds the score by its place and form: a label under "Plate" made only of digits. Single
        // fails if a second one matches, and an empty label there would match too.
        static string HighScore(Journey game) =>
            game.Layer<UIProfile>().Node.GetAllInChildren<Label>().Single(label => label.Node.Parent?.Name == "Plate"
                && label.Text.All(char.IsAsciiDigit)).Text;
    }

    [Fact]
    public void Two_levels_take_two_claims_and_a_video_doubles_the_energy()
    {
        // 40 points beyond the Exp of Levels[2] are enough to go from level 1 to level 3, and each
        // level is claimed by itself.
        using var game = Journey.InLobby(player => player.AddExperience(player.Tables.Levels[2].Exp + 40));
        var energy = game.Stored(player => player.Holding(ItemCodes.Energy));

        game.Do(() => game.User.ShowLevelUp()).Back().Tap("Claim").Wait(1).Picture(nameof(UILevelUp));
        Assert.Equal(2, game.User.PROFILE.LEVEL);
        game.Tap("Double").Until(() => !game.IsOpen<UILevelUp>(), "the video to end").Settle();

        Assert.True(game.Shows("LV.3"));
        // The plain claim gives 20 and the doubled one 2 × 20 = 40, so 60 in all.
        Assert.Equal(energy + 20 + 40, game.Stored(player => player.Holding(ItemCodes.Energy)));

        // Collecting the letter that holds 13004 lights the profile's red dot, and opening the
        // title editor puts it out.
        game.Tap("Mail").Tap<UIMailSlot>(slot => slot.Data!.REWARD.Exists(item => item.ITEM_CODE == 13004)).Back();
        Assert.True(RedDotManager.Instance.IsNewProfile());
        game.Tap("Profile").Tap("EditTitle");
        Assert.False(RedDotManager.Instance.IsNewProfile());
        Assert.Equal(3, game.Relaunch().User.PROFILE.LEVEL);
    }

    [Fact]
    public void A_claim_whose_answer_was_lost_is_sent_again_and_raises_one_level()
    {
        using var game = Journey.InLobby(player => player.AddExperience(player.Tables.Levels[1].Exp + 10));
        // Back must leave the level-up popup open, as Claim is tapped on it next.
        game.Do(() => game.User.ShowLevelUp()).Back();

        game.Network.AnswersToLose = 1;
        game.Tap("Claim").WaitFor<UICatPopup>().Tap("No");
        Assert.True(game.IsOpen<UILevelUp>());

        // The backend already raised the level at the first claim. The repeat must bring the
        // client to 2 and leave the backend at 2.
        game.Tap("Claim").Until(() => !game.IsOpen<UILevelUp>(), "the popup to close");
        Assert.Equal((2, 2), (game.User.PROFILE.LEVEL, game.Stored(player => player.State.Profile.Level)));
    }

    [Fact]
    public void A_greeting_whose_answer_was_lost_shows_on_the_profile_once_its_news_comes()
    {
        using var game = Journey.InLobby();
        game.Tap("Profile").Tap("EditMessage").Type("Hello there");

        game.Network.AnswersToLose = 1;
        // The wait gives the news time to arrive. The editor remains open, and the profile beneath
        // it must already show the new message.
        game.Tap("Save").WaitFor<UICatPopup>().Tap("No").Wait(3);

        Assert.Equal("Hello there", game.User.PROFILE.GetMessage());
        Assert.True(game.IsOpen<UIProfileMessageEditor>());
        Assert.Contains("Hello there", game.Layer<UIProfile>().Node.GetAllInChildren<Label>().Select(label => label.Text));
    }

    /// <summary>Sent again, the claim is answered as it was first made: a video would double nothing.</summary>
    [Fact]
    public void No_video_is_offered_while_a_plain_claim_waits_for_its_answer()
    {
        using var game = Journey.InLobby(player => player.AddExperience(player.Tables.Levels[1].Exp + 10));
        var energy = game.Stored(player => player.Holding(ItemCodes.Energy));
        game.Do(() => game.User.ShowLevelUp()).Back();
        // Checked before the claim too, so that its absence afterwards is known to come from the
        // unanswered claim.
        Assert.True(game.CanTap("Double"));

        game.Network.AnswersToLose = 1;
        game.Tap("Claim").WaitFor<UICatPopup>().Tap("No").Picture("UILevelUp-Unanswered");
        Assert.False(game.CanTap("Double"));

        game.Tap("Claim").Until(() => !game.IsOpen<UILevelUp>(), "the popup to close");
        // Exactly 20 more: the repeated claim adds nothing to the first.
        Assert.Equal(energy + 20, game.Stored(player => player.Holding(ItemCodes.Energy)));
    }
}
