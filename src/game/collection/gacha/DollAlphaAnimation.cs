/*
 * Holds a doll at its lowest alpha from Initialization until PlayAnimation, then raises it on each
 * update until the delay has run out.
 */
namespace BloomDrop.Game;

/// <summary>Fades a doll in when a clip's event says so.</summary>
public sealed class DollAlphaAnimation : QMObject
{
    private float m_Delay = 0.2f;
    private float m_MinAlpha;
    private float m_MaxAlpha = 1;
    private SpineObject? m_SpineObject;
    private float m_Tick;
    private bool m_IsPlaying;

    public void Initialization(SpineObject obj)
    {
        m_SpineObject = obj;
        obj.UpdateAlpha(m_MinAlpha);
    }

    public void PlayAnimation()
    {
        m_IsPlaying = true;
        Dolls.Cheer(m_SpineObject);
    }

    public override void DisposeObject() => m_SpineObject = null;

    protected override void OnUpdate()
    {
        if (!m_IsPlaying)
            return;

        m_Tick += Time.Delta;
        // The share of the delay that has passed is the alpha: 0.05 s of 0.2 s gives 0.25, and the
        // cap holds a late frame at 1.
        m_SpineObject?.UpdateAlpha(Math.Min(m_MaxAlpha, m_Tick / m_Delay));
        m_IsPlaying = m_Tick < m_Delay;
    }
}
