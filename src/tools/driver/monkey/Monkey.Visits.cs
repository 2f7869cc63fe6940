namespace BloomDrop.Driver;

public sealed partial class Monkey
{
    /// <summary>
    /// Screens that lie two or three taps deep behind the lobby's menu, with the buttons that lead there. Random taps
    /// seldom reach them: the menu is one button among a dozen in the lobby, and a random tap on its scrim, its card or
    /// the back key closes it before its tiles are tried.
    /// </summary>
    public static readonly IReadOnlyList<(Type Screen, string[] Way)> WaysToScreens =
    [
        (typeof(UIAlbum), ["Menu", "Album"]),
        (typeof(UISetting), ["Menu", "Settings"]),
        (typeof(UIAd), ["Menu", "Ad"]),
        (typeof(UIItemInventory), ["Menu", "Inventory"]),
        (typeof(UINotice), ["Menu", "Notices"]),
        (typeof(UIFriend), ["Menu", "Friends"]),
        (typeof(UILanguage), ["Menu", "Settings", "Language"]),
        (typeof(UISettingVolumn), ["Menu", "Settings", "Volume"]),
        (typeof(UISettingAlarm), ["Menu", "Settings", "Alarm"]),
        (typeof(UICoupon), ["Menu", "Settings", "Coupon"]),
    ];

    /// <summary>The heights that players' windows have, from the one the screens are made for to the tallest.</summary>
    private static readonly int[] Heights = [(int)Screen.DesignSize.Y, 1400, (int)Screen.MaxHeight];

    /// <summary>Walks by taps to one of those screens, one that the round has not reached if there is any.</summary>
    private void VisitAScreen()
    {
        var unseen = WaysToScreens.Where(way => !_game.SeenLayers.Contains(way.Screen)).ToList();
        var (_, way) = unseen.Count > 0 ? unseen[_dice.Next(unseen.Count)] : OneOf([.. WaysToScreens]);
        WalkBy(way);
    }

    /// <summary>The player picks another language in the settings, which starts the game again in it.</summary>
    private void ChangeLanguage()
    {
        WalkBy(["Menu", "Settings", "Language"]);
        var languages = Scene.FindAll<UILanguageSlot>()
            .Select(slot => slot.Node.GetAllInChildren<TouchArea>(includeInactive: false).FirstOrDefault())
            .OfType<TouchArea>()
            .Where(area => Journey.SpotToTap(area.Node.Name) is not null && Camera.Showing(area.Node) is not null)
            .ToList();
        if (languages.Count == 0)
            return;

        var chosen = OneOf([.. languages]);
        Note($"choose the language {chosen.Node.GetInParents<UILanguageSlot>()?.Language}");
        Tap(Journey.SpotOf(chosen, Pivot.Center));
    }

    /// <summary>
    /// The player makes the window taller or shorter. The engine takes the screen's size as the game starts, as a
    /// phone's is fixed, so the game meets the new height when it starts again.
    /// </summary>
    private void ChangeHeight()
    {
        _game.Height = OneOf(Heights);
        Note($"make the window {_game.Height} high");
        Relaunch();
    }

    /// <summary>The backend's operator restarts it while the game plays on: open calls and the push stream break.</summary>
    private void RestartBackend()
    {
        Note("restart the backend");
        _game.RestartBackend();
    }
}
