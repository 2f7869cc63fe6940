/*
 * Lays out the answers for a chat or a scene and decides when they appear. UpdateUI picks the root
 * and the grid; in a scene the root stays off until OnUpdate sees a press, after which
 * m_ShowSelectList makes it ignore later ones.
 */
namespace BloomDrop.Game;

/// <summary>Offers a choice: in a chat at once, in a scene only at the next press.</summary>
public sealed class UISelect : UIBasedSelect
{
    private static readonly Color kWAITING = Color.Black.Fade(0.01f);
    private static readonly Color kCHOOSING = Color.Black.Fade(0.5f);

    private Node m_RootOfStory = null!;
    private Node m_RootOfChatting = null!;
    private Grid m_GridOfChatting = null!;
    private Box m_SpriteOfBG = null!;
    private bool m_ShowSelectList;

    public override void UpdateUI(List<VNSelectData> datas)
    {
        var isChatting = StoryManager.Instance.IsChatting;
        m_RootOfStory.SetActive(false);
        m_RootOfChatting.SetActive(isChatting);
        SetShown(isChatting);
        AddButtons(datas, isChatting ? m_GridOfChatting : m_Grid);
    }

    protected override void OnUpdate()
    {
        if (m_ShowSelectList || !Input.Pointer.WasPressed)
            return;

        m_RootOfStory.SetActive(true);
        // AddButtons laid this grid out while m_RootOfStory was off, so it is laid out again once
        // the root is on.
        m_Grid.Reposition();
        SetShown(true);
    }

    private void SetShown(bool isShown)
    {
        m_ShowSelectList = isShown;
        m_SpriteOfBG.Color = isShown ? kCHOOSING : kWAITING;
    }
}
