using BloomDrop.Backend;
using BloomDrop.Protocol;

namespace BloomDrop.Driver;

public sealed partial class Journey
{
    public const string Nickname = "Poppy";

    private const int MaxThingsOverLobby = 40;

    /// <summary>An empty data folder, with the game started and the title waiting for a sign-in.</summary>
    public static Journey AtTitle(JourneyOptions? options = null) =>
        Begin(options, journey => journey.Launch().WaitFor("Guest"));

    /// <summary>Another first scene, such as a designers' one.</summary>
    public static Journey InScene(string scene) =>
        Begin(new JourneyOptions { Scene = scene }, journey => journey.Launch().Wait(1).Settle());

    /// <summary>A named guest who has seen every tutorial, in a lobby with nothing open over it.</summary>
    /// <param name="seed">Changes the new player before the game starts.</param>
    public static Journey InLobby(Action<Player>? seed = null, JourneyOptions? options = null) =>
        Begin(options, journey => journey.WithGuest(seed).Relaunch());

    /// <summary>Makes that guest, and has the game remember them, without starting it.</summary>
    public Journey WithGuest(Action<Player>? seed = null)
    {
        Directory.CreateDirectory(DataFolder);
        Task.Run(Services.Auth.SignInAsGuestAsync).GetAwaiter().GetResult();
        Preferences.Open(Path.Combine(DataFolder, "preferences.json"));
        PreferenceManager.Instance.Save(new SettingData { ACCOUNT_TYPE = kACCOUNT_TYPE.Guest });
        return Seed(player =>
        {
            player.Rename(Nickname);
            for (var index = Constants.kTUTORIAL_INDEX_FIRST; index <= Constants.kTUTORIAL_INDEX_SEASON_PASS; index++)
                player.State.Tutorial[index] = player.Now;
            if (!Options.HasCalendars)
                FinishCalendars(player);
            seed?.Invoke(player);
        });
    }

    /// <summary>Starts the game anew and goes to the quiet lobby.</summary>
    public Journey Relaunch() => Launch().TapToStart().ClearTheLobby();

    /// <summary>Waits for the title's prompt, which comes when the player has been loaded.</summary>
    public Journey UntilSignedIn() => Until(() => Scene.FindByName("TapToStart") is not null, "the title's prompt");

    /// <summary>Waits for the title's prompt and answers it.</summary>
    public Journey TapToStart() =>
        UntilSignedIn().TapAt(Screen.Size / 2).Until(() => !IsOpen<UITitle>(), "the title to close");

    /// <summary>Waits for the lobby and puts away whatever it opens by itself.</summary>
    public Journey ClearTheLobby()
    {
        Until(() => IsOpen<UILobbyHUD>(), "the lobby").Settle();
        for (var tries = 0; !IsLobbyQuiet; tries++)
        {
            if (tries == MaxThingsOverLobby)
                throw Failure("The lobby does not come to rest.");
            var top = GameManager.Instance.IsPopup() ? null : GameManager.Instance.GetTopLayer(true);
            if (top is BaseAttendance calendar && calendar.IsObtainableReward())
                Tap(calendar.Node, "Claim");
            else
                Back();
        }

        return this;
    }

    private static void FinishCalendars(Player player)
    {
        foreach (var kind in AttendanceCalendar.Kinds)
        {
            player.State.Windows[kind] = player.World.Window(kind);
            var calendar = new AttendanceCalendar(player, kind);
            calendar.Begin();
            calendar.Finish();
        }
    }

    internal static bool IsLobbyQuiet =>
        !GameManager.Instance.IsPopup() && GameManager.Instance.GetTopLayer(true) is UILobby or UILobbyHUD;
}
