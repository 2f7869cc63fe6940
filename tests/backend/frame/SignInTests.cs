/*
 * Tests signing in from client devices against a served backend: guests, linked providers, email
 * accounts and the pushes that follow a login. Devices made with the same arguments share a stored
 * session, so a second one behaves like the same game started again, while another name or address
 * stands apart. Pushes and connections arrive in their own time, so UntilAsync polls for them
 * under a limit, and NextPushAsync builds on it.
 */
using System.Text;
using BloomDrop.Platform;

namespace BloomDrop.Backend.Tests;

public sealed class SignInTests : ServedTest
{
    [Fact]
    public async Task A_guest_is_remembered_in_a_private_file_whose_token_the_backend_does_not_store()
    {
        var first = Device();
        await LogInAsync(first);

        // This device has not logged in; it must regain its identity from the session that the
        // first one stored.
        var second = Device();
        Assert.Equal(AuthResult.Success, await second.Auth.ReloadAsync());
        Assert.Equal(first.Auth.Uuid, second.Auth.Uuid);
        // A session counts only for the address it was made with, so this device must not show the
        // guest.
        Assert.Equal("", Device(remote: new Uri("http://elsewhere.test")).Auth.Uuid);

        var file = Folder["device/sign-in/local/session"];
        // The token is the second of the fields that spaces separate in the session file.
        var token = (await File.ReadAllTextAsync(file)).Split(' ')[1];
        // The pattern also takes in SQLite's side files, such as a write-ahead log, where recent
        // rows may still be.
        var stored = Directory.GetFiles(Folder["server"], "players.db*").Select(ReadOpenFile).ToList();
        // Finding the uuid proves that the search reaches stored account data; only then does the
        // absence of the token mean anything.
        Assert.Contains(stored, text => text.Contains(first.Auth.Uuid));
        Assert.DoesNotContain(stored, text => text.Contains(token));
        // Unix file modes are not supported on Windows, where the call would throw.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact]
    public async Task A_dropped_connection_never_costs_a_guest_their_player()
    {
        var network = new TestNetwork();
        var auth = Device(network: network).Auth;
        await auth.SignInAsGuestAsync();
        var uuid = auth.Uuid;

        // Each request now fails like a dropped connection. Sign-in has to answer Unreachable and
        // keep the stored identity, or the retry would create a new player.
        network.Fault = (_, _) => throw new HttpRequestException("No network.");
        Assert.Equal(AuthResult.Unreachable, await auth.SignInAsGuestAsync());
        network.Fault = null;

        Assert.Equal(AuthResult.Success, await auth.SignInAsGuestAsync());
        Assert.Equal(uuid, auth.Uuid);
    }

    [Fact]
    public async Task A_guest_refused_by_another_backend_at_its_address_finds_its_garden_again_there()
    {
        var address = new Uri("http://garden.test:5080");
        var home = Device(remote: address);
        await LogInAsync(home);
        var uuid = home.Auth.Uuid;

        // The host starts the backend from another folder by mistake, and the player starts against it.
        await using (var stray = await BackendHost.StartAsync(Options with { DataFolder = Folder["stray"] }))
        {
            // The same address now leads to the other backend, so the client learns of the change
            // only when its token is refused.
            var astray = Device(remote: address, host: stray);
            await LogInAsync(astray);
            // The stray backend gives the device a new guest. The earlier one has to be set aside
            // and not overwritten, as the return home below depends on it.
            Assert.NotEqual(uuid, astray.Auth.Uuid);
        }

        var back = Device(remote: address);
        await LogInAsync(back);
        Assert.Equal(uuid, back.Auth.Uuid);

        // Signing out means it: the guest that was set aside does not come back behind the player's back.
        await back.Auth.SignOutAsync();
        await LogInAsync(Device(remote: address));
        Assert.NotEqual(uuid, Device(remote: address).Auth.Uuid);
    }

    [Theory]
    [InlineData(kACCOUNT_TYPE.Google)]
    [InlineData(kACCOUNT_TYPE.Facebook)]
    [InlineData(kACCOUNT_TYPE.Apple)]
    public async Task A_linked_player_comes_back_after_signing_out_and_cannot_be_taken_over(kACCOUNT_TYPE provider)
    {
        var device = Device();
        await LogInAsync(device);
        var uuid = device.Auth.Uuid;
        Assert.Equal(AuthResult.Success, await device.Auth.LinkAsync(provider));
        // Made before the sign-out, so it still holds the old session. Its refusal shows that
        // signing out ends the session on the backend and not just on the device.
        var copyOfOldSession = Device();
        await device.Auth.SignOutAsync();
        Assert.Equal(AuthResult.Refused, await copyOfOldSession.Auth.ReloadAsync());

        await device.Auth.SignInAsGuestAsync();
        // The provider's identity already belongs to the first player, so a new guest cannot link
        // it and thereby move it.
        Assert.Equal(AuthResult.Refused, await device.Auth.LinkAsync(provider));
        await device.Auth.SignOutAsync();
        await device.Auth.SignInAsync(provider);

        Assert.Equal(uuid, device.Auth.Uuid);
        Assert.Equal((int)provider, (int)(await LogInAsync(device))["ACCOUNT_TYPE"]!);
    }

    [Fact]
    public async Task An_email_account_needs_its_password()
    {
        var (home, away) = (Device("home").Auth, Device("away").Auth);
        await home.SignUpWithEmailAsync("sol@garden.test", "sweet peas");

        // The address differs from the registered one only in the case of a letter, and still
        // counts as taken.
        Assert.Equal(AuthResult.Refused, await away.SignUpWithEmailAsync("Sol@garden.test", "other words"));
        Assert.Equal(AuthResult.Refused, await away.SignInWithEmailAsync("sol@garden.test", "other words"));
        Assert.Equal(AuthResult.Success, await away.SignInWithEmailAsync("sol@garden.test", "sweet peas"));
        Assert.Equal(home.Uuid, away.Uuid);
    }

    [Fact]
    public async Task A_second_sign_in_tells_the_first_game_only_and_topics_filter_broadcasts()
    {
        var first = Device();
        await LogInAsync(first);
        var second = Device();
        await second.Auth.ReloadAsync();
        // Both connections must be up before the login and the broadcasts, or a push could go out
        // with nobody listening.
        await UntilAsync(() => first.Push.IsConnected && second.Push.IsConnected);
        second.Push.Subscribe("Default", true);

        await LogInAsync(second);
        // Goes out ahead of the Maintenance broadcast, so if topics were not filtered the second
        // device would receive Restart first and the last check would fail.
        Host.Core.Pushes.Broadcast("Notice", kDATA_TYPE.Restart);
        Host.Core.Pushes.Broadcast("Default", kDATA_TYPE.Maintenance);

        Assert.Equal(kDATA_TYPE.Duplicate, await NextPushAsync(first));
        Assert.Equal(kDATA_TYPE.Maintenance, await NextPushAsync(second));
    }

    private static async Task<kDATA_TYPE> NextPushAsync(Services device)
    {
        IReadOnlyDictionary<string, string>? message = null;
        // Polling stops at the first message received, so one call takes one message.
        await UntilAsync(() => device.Push.TryReceive(out message));
        return Enum.Parse<kDATA_TYPE>(message!["TYPE"]);
    }

    private static async Task UntilAsync(Func<bool> condition)
    {
        // After a minute the delay throws a cancellation, which fails the test.
        using var hang = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        while (!condition())
            await Task.Delay(1, hang.Token);
    }

    private static string ReadOpenFile(string path)
    {
        // The backend still has the file open for writing, so sharing must allow that. Latin1
        // turns each byte into one character, which lets plain text be found among binary data.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file, Encoding.Latin1).ReadToEnd();
    }
}
