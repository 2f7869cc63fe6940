namespace BloomDrop.Driver;

public sealed partial class Monkey
{
    /// <summary>
    /// Screens that tell times left or the day's things, which a player leaves open and comes back to. Random time
    /// moves seldom find one open, since a random tap soon closes it.
    /// </summary>
    private static readonly Type[] Clocks =
    [
        typeof(UIMail), typeof(UIBasedAchievementList), typeof(UISeasonPass), typeof(UISeasonPassFeed),
        typeof(BaseAttendance), typeof(UIStore), typeof(UIPackage), typeof(UIVipShop), typeof(UIPiggyBank),
        typeof(UIChallenge), typeof(UIFriend),
    ];

    /// <summary>The buttons that a player taps from the lobby to reach each of them.</summary>
    public static readonly IReadOnlyList<string[]> WaysToClocks =
    [
        ["Mail"], ["Mail"], ["Menu", "Achievements"], ["Menu", "Achievements"], ["Season"], ["Season", "Feed"],
        ["Store"], ["Store", "Vip", "VipShop"], ["Package"], ["PiggyBank"], ["Challenge"], ["Menu", "Friends"],
    ];

    /// <summary>In a thousand inputs made while such a screen is shown, how many leave it open for a while.</summary>
    private const int WalksAwayFromClocks = 25;

    private const int MaxBacksToLobby = 4;
    private const int FramesBetweenTaps = 30;
    private const int FramesToComeBack = 600;

    public static bool ShowsClock() =>
        Journey.ShownLayers().Exists(layer => Clocks.Any(clock => clock.IsInstanceOfType(layer)));

    /// <summary>
    /// The player goes, by the taps that lead there, to a screen that tells the time, and leaves it open while time
    /// passes: hours, or over midnight. Nothing is opened but by a tap; from a screen with no way there, the player
    /// only goes back as far as the lobby.
    /// </summary>
    private void VisitAClock()
    {
        if (!ShowsClock())
            WalkBy(WaysToClocks[_dice.Next(WaysToClocks.Count)]);
        if (ShowsClock())
            WalkAway();
    }

    /// <summary>
    /// Goes back as far as the lobby, and from there taps the buttons of the way in turn, as far as they are shown.
    /// Each tap is watched for a whole second: a button on the way that shows as ready and does nothing is a fault
    /// that the walk, which is the surest way to it, must not step over.
    /// </summary>
    public void WalkBy(params string[] way)
    {
        Note($"go to {string.Join(" > ", way)}");
        for (var backs = 0; backs < MaxBacksToLobby && GameManager.Existing is not null && !Journey.IsLobbyQuiet;
             backs++)
        {
            Back();
            Pause(FramesBetweenTaps);
        }

        foreach (var button in way)
        {
            if (Journey.SpotToTap(button) is not { } spot)
                break;
            Tap(spot);
            Pause(FramesToAnswer);
        }
    }

    /// <summary>Time passes over the screen shown, and the player comes back to look at it.</summary>
    private void WalkAway()
    {
        OneOf<Action>(
            JumpInTime, JumpInTime, GoToJustBeforeMidnight, PauseOverMidnight, PauseOverMidnight, PassAnEnd)();
        ComeBack();
    }

    /// <summary>
    /// Once what the return or the day's turn asked has been answered, the screen is looked at while it is still
    /// open, before the next random tap closes it.
    /// </summary>
    private void ComeBack()
    {
        Pause(FramesBetweenTaps);
        for (var frames = 0; frames < FramesToComeBack && !IsQuiet; frames++)
            _game.Step();

        if (!IsQuiet || !HasEyes)
            return;

        LookClosely();
    }
}
