/*
 * Shows one button per answer and clears them away again. AddButtons takes a button from the pool
 * made in Initialization, gives it a callback that ends this layer's progress, and remembers it in
 * m_List, from which Hide and DisposeObject dispose of it.
 */
namespace BloomDrop.Game;

/// <summary>The answers to a choice, each on a pooled button. It is never busy: the player's state waits.</summary>
public abstract class UIBasedSelect : UIBasedVNLayer
{
    private const int kPOOL_SIZE = 3;

    protected Grid m_Grid = null!;

    private readonly List<UIBasedSelectSlot> m_List = [];
    private Template m_SelectPrefab = null!;

    public override void Initialization()
    {
        base.Initialization();
        PoolManager.Instance.Create<UIBasedSelectSlot>(m_SelectPrefab, kPOOL_SIZE);
    }

    public virtual void UpdateUI(List<VNSelectData> datas) => AddButtons(datas, m_Grid);

    public override void Hide()
    {
        base.Hide();
        DisposeSelectUI();
    }

    public override void DisposeObject()
    {
        base.DisposeObject();
        DisposeSelectUI();
    }

    protected void AddButtons(List<VNSelectData> choices, Grid grid)
    {
        // Buttons of an earlier choice are not cleared here, so Hide or DisposeObject must come
        // between two choices.
        foreach (var choice in choices)
        {
            var button = Pools.Pop<UIBasedSelectSlot>(grid.Node);
            button.UpdateUI(choice, () => ForceQuitProgress(isSkip: false));
            m_List.Add(button);
        }

        grid.Reposition();
    }

    private void DisposeSelectUI() => Pools.Dispose(m_List);
}
