/*
 * Shows the drawn doll's figure and name, with a clip and a sound chosen by its type. UpdateUI
 * hands the figure to DollAlphaAnimation, which keeps it at its lowest alpha until the fade is
 * started. The two ways out differ: a tap closes at once, while the escape event is ignored until
 * the clip has ended.
 */
namespace BloomDrop.Game;

/// <summary>Presents one doll that was drawn. A tap closes it at any time.</summary>
public sealed class UIDollRewardPopup : UIBasedClosableLayer
{
    private Node m_TransOfDoll = null!;
    private Label m_LabelOfName = null!;
    private ClipPlayer m_Animation = null!;
    private DollAlphaAnimation m_DollAlphaAnimation = null!;
    private SpineObject? m_DollSpineObject;

    private enum kANIMATION
    {
        GachaDollResult_Normal,
        GachaDollResult_Special,
    }

    public void UpdateUI(ItemData data)
    {
        m_LabelOfName.Text = data.GetItemName();
        Dolls.ShowFigure(ref m_DollSpineObject, data.ITEM_CODE, m_TransOfDoll);
        m_DollSpineObject.Node.Name = "Dummy";
        m_DollAlphaAnimation.Initialization(m_DollSpineObject);

        var isSpecial = data.TYPE == UserItemData.kTYPE.SpecialDoll;
        m_Animation.Play(isSpecial ? kANIMATION.GachaDollResult_Special : kANIMATION.GachaDollResult_Normal);
        Sfx.Play(data.TYPE switch
        {
            UserItemData.kTYPE.SpecialDoll => kSOUND_SFX.GetSpecialDoll,
            UserItemData.kTYPE.Doll => kSOUND_SFX.GetNormalDoll,
            _ => kSOUND_SFX.GetStuffedDoll,
        });
    }

    /// <summary>
    /// Goes straight to the base, since the override below would refuse while the clip plays.
    /// </summary>
    public void OnTouch() => base.OnEscapeEvent();

    public override void OnEscapeEvent()
    {
        if (!m_Animation.IsPlaying)
            OnTouch();
    }

    public override void DisposeObject()
    {
        // The fade lets go first, so that its update can't reach a figure already disposed.
        m_DollAlphaAnimation.DisposeObject();
        Dolls.DisposeFigure(ref m_DollSpineObject);
    }
}
