namespace BloomDrop.Game;

/// <summary>Explains the VIP levels; all of it stands in the template.</summary>
public sealed class UIVipGuidePopup : QMLayer
{
    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        Layers.Close<UIVipGuidePopup>();
    }
}
