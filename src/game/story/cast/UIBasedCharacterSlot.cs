/*
 * Redraws one character for a story record and runs the record's entrance, exit or shake. UpdateUI
 * stops the effect still running, picks the drawing path by kind of art, resets the alpha and
 * keeps PlayEffect's routine in m_Effect, which IsProgress reports on. Derived slots supply model
 * drawing and positions through the virtual methods. Slides that leave the stage end in Hide,
 * which disposes of the slot and pushes it to the pool.
 */
namespace BloomDrop.Game;

/// <summary>One character on stage: draws flat pictures, and fades, shakes and slides any kind of art.</summary>
public abstract class UIBasedCharacterSlot : QMObject
{
    private const string kBUNDLE_NAME = "Character";

    protected kCHARACTER_TYPE m_CharacterType;
    private Color kNON_SPEEK_COLOR = Color.FromBytes(150, 150, 150);

    private Texture m_TextureOfBody = null!;
    private Texture m_TextureOfFace = null!;
    private Routine? m_Effect;

    public enum kCHARACTER_TYPE
    {
        Texture,
        Live2D,
        Spine,
    }

    /// <summary>The layer's mark on the slots that it keeps for the next record.</summary>
    public bool IsRecycle { get; set; }

    public bool IsProgress() => m_Effect is { IsRunning: true };

    /// <summary>Draws the character in the kind of art that the slot showed last.</summary>
    public void UpdateUI(VNCharacterData data, bool isSpeek) => UpdateUI(data, isSpeek, m_CharacterType);

    public virtual void UpdateUI(VNCharacterData data, bool isSpeek, kCHARACTER_TYPE characterType)
    {
        StopRoutines();
        m_CharacterType = characterType;
        switch (characterType)
        {
            case kCHARACTER_TYPE.Live2D:
                UpdateLive2D(data);
                break;
            case kCHARACTER_TYPE.Spine:
                UpdateSpine(data);
                break;
            default:
                UpdateBody(kBUNDLE_NAME, data.CODE);
                UpdateFace(kBUNDLE_NAME, data.CODE, data.FACE);
                UpdateSpeekState(isSpeek);
                break;
        }

        // Undoes a FadeOut from the record before, which lowers the alpha and does not restore it.
        UpdateAlpha(1);
        Show();
        m_Effect = StartRoutine(PlayEffect(data));
    }

    /// <summary>A slot that is hidden has left the stage, and goes back to the pool.</summary>
    public override void Hide()
    {
        base.Hide();
        DisposeObject();
    }

    public override void DisposeObject()
    {
        // The effect must stop before the push, or it would still move a slot that waits in the
        // pool.
        StopRoutines();
        DisposeTexture();
        PoolManager.Instance.Push<UIBasedCharacterSlot>(this);
    }

    protected virtual void UpdateLive2D(VNCharacterData data) { }

    protected virtual void UpdateSpine(VNCharacterData data) { }

    /// <summary>Tints the flat pictures of whoever is not speaking.</summary>
    protected virtual void UpdateSpeekState(bool isSpeek) =>
        m_TextureOfBody.Color = m_TextureOfFace.Color = isSpeek ? Color.White : kNON_SPEEK_COLOR;

    protected virtual void UpdateBody(string bundleName, int characterIndex) =>
        Load(m_TextureOfBody, bundleName, $"{characterIndex}", GetBodyPos(characterIndex));

    protected virtual void UpdateFace(string bundleName, int characterIndex, int faceIndex) =>
        Load(m_TextureOfFace, bundleName, $"{characterIndex}_{faceIndex}", GetFacePos(characterIndex, faceIndex));

    protected virtual Vector2 GetStoryPos(VNCharacterData.kPOS position) => Vector2.Zero;

    protected virtual Vector2 GetBodyPos(int characterID) => Vector2.Zero;

    protected virtual Vector2 GetFacePos(int characterID, int faceID) => Vector2.Zero;

    protected virtual void UpdateAlpha(float alpha)
    {
        m_TextureOfBody.Alpha = alpha;
        m_TextureOfFace.Alpha = alpha;
    }

    protected void DisposeTexture()
    {
        m_TextureOfBody.Picture = null;
        m_TextureOfFace.Picture = null;
    }

    private static void Load(Texture texture, string bundleName, string name, Vector2 position)
    {
        // A picture that is already loaded stays as it is, position included. Character 12 with
        // face 3 compares the name 12_3 and loads Character/12_3.
        if (texture.Picture?.Name == name)
            return;

        texture.Picture = ResourceManager.Instance.LoadBundle<Picture>(bundleName, $"{bundleName}/{name}", ".png");
        texture.Node.LocalPosition = position;
    }

    /// <summary>
    /// There is no yield here, so the lines up to the return run at once inside UpdateUI, and the
    /// node is in place before the effect's first step.
    /// </summary>
    private IEnumerator PlayEffect(VNCharacterData data)
    {
        // Exits start from where the node stood before this record, even halfway through a slide
        // that was cut off; entrances end at the new place.
        var from = Node.LocalPosition;
        var place = GetStoryPos(data.POS);
        var screenWidth = new Vector2(GameManager.Instance.GameScreenSize.X, 0);
        Node.LocalPosition = place;

        // With a place of 0 and a screen 1000 wide, FromLeft runs from -1000 to 0, while ToLeft
        // from 200 runs to -800 and then hides the slot.
        IEnumerator Slide(Vector2 start, Vector2 end, Action? then = null) =>
            StoryEffect.Play(data.DURATION, share => Node.LocalPosition = Vector2.Lerp(start, end, share), then);

        // FadeOut passes no callback, so the slot is not hidden or pooled when it ends. An effect
        // not listed here gets an empty routine.
        return data.EFFECT switch
        {
            VNCharacterData.kEFFECT.FadeIn => StoryEffect.Play(data.DURATION, UpdateAlpha),
            VNCharacterData.kEFFECT.FadeOut => StoryEffect.Play(data.DURATION, share => UpdateAlpha(1 - share)),
            VNCharacterData.kEFFECT.Shaking => StoryEffect.Shake(Node, data.DURATION),
            VNCharacterData.kEFFECT.ToLeft => Slide(from, from - screenWidth, Hide),
            VNCharacterData.kEFFECT.ToRight => Slide(from, from + screenWidth, Hide),
            VNCharacterData.kEFFECT.FromLeft => Slide(place - screenWidth, place),
            VNCharacterData.kEFFECT.FromRight => Slide(place + screenWidth, place),
            _ => Array.Empty<Wait>().GetEnumerator(),
        };
    }
}
