namespace BloomDrop.Game;

/// <summary>A lobby cell with the decoration and the doll on it; either may be absent or have the uid 0.</summary>
public class UserTileData
{
    public enum kDIRECTION
    {
        Left = 1,
        Right = 2,
    }

    public int BUILDING_TYPE;
    public MatrixData MATRIX = new();
    public UserTileItemData? DECORATE;
    public UserTileItemData? DOLL;

    public UserTileItemData? GetItemData(UILobbyInstaller.kTYPE type) => type switch
    {
        UILobbyInstaller.kTYPE.Decorate => DECORATE,
        UILobbyInstaller.kTYPE.Doll => DOLL,
        _ => null,
    };

    /// <summary>Drops what merely covers this cell; an item anchored here stays.</summary>
    public void ResetTileItemData(UILobbyInstaller.kTYPE type)
    {
        if (type != UILobbyInstaller.kTYPE.Doll && DECORATE is { IS_PIVOT: false })
            DECORATE = null;
        if (type != UILobbyInstaller.kTYPE.Decorate && DOLL is { IS_PIVOT: false })
            DOLL = null;
    }

    /// <summary>Lets the item of another cell cover this one too.</summary>
    public void UpdateUserTileItemData(UserTileData data, UILobbyInstaller.kTYPE type)
    {
        DECORATE ??= new UserTileItemData();
        DOLL ??= new UserTileItemData();
        if (type != UILobbyInstaller.kTYPE.Doll)
            DECORATE.UpdateUserTileItemData(data.DECORATE ?? new UserTileItemData());
        if (type != UILobbyInstaller.kTYPE.Decorate)
            DOLL.UpdateUserTileItemData(data.DOLL ?? new UserTileItemData());
    }
}
