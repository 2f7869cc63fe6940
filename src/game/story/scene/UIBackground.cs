/*
 * Shows a background as either a picture or a puppet stage copied in under the picture's node.
 * UpdateUI passes non-empty records to StartTransition, which calls back into UpdateTexture here
 * to swap the content, but only for a fade in or no effect. Notify reaches the same picture, stage
 * and shadow sprite from outside to dim, restore or empty them.
 */
namespace BloomDrop.Game;

/// <summary>A scene's picture or puppet stage. It dims while somebody speaks, and never holds the story up.</summary>
public sealed class UIBackground : UIBasedBackground
{
    private static readonly Color kDIMMED = Color.White.Fade(0.5f);

    private Sprite m_SpriteOfPuppetShadow = null!;
    private UIPuppetTheaterBG? m_PuppetTheaterBG;

    public enum kNOTIFY
    {
        DimEffect,
        Clearly,
        DisposeUI,
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.DimEffect:
                DimEffect();
                break;
            case kNOTIFY.Clearly:
                Clearly();
                break;
            case kNOTIFY.DisposeUI:
                DisposeUI();
                break;
        }
    }

    protected override void UpdateUI(VNBackgroundData data)
    {
        if (!data.IsEmpty())
        {
            // StartTransition only moves the node for a shake and only lowers the alpha for a fade
            // out, so new content or the stage's hide animation has to be started here.
            if (data.EFFECT == VNBackgroundData.kEFFECT.Shaking)
                UpdateTexture(data);
            else if (data.EFFECT == VNBackgroundData.kEFFECT.FadeOut)
                PlayPuppetTheatherBGEffect();
            StartTransition(data);
        }

        // Called while a fade or shake may still be running, and for an empty record too, which
        // starts no transition.
        ExecuteEndCallback();
    }

    protected override void UpdateTexture(VNBackgroundData data)
    {
        // A picture wins when a record names both, and the stage is removed.
        if (data.FILE_NAME.Length > 0)
        {
            base.UpdateTexture(data);
            DisposeStage();
            return;
        }

        // The node's name records which stage is loaded, so a record that repeats it keeps the
        // same copy.
        if (m_PuppetTheaterBG?.Node.Name != data.STAGE)
            LoadStage(data.STAGE);
        PlayPuppetTheatherBGEffect();
    }

    private void PlayPuppetTheatherBGEffect()
    {
        if (m_Data?.EFFECT == VNBackgroundData.kEFFECT.FadeIn)
            m_PuppetTheaterBG?.PlayShowAnimation();
        else if (m_Data?.EFFECT == VNBackgroundData.kEFFECT.FadeOut)
            m_PuppetTheaterBG?.PlayHideAnimation();
    }

    private void LoadStage(string stage)
    {
        DisposeStage();
        var template =
            ResourceManager.Instance.LoadBundle<Template>(kBUNDLE.Stage, $"{kBUNDLE.Stage}/{stage}", Prefab.kEXTENSION);
        m_PuppetTheaterBG = template?.Copy(m_Texture.Node).Get<UIPuppetTheaterBG>();
        m_PuppetTheaterBG?.Node.Name = stage;
    }

    private void DisposeStage()
    {
        m_PuppetTheaterBG?.Node.DestroyNow();
        m_PuppetTheaterBG = null;
        m_SpriteOfPuppetShadow.Enabled = false;
    }

    private void DimEffect()
    {
        // A stage is dimmed by the shadow sprite and a picture by its tint; with neither, nothing
        // changes.
        if (m_PuppetTheaterBG is not null)
            m_SpriteOfPuppetShadow.Enabled = true;
        else if (m_Texture.Picture is not null)
            m_Texture.Color = kDIMMED;
    }

    private void Clearly()
    {
        m_Texture.Color = Color.White;
        m_SpriteOfPuppetShadow.Enabled = false;
    }

    private void DisposeUI()
    {
        DisposeStage();
        Clearly();
        m_Texture.Picture = null;
    }
}
