/*
 * Fills a pooled bubble with one chat line and measures the room it takes. UpdateUI turns on the
 * nodes of one side, writes face, name, text and photo through UpdateLine and UpdatePhoto, and
 * ends with UpdateCollider. The chat stacks bubbles by GetHeight and GetCenterHeight, which read
 * that collider, so they are out of date until UpdateUI has run. DisposeObject empties the bubble
 * and returns it to the pool.
 */
namespace BloomDrop.Game;

/// <summary>One chat bubble: the player's on the right, anybody else's on the left.</summary>
public sealed class UIChattingSlot : QMObject
{
    private const int kPHOTO_SIZE = 200;
    private static readonly Vector2 kCOLLIDER_ADD_SPACE = new(0, 20);

    /// <summary>Also the room that the bubble takes in the list.</summary>
    private TouchArea m_BoxCollider = null!;

    private ClipPlayer m_Animation = null!;

    private Node m_RootOfPlayer = null!;
    private Sprite m_SpriteOfPlayerFace = null!;
    private UIAnchorSprite m_SpriteOfPlayerScriptBG = null!;
    private Label m_LabelOfPlayerName = null!;
    private Label m_LabelOfPlayerScript = null!;
    private Texture m_TextureOfPlayerPhoto = null!;

    private Node m_RootOfOther = null!;
    private Sprite m_SpriteOfOtherFace = null!;
    private UIAnchorSprite m_SpriteOfOtherScriptBG = null!;
    private Label m_LabelOfOtherName = null!;
    private Label m_LabelOfOtherScript = null!;
    private Texture m_TextureOfOtherPhoto = null!;

    private VNScriptData? m_Data;

    /// <summary>Half of the bubble's height.</summary>
    public float GetHeight() => m_BoxCollider.Size.Y / 2;

    public float GetCenterHeight() => m_BoxCollider.Offset.Y;

    public void UpdateUI(VNScriptData data)
    {
        m_Data = data;
        // PlayAppear has to come after UpdateUI, since this line would skip it.
        m_Animation.Skip();
        m_RootOfPlayer.SetActive(data.IsPlayer());
        m_RootOfOther.SetActive(!data.IsPlayer());
        if (data.IsPlayer())
            UpdatePlayer(data);
        else
            UpdateOther(data);
        UpdateCollider();
    }

    public void PlayAppear() => m_Animation.Play();

    public void OnTouchPhoto()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // The pattern fails for a null m_Data, as on a pooled bubble, and for a null or empty
        // PHOTO, so such taps just click.
        if (m_Data is not { PHOTO.Length: > 0 })
            return;

        // Pauses the chat, which would otherwise go on adding bubbles behind the picture; nothing
        // here turns auto on again.
        StoryManager.Instance.Auto = StoryManager.kAUTO.None;
        UIAlbumIllust.Open(m_Data.PHOTO);
    }

    public override void DisposeObject()
    {
        m_LabelOfPlayerScript.Text = "";
        m_LabelOfOtherScript.Text = "";
        m_TextureOfPlayerPhoto.Picture = null;
        m_TextureOfOtherPhoto.Picture = null;
        m_Data = null;
        Pools.Push(this);
    }

    private static void UpdateLine(VNScriptData data, Sprite face, Label name, Label script, UIAnchorSprite bubble)
    {
        SpriteManager.Instance.UpdateChattingFace(face, data.NAME_CODE);
        name.Text = data.GetName();
        script.Text = data.TEXT.GetText();
        script.FontSize = data.GetFontSize();
        // A line with a photo but no text gets no balloon.
        bubble.Sprite.Enabled = script.Text.Length > 0;
    }

    private static void UpdatePhoto(string photo, Texture texture)
    {
        texture.Node.SetActive(photo.Length > 0);
        if (photo.Length == 0)
            return;

        // Showing a photo is what sends the album request, and only while the user's data lacks
        // that photo.
        if (DataManager.Instance.UserData.LacksAlbum(photo))
            NetworkManager.Instance.ReqObtainAlbum(photo);
        SpriteManager.Instance.UpdateChattingPhoto(texture, photo, kPHOTO_SIZE);
    }

    private void UpdatePlayer(VNScriptData data)
    {
        UpdateLine(data, m_SpriteOfPlayerFace, m_LabelOfPlayerName, m_LabelOfPlayerScript, m_SpriteOfPlayerScriptBG);
        UpdatePhoto(data.PHOTO, m_TextureOfPlayerPhoto);
    }

    private void UpdateOther(VNScriptData data)
    {
        UpdateLine(data, m_SpriteOfOtherFace, m_LabelOfOtherName, m_LabelOfOtherScript, m_SpriteOfOtherScriptBG);
        m_LabelOfOtherName.Color = TableManager.Instance.GetCharacterNameColor(data.NAME_CODE);
        UpdatePhoto(data.PHOTO, m_TextureOfOtherPhoto);
    }

    private void UpdateCollider()
    {
        // The backgrounds must fit the new text before Node is measured, or the box would reflect
        // the bubble's earlier size.
        m_SpriteOfPlayerScriptBG.UpdateCustomeAnchors();
        m_SpriteOfOtherScriptBG.UpdateCustomeAnchors();
        // A box 100 high gives a collider of 120 and a GetHeight of 60; with nothing to measure,
        // just the added 20 remains.
        var box = Widget.Measure(Node) ?? default;
        m_BoxCollider.Size = new Vector2((int)GameManager.Instance.GameScreenSize.X, box.Height) + kCOLLIDER_ADD_SPACE;
        m_BoxCollider.Offset = new Vector2(0, box.Center.Y);
    }
}
