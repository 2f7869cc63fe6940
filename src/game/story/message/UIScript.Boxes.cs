/*
 * Draws a scene's lines in one of three boxes, monologue, top or bottom, picked by the TYPE of the
 * record in m_Data. UpdateUI first calls HideMessageBox to close the boxes whose limit has passed,
 * then UpdateName and UpdateMessageBox fill the chosen one. The Current properties follow m_Data,
 * so it must hold the new record before they are read. The monologue box uses the labels inherited
 * from UIBasedScript.
 */
namespace BloomDrop.Game;

// Opens and closes the boxes, and dresses each for its speaker.
public sealed partial class UIScript
{
    private static readonly Vector2 kDEFAULT_SIZE_OF_BOTTOM_SCRIPT = new(450, 130);
    private static readonly Vector2 kEXPAND_SIZE_OF_BOTTOM_SCRIPT = new(580, 150);

    private Node m_RootOfMonologueBox = null!;
    private TweenAlpha m_TweenAlphaOfMonologueEndPoint = null!;

    private Color kCOLOR_OF_TOP_PLAYER_OUTLINE;
    private Color kCOLOR_OF_TOP_OTHER_CHARACTER;
    private Node m_RootOfTopBox = null!;
    private Texture m_TextureOfTopBox = null!;
    private Sprite m_SpriteOfTopNameTag = null!;
    private Label m_LabelOfTopScript = null!;
    private Node m_RootOfTopName = null!;
    private Label m_LabelOfTopName = null!;
    private TweenAlpha m_TweenAlphaOfTopEndPoint = null!;

    private Node m_RootOfBottomBox = null!;
    private Texture m_TextureOfBottomTorso = null!;
    private Texture m_TextureOfBottomBox = null!;
    private Label m_LabelOfBottomScript = null!;
    private Node m_RootOfBottomName = null!;
    private Label m_LabelOfBottomName = null!;
    private TweenAlpha m_TweenAlphaOfBottomEndPoint = null!;

    /// <summary>
    /// The last record index through which each box may stay open, taken from UNTIL. With UNTIL 12
    /// the box survives record 12, since 12 &lt; 12 is false, and closes at record 13.
    /// </summary>
    private int m_MonologueUntilIndex;
    private int m_TopUntilIndex;
    private int m_BottomUntilIndex;

    public Label CurrentScriptLabel => OfCurrentBox(m_LabelOfScript, m_LabelOfTopScript, m_LabelOfBottomScript);

    private Label CurrentNameLabel => OfCurrentBox(m_LabelOfName, m_LabelOfTopName, m_LabelOfBottomName);

    private Node CurrentNameRoot => OfCurrentBox(m_RootOfName, m_RootOfTopName, m_RootOfBottomName);

    private TweenAlpha CurrentEndPoint =>
        OfCurrentBox(m_TweenAlphaOfMonologueEndPoint, m_TweenAlphaOfTopEndPoint, m_TweenAlphaOfBottomEndPoint);

    /// <summary>
    /// Replaces the base version, which writes to the monologue labels alone and does nothing while
    /// m_NameState is None. The monologue label keeps its colours here.
    /// </summary>
    protected override void UpdateName(VNScriptData data)
    {
        CurrentNameRoot.SetActive(data.NAME_CODE != 0);
        var label = CurrentNameLabel;
        label.Text = data.GetName();
        if (data.TYPE == VNScriptData.kTYPE.Bottom)
        {
            label.Color = TableManager.Instance.GetCharacterNameColor(data.NAME_CODE);
        }
        else if (data.TYPE == VNScriptData.kTYPE.Top)
        {
            label.Color = data.IsPlayer() ? Color.White : kCOLOR_OF_TOP_OTHER_CHARACTER;
            label.EffectColor = data.IsPlayer() ? kCOLOR_OF_TOP_PLAYER_OUTLINE : Color.White;
        }
    }

    /// <summary>
    /// With no record, or a TYPE other than Top and Bottom, the monologue part is chosen, which
    /// matches the default case of UpdateMessageBox.
    /// </summary>
    private TPart OfCurrentBox<TPart>(TPart monologue, TPart top, TPart bottom) => m_Data?.TYPE switch
    {
        VNScriptData.kTYPE.Top => top,
        VNScriptData.kTYPE.Bottom => bottom,
        _ => monologue,
    };

    /// <summary>Closes the boxes that were not meant to stay until this record.</summary>
    private void HideMessageBox(int index)
    {
        if (m_MonologueUntilIndex < index)
            m_RootOfMonologueBox.SetActive(false);
        if (m_TopUntilIndex < index)
            m_RootOfTopBox.SetActive(false);
        if (m_BottomUntilIndex < index)
            m_RootOfBottomBox.SetActive(false);
    }

    /// <summary>
    /// Needs HideMessageBox to have run first. An empty text with a box still open does not count
    /// as empty: the record goes on to the typing routine with no units to type.
    /// </summary>
    private bool IsEmptyScript(VNScriptData data) =>
        data.TEXT.GetText().Length == 0
        && !(m_RootOfMonologueBox.IsActive || m_RootOfTopBox.IsActive || m_RootOfBottomBox.IsActive);

    private void UpdateMessageBox(VNScriptData data)
    {
        var sprites = SpriteManager.Instance;
        switch (data.TYPE)
        {
            case VNScriptData.kTYPE.Top:
                m_TopUntilIndex = data.UNTIL;
                sprites.UpdateMessageBox(data.TYPE, m_TextureOfTopBox, data.NAME_CODE);
                sprites.UpdateMessageNameTag(m_SpriteOfTopNameTag, data.NAME_CODE);
                break;
            case VNScriptData.kTYPE.Bottom:
                m_BottomUntilIndex = data.UNTIL;
                sprites.UpdateMessageBox(data.TYPE, m_TextureOfBottomBox, data.NAME_CODE);
                sprites.UpdateMessageBoxTorso(m_TextureOfBottomTorso, data.NAME_CODE);
                // The text gets 450 by 130 beside a torso and 580 by 150 without one, so the torso
                // is updated before Enabled is read.
                m_LabelOfBottomScript.Size =
                    m_TextureOfBottomTorso.Enabled ? kDEFAULT_SIZE_OF_BOTTOM_SCRIPT : kEXPAND_SIZE_OF_BOTTOM_SCRIPT;
                break;
            default:
                m_MonologueUntilIndex = data.UNTIL;
                break;
        }

        OfCurrentBox(m_RootOfMonologueBox, m_RootOfTopBox, m_RootOfBottomBox).SetActive(true);
        // Stays hidden while the line is typed; EndScript turns it on.
        CurrentEndPoint.Node.SetActive(false);
        CurrentScriptLabel.FontSize = data.GetFontSize();
        CurrentScriptLabel.Align = data.FONT_SIZE == 0 ? TextAlign.Left : TextAlign.Center;
    }
}
