/*
 * Builds a slot for each prize, then steps through the slots and opens UIDollRewardPopup for each
 * doll. Closing that popup calls ShowDollResult again, so m_Index carries the position from one
 * call to the next. When no doll is left, ShowObtainList reveals the grid.
 */
namespace BloomDrop.Game;

/// <summary>The prizes of a draw. Each doll among them is presented on its own before the list is revealed.</summary>
public sealed class UIGachaResultPopup : UIBasedClosableLayer
{
    private const int kONCE_GRID_POSITION_Y = -20;
    private const int kONCE_BG_HEIGHT = 286;
    private const int kMULTIPLE_GRID_POSITION_Y = -43;
    private const int kMULTIPLE_BG_HEIGHT = 416;
    private const float kMULTIPLE_GRID_SCALE = 0.74f;

    private readonly List<UIItemRewardSlot> m_ListOfSlot = [];
    private Sprite m_SpriteOfBG = null!;
    private Grid m_Grid = null!;
    private Node m_RootOfParticle = null!;
    private Node m_RootOfOnceDeco = null!;
    private Node m_RootOfMultipleDeco = null!;

    /// <summary>The entry of the doll that was presented last.</summary>
    private int m_Index = -1;

    public void Show(List<ItemData> list)
    {
        // The slots have to be filled first, as ShowDollResult walks them and not the list.
        foreach (var item in list)
        {
            var slot = Pools.Pop<UIItemRewardSlot>(m_Grid.Node);
            slot.UpdateUI(item);
            slot.Node.Name = $"{item.ITEM_CODE}";
            m_ListOfSlot.Add(slot);
        }

        // Exactly one prize gets the single layout; an empty list takes the multiple one and is
        // revealed at once.
        var isOnce = list.Count == 1;
        m_SpriteOfBG.Height = isOnce ? kONCE_BG_HEIGHT : kMULTIPLE_BG_HEIGHT;
        m_Grid.Node.Y = isOnce ? kONCE_GRID_POSITION_Y : kMULTIPLE_GRID_POSITION_Y;
        m_Grid.Node.LocalScale = new Vector2(isOnce ? 1 : kMULTIPLE_GRID_SCALE);
        m_RootOfOnceDeco.SetActive(isOnce);
        m_RootOfMultipleDeco.SetActive(!isOnce);
        ShowDollResult();
    }

    public override void OnEscapeEvent()
    {
        Close();
        Sfx.Play(kSOUND_SFX.GetRewards);
    }

    public override void DisposeObject() => Pools.Dispose(m_ListOfSlot);

    private void ShowDollResult()
    {
        // Stepping before the test resumes after the last doll. With dolls at entries 1 and 3 of
        // four, the first call stops at 1, the second at 3, and the third runs on to 4 and reveals
        // the list.
        while (++m_Index < m_ListOfSlot.Count)
        {
            if (m_ListOfSlot[m_Index].GetItemData() is not { } item || !item.IsDoll())
                continue;

            Layers.Open<UIDollRewardPopup>(Constants.kPREFAB_UI_DOLL_REWARD_POPUP, onClosed: ShowDollResult)
                ?.UpdateUI(item);
            return;
        }

        ShowObtainList();
    }

    private void ShowObtainList()
    {
        m_RootOfParticle.SetActive(true);
        m_Grid.Node.SetActive(true);
        m_Grid.Reposition();
    }
}
