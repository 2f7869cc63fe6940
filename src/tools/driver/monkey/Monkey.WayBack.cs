namespace BloomDrop.Driver;

public sealed partial class Monkey
{
    /// <summary>Enough to play through the first tutorial, which cannot be skipped.</summary>
    private const int MaxMovesBack = 3000;
    private const int FramesBetweenMovesBack = 30;
    private const float LingeringSeconds = 5;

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

    /// <summary>Nothing of the screens before may linger, and the game must believe what the backend has stored.</summary>
    /// <exception cref="JourneyException">Something lingers, or the game and the backend differ.</exception>
    public void InspectLobby()
    {
        _game.ClearTheLobby().Wait(LingeringSeconds).ClearTheLobby();
        var stray = Journey.ShownLayers().Find(layer => layer is not (UILobby or UILobbyHUD or UISeasonBanner));
        if (stray is not null)
            throw _game.Failure($"{stray.GetType().Name} was left behind.");
        if (Time.Scale != 1)
            throw _game.Failure($"Time was left at the scale {Time.Scale}.");
        if (LobbyCameraController.Existing is not { IsDragEnable: true })
            throw _game.Failure("The village can no longer be dragged.");

        // What a lost answer did, the game learns from the next answer. A player who leaves and comes back gets one,
        // the refresh on return; while an answer is still unheard the game cannot know, and there is nothing to judge.
        if (NetworkManager.Instance.HasUnheard)
        {
            LookAway(TimeSpan.FromSeconds(LingeringSeconds));
            _game.Until(() => IsQuiet, "a quiet moment");
            if (NetworkManager.Instance.HasUnheard)
                return;
        }

        var known = _game.User.ITEM.Where(item => item.QTY > 0).Select(item => (item.UID, item.ITEM_CODE, item.QTY));
        var stored = _game.Stored(player => player.State.Item.Values
            .Where(item => item.Qty > 0)
            .Select(item => (item.Uid, item.ItemCode, item.Qty))
            .ToList());
        var (gameOnly, backendOnly) = (known.Except(stored).ToList(), stored.Except(known).ToList());
        if (gameOnly.Count + backendOnly.Count > 0)
        {
            throw _game.Failure(
                $"The game and the backend differ on (uid, code, count): the game has {string.Join(", ", gameOnly)}"
                + $", the backend {string.Join(", ", backendOnly)}.");
        }

        CompareVillage();
    }
}
