/*
 * Holds one step of a tutorial as data: its kind, its place in the order, which elements are
 * enabled, and where the texture, text and touch areas lie.
 */
namespace BloomDrop.Game;

/// <summary>One step of a tutorial.</summary>
public class TutorialContentTableData
{
    public enum kTUTORIAL_TYPE
    {
        None = 0,
        Normal = 1,
        OnlyTexture = 2,
        Touch = 3,
        Action = 4,
    }

    /// <summary>
    /// HideNamePopup is 0 and thus the default of ACTION, so ACTION alone cannot show whether a
    /// step was given one.
    /// </summary>
    public enum kTUTORIAL_ACTION
    {
        HideNamePopup = 0,
        ShowNamePopup = 1,
        SaveNamePopup = 2,
        DestroyNamePopup = 3,
        StartPrologue = 4,
        LobbyToStageLobby = 5,
        Start1Stage = 6,
        Start1Story = 7,
        StageLobbyToLobby = 8,
    }

    public kTUTORIAL_TYPE TYPE;
    public kTUTORIAL_ACTION ACTION;
    public int ORDER;
    public bool IS_TEXTURE_ENABLE;
    public bool IS_TEXT_ENABLE;
    public bool IS_IF_TOUCH_ENABLE;
    public bool IS_BLOCKING_COLLIDER_ENABLE = true;
    public string ONLY_TEXTURE_NAME = "";
    public Vector2 TEXTURE_POS;
    public Vector2 TEXT_POS;
    public LanguageStringData TEXT = new();
    public Vector2 IF_TOUCH_POS;
    public Vector2 IF_TOUCH_SIZE;
    public Vector2 TOUCH_POS;
    public Vector2 TOUCH_SIZE;
}
