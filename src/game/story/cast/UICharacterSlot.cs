/*
 * Adds Live2D and Spine models to the flat drawing of the base slot. UpdateUI drops the old art
 * when the character or the kind of art changes; the base then calls back into UpdateLive2D or
 * UpdateSpine, which load a model if none is held and set its face. Fades reach the models through
 * UpdateAlpha, and DisposeObject lets them go before the slot is pooled.
 */
namespace BloomDrop.Game;

/// <summary>Draws a character as a standing model, as a skeleton or as flat pictures.</summary>
public sealed class UICharacterSlot : UIBasedCharacterSlot
{
    private const int kSORT_ORDER = 106;

    private Live2DCharacter? m_Live2DCharacter;
    private StorySpineObject? m_SpineObject;
    private int m_CharacterIndex;

    /// <summary>0 while the slot is idle.</summary>
    public int CharacterIndex => m_CharacterIndex;

    public override void UpdateUI(VNCharacterData data, bool isSpeek, kCHARACTER_TYPE characterType)
    {
        // Must come before the base call, which overwrites m_CharacterType. Thanks to this check,
        // a model still held further down belongs to this character.
        if (CharacterIndex != data.CODE || m_CharacterType != characterType)
            DisposeModels();
        m_CharacterIndex = data.CODE;
        base.UpdateUI(data, isSpeek, characterType);
        Layers.Notify<UIBackground>(isSpeek ? UIBackground.kNOTIFY.DimEffect : UIBackground.kNOTIFY.Clearly);
    }

    public override void DisposeObject()
    {
        // With 0 here, the cast's search by a nonzero CODE passes over an idle slot.
        m_CharacterIndex = 0;
        DisposeModels();
        base.DisposeObject();
    }

    protected override void UpdateLive2D(VNCharacterData data)
    {
        // If LoadStanding gives null, no model is drawn, and the next record tries again.
        m_Live2DCharacter ??= Live2DManager.Instance.LoadStanding(data.CODE, Node);
        m_Live2DCharacter?.UpdateSortOrder(kSORT_ORDER);
        m_Live2DCharacter?.UpdateFace(data.FACE);
    }

    protected override void UpdateSpine(VNCharacterData data)
    {
        m_SpineObject ??= SpineManager.Instance.PopStorySpine(data.CODE, Node);
        m_SpineObject.UpdateDepth(kSORT_ORDER);
        m_SpineObject.PlayFaceAnimation(data.FACE);
    }

    /// <summary>The speaker stands out because the background dims; nobody is tinted.</summary>
    protected override void UpdateSpeekState(bool isSpeek) { }

    protected override Vector2 GetBodyPos(int characterID) =>
        TableManager.Instance.GetCharacterBodyPosition(characterID);

    protected override void UpdateAlpha(float alpha)
    {
        base.UpdateAlpha(alpha);
        m_Live2DCharacter?.UpdateAlpha(alpha);
        m_SpineObject?.UpdateAlpha(alpha);
    }

    private void DisposeModels()
    {
        DisposeTexture();
        m_Live2DCharacter?.Node.DestroyNow();
        m_Live2DCharacter = null;
        m_SpineObject?.DisposeObject();
        m_SpineObject = null;
    }
}
