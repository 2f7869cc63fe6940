namespace BloomDrop.Game;

/// <summary>Chooses the order of the dolls. Whoever opened it applies the choice and closes it.</summary>
public sealed class UIDollSort : UIBasedClosableLayer
{
    private const int kTEXT_FIRST_SORT = 10840;

    private readonly List<UIDollSortSlot> m_ListOfSlot = [];
    private Grid m_Grid = null!;

    public enum kTYPE
    {
        Grade,
        Theme,
        Acquisition,
    }

    public static int GetTextCode(kTYPE type) => kTEXT_FIRST_SORT + (int)type;

    public override void Initialization()
    {
        base.Initialization();
        Pools.Create<UIDollSortSlot>(Constants.kPREFAB_UI_DOLL_SORT_SLOT, Enum.GetValues<kTYPE>().Length);
    }

    /// <param name="touchCallback">Gets the key and whether it is to descend.</param>
    public void UpdateUI(kTYPE type, bool isDesOrder, Action<kTYPE, bool> touchCallback)
    {
        foreach (var key in Enum.GetValues<kTYPE>())
        {
            var slot = Pools.Show<UIDollSortSlot>(m_Grid.Node);
            slot.UpdateUI(key, key == type, isDesOrder, touchCallback);
            m_ListOfSlot.Add(slot);
        }
        m_Grid.Reposition();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Close();
    }

    public override void DisposeObject() => Pools.Dispose(m_ListOfSlot);
}
