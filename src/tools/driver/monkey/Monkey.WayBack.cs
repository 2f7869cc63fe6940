namespace BloomDrop.Driver;

public sealed partial class Monkey
{
    /// <summary>Enough to play through the first tutorial, which cannot be skipped.</summary>
    private const int MaxMovesBack = 3000;
    private const int FramesBetweenMovesBack = 30;

    /// <summary>
    /// On a sound connection, tries the back key and every button until the lobby's menu opens.
    /// </summary>
    /// <exception cref="JourneyException">Some screen cannot be left.</exception>
    public void FindWayBack()
    {
        Note("look for the way back");
        (_game.Network.RequestsToLose, _game.Network.AnswersToLose, _game.Network.Lag) = (0, 0, 0);
        _taps.Clear();
        for (var moves = 0; !OpensLobbyMenu(); moves++)
        {
            if (moves == MaxMovesBack)
                throw _game.Failure("This screen cannot be left.");

            OneOf<Action>(Back, Back, () => Tap(Aim()), () => Tap(Aim()), () => Tap(Anywhere()))();
            Pause(FramesBetweenMovesBack);
        }
    }

    private bool OpensLobbyMenu() =>
        GameManager.Existing is not null && Journey.IsLobbyQuiet && _game.CanTap("Menu")
        && _game.Tap("Menu").IsOpen<UIMenuPopup>();
}
