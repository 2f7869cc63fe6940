namespace BloomDrop.Game;

/// <summary>A puppet-theatre stage, which a story shows in place of a background picture.</summary>
public sealed class UIPuppetTheaterBG : QMObject
{
    private ClipPlayer m_Animation = null!;
    private string m_ShowAnimationName = "";
    private string m_HideAnimationName = "";

    public void PlayShowAnimation() => m_Animation.Play(m_ShowAnimationName);

    public void PlayHideAnimation() => m_Animation.Play(m_HideAnimationName);

    public override void DisposeObject() { }
}
