namespace BloomDrop.Game;

/// <summary>
/// Whether the player is in the middle of a play: the puzzle (its items' cut scenes and its result popups included,
/// which it stays open for), either mini-game, the announcement of a mini-game's end, or a story. The backend admits
/// only the requests that end a play after a new season or during a maintenance, so whatever waits for a quiet
/// moment (the day's turn, a refresh, the energy timer, the refresh after a declined retry) waits for this.
/// </summary>
public static class PlayUnderWay
{
    public static bool IsNow =>
        Layers.IsOpen<UIInGame>()
        || Layers.IsOpen<BrambleTrailPack>()
        || Layers.IsOpen<UIInGameShellGame>()
        || Layers.IsOpen<UIMiniGameResultPopup>()
        || StoryManager.Existing is { IsPlaying: true };
}
