/*
 * Builds one pooled slot per row of the explanation table when the layer is initialized, and gives
 * the slots back when it is disposed.
 */
namespace BloomDrop.Game;

/// <summary>Lists the puzzle's items with what each does.</summary>
public sealed class UIInGameItemExplainPopup : QMLayer
{
    private readonly List<UIInGameItemExplainSlot> m_ListOfExplainSlot = [];
    private Layout m_Table = null!;
    private ScrollView m_ScrollView = null!;

    public override void Initialization()
    {
        base.Initialization();
        // The slot pool has to exist before UpdateUI draws from it.
        Pools.Create<UIInGameItemExplainSlot>(Constants.kPREFAB_UI_INGAME_ITEM_EXPLAIN_SLOT);
        UpdateUI();
    }

    public void UpdateUI()
    {
        // Gives back the slots of an earlier call first, so that a repeated call does not list
        // items twice.
        Pools.Dispose(m_ListOfExplainSlot);
        foreach (var data in TableManager.Instance.GetInGameItemExplainDatas())
        {
            var slot = Pools.Show<UIInGameItemExplainSlot>(m_Table.Node);
            slot.UpdateUI(data);
            m_ListOfExplainSlot.Add(slot);
        }

        m_Table.Reposition();
        m_ScrollView.ResetPosition();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Close<UIInGameItemExplainPopup>();
    }

    public override void DisposeObject() => Pools.Dispose(m_ListOfExplainSlot);
}
