namespace BloomDrop.Game;

/// <summary>The two switches that a screen turns off while it covers the lobby.</summary>
public static class LobbyInput
{
    /// <summary>Whether the camera follows drags and the tiles take touches.</summary>
    public static void SetEnabled(bool isEnabled)
    {
        LobbyCameraController.Existing?.IsDragEnable = isEnabled;
        TileManager.Existing?.IsTouchLoop = isEnabled;
    }
}
