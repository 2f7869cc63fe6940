/*
 * Drives sign-in, sign-out and recovery through the title and settings screens, mostly by noting
 * the garden's UUID in the lobby and comparing it later. A stray backend is the same journey's
 * backend restarted on another folder, and RestartBackend without a folder returns to the first
 * one. The game is closed before the backend is swapped, while what the client stored stays for
 * the next launch. The last two journeys check that toasts do not outlive the game or player they
 * were raised for.
 */
using BloomDrop.Protocol;

namespace BloomDrop.Journeys;

/// <summary>
/// Every garden can be found again: after a moment on another backend at the same address, after a sign-out, and
/// on a computer that will not keep a sign-in.
/// </summary>
public sealed class SignInJourneys
{
    private const int GuestLost = 1105;
    private const int SignInNotKept = 1106;
    private const int SampleText = 10220;

    [Fact]
    public void A_linked_garden_that_came_back_from_another_backend_stays_signed_out_after_a_sign_out()
    {
        using var game = Journey.InLobby();
        var garden = game.Services.Auth.Uuid;
        game.Tap("Menu").Tap("Settings").Tap("Link").Tap("Google").Close();

        // The Google sign-in meets nobody on the stray backend; on the right one it finds the garden again.
        game.RestartBackend(game.FolderOf("stray")).Launch().UntilSignedIn().Close();
        game.RestartBackend().Relaunch();
        Assert.Equal(garden, game.Services.Auth.Uuid);

        // Guest is chosen after the sign-out, so a UUID still remembered from the old garden would
        // show up here as the same garden.
        game.Tap("Menu").Tap("Settings").Tap("SignOut").Tap("Yes").Tap("Guest").Tap("Yes").UntilSignedIn();

        Assert.NotEqual(garden, game.Services.Auth.Uuid);
    }

    [Fact]
    public void A_guest_refused_by_a_stray_backend_is_told_and_found_again_behind_the_provider_linked_there()
    {
        using var game = Journey.InLobby();
        var garden = game.Services.Auth.Uuid;
        // Reaching the lobby signed somebody in already, so the steps are cleared to let the check
        // below judge the stray backend alone.
        game.Close().Network.SignInSteps.Clear();

        // The stray backend knows nobody: the guest hears so, then plays a new guest there, and links it.
        game.RestartBackend(game.FolderOf("stray")).Launch().WaitFor<UICatPopup>();
        Assert.True(game.Shows(Texts.Local(GuestLost)));
        Assert.DoesNotContain(Wire.GuestPath, game.Network.SignInSteps);
        game.Tap("Yes").Tap("Guest").Tap("Yes").UntilSignedIn();
        Assert.NotEqual(garden, game.Services.Auth.Uuid);
        var isLinked = false;
        // The link is made by a direct call and not through the settings screen, so the account
        // type has to be set and saved by hand below.
        game.Do(() => IdentityManager.Instance.LinkWithGoogle(result => isLinked = result));
        Assert.True(isLinked);
        game.Do(() =>
        {
            DataManager.Instance.SettingData.ACCOUNT_TYPE = kACCOUNT_TYPE.Google;
            DataManager.Instance.SaveSettingData();
        }).Close();

        // Back on the right backend, the Google sign-in finds nobody linked and takes the guest back, makes nobody.
        game.RestartBackend().Relaunch();

        Assert.Equal(garden, game.Services.Auth.Uuid);
        Assert.Equal(Journey.Nickname, game.User.PROFILE.GetNickname());
        // The type saved on the stray backend was Google; it must fall back to Guest, because the
        // garden found again has no provider linked to it.
        Assert.Equal(kACCOUNT_TYPE.Guest, DataManager.Instance.SettingData.ACCOUNT_TYPE);
    }

    [Theory]
    [InlineData("Guest Yes", Wire.GuestPath)]
    [InlineData("SignIn Google", Wire.ProviderPath)]
    public void A_sign_in_folder_that_cannot_be_written_is_told_and_makes_nobody(string taps, string step)
    {
        using var game = new Journey();
        Directory.CreateDirectory(game.DataFolder);
        // A plain file takes the name that the sign-in folder needs, so the folder cannot be
        // created until the file is deleted.
        var obstacle = Path.Combine(game.DataFolder, "sign-in");
        File.WriteAllText(obstacle, "");
        game.Launch().WaitFor("Guest");

        // The second round proves that a failed try leaves the buttons working and gives the same
        // answer again.
        for (var tries = 0; tries < 2; tries++)
        {
            foreach (var name in taps.Split(' '))
                game.Tap(name);
            game.WaitFor<UICatPopup>();
            Assert.True(game.Shows(Texts.Local(SignInNotKept)));
            game.Tap("OK").WaitFor("Guest");
        }
        // No step was sent in either round, so the failure to store is noticed before the backend
        // is asked to make anybody.
        Assert.Empty(game.Network.SignInSteps);

        File.Delete(obstacle);
        foreach (var name in taps.Split(' '))
            game.Tap(name);
        game.UntilSignedIn();
        // Distinct lets the expected step occur more than once, while Single fails if a step of
        // another kind was sent.
        Assert.Equal(step, Assert.Single(game.Network.SignInSteps.Distinct()));
    }

    [Theory]
    [InlineData("SignOut")]
    [InlineData("Withdraw")]
    public void The_achievements_of_a_player_who_has_left_are_not_announced_to_the_next(string button)
    {
        using var game = Journey.InLobby();
        // The tap only opens the confirmation; the toasts are raised while it waits, so they
        // belong to the player who is about to leave.
        game.Tap("Menu").Tap("Settings").Tap(button).Do(() =>
        {
            ToastManager.Instance.ShowAchievementToast(AchievementTableData.kTYPE.Daily);
            ToastManager.Instance.ShowAchievementToast(AchievementTableData.kTYPE.Weekly);
        });
        Assert.True(game.IsOpen<UIAchievementToast>());

        game.Tap("Yes").WaitFor("Guest").Tap("Guest").Tap("Yes").TapToStart().WaitFor<UIProfileNicknameEditor>();

        Assert.False(game.IsOpen<UIAchievementToast>());
    }

    [Fact]
    public void A_toast_on_screen_when_the_language_changes_goes_with_the_old_game()
    {
        using var game = Journey.InLobby();
        game.Tap("Menu").Tap("Settings").Tap("Language").Do(() => ToastManager.Instance.ShowCatToast(SampleText));
        Assert.True(game.IsOpen<UICatToast>());

        game.Tap<UILanguageSlot>(slot => slot.Language == kLANGUAGE.Korean).Until(() => game.IsOpen<UITitle>());

        Assert.False(game.IsOpen<UIToast>());
    }
}
