namespace BloomDrop.Game;

/// <summary>An area of the lobby and the level that opens it.</summary>
public class LobbyMapTableData
{
    public int INDEX;
    public int LEVEL;
}
