/*
 * Writes an answer's text for the current mode and, on a tap, runs the layer's callback and then
 * reports the choice to the story.
 */
namespace BloomDrop.Game;

/// <summary>An answer, dressed for a scene or for a chat. Answers are free.</summary>
public sealed class UISelectSlot : UIBasedSelectSlot
{
    private Node m_RootOfStory = null!;
    private Node m_RootOfChatting = null!;
    private Label m_LabelOfChatting = null!;

    public override void OnTouch()
    {
        if (m_Data is null)
            return;

        // m_Data is read again after the callback, so the callback must not dispose of this
        // button, which would set it to null.
        base.OnTouch();
        Sfx.Play(kSOUND_SFX.ClickButton);
        StoryManager.Instance.MoveToSelect(m_Data.INDEX, m_Data.BUTTON_INDEX);
    }

    protected override void UpdatePayment(VNItemData data) { }

    protected override void UpdateScript(int buttonIndex)
    {
        var story = StoryManager.Instance;
        m_RootOfChatting.SetActive(story.IsChatting);
        m_RootOfStory.SetActive(!story.IsChatting);
        (story.IsChatting ? m_LabelOfChatting : m_LabelOfScript).Text = story.GetScript(buttonIndex);
    }
}
