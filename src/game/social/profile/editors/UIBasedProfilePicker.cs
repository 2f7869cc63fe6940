namespace BloomDrop.Game;

/// <summary>Lists the photos, frames or titles that the player has unlocked. It stays open after a change.</summary>
public abstract class UIBasedProfilePicker<TData, TSlot> : UIBasedClosableLayer
    where TData : ProfileItemTableData
    where TSlot : QMObject, IProfilePickerSlot<TData>
{
    private const int kTEXT_LOCKED = 10312;

    protected Grid m_Grid = null!;
    protected ScrollView m_ScrollView = null!;
    protected UIProfileCard m_Card = null!;

    private readonly List<TSlot> m_ListOfSlot = [];
    private List<TData> m_ListOfRow = [];
    private List<int> m_ListOfListed = [];

    protected static UserProfileData Profile => DataManager.Instance.UserData.PROFILE;

    protected int SelectedIndex { get; private set; }

    public override void DisposeObject() => Pools.Dispose(m_ListOfSlot);

    /// <summary>
    /// What the player has unlocked, the choice and the card. The slots are listed again only when what is unlocked
    /// has changed, and the scroll and the choice stay.
    /// </summary>
    public override void Redraw()
    {
        var unlocked = m_ListOfRow.FindAll(row => row.IsUnlocked());
        if (!unlocked.Select(row => row.ITEM_CODE).SequenceEqual(m_ListOfListed))
        {
            Pools.Dispose(m_ListOfSlot);
            foreach (var row in unlocked)
            {
                var slot = Pools.Show<TSlot>(m_Grid.Node);
                slot.UpdateUI(row, () => OnSelectedSlot(row));
                m_ListOfSlot.Add(slot);
            }
            m_ListOfListed = unlocked.ConvertAll(row => row.ITEM_CODE);
            m_Grid.Reposition();
            m_ScrollView.RestrictToBounds();
        }

        Select(SelectedIndex);
        m_Card.UpdateMyProfile();
    }

    protected void CreateSlots(string slotPath, List<TData> rows, int currentIndex)
    {
        Pools.Create<TSlot>(slotPath);
        m_ListOfRow = rows;
        SelectedIndex = currentIndex;
        Redraw();
        m_ScrollView.ResetPosition();
    }

    protected void OnChanged() => Redraw();

    private void OnSelectedSlot(TData row)
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        if (row.IsUnlocked())
            Select(row.ITEM_CODE);
        else
            ToastManager.Instance.ShowVadivoruToast(kTEXT_LOCKED);
    }

    private void Select(int itemCode)
    {
        SelectedIndex = itemCode;
        m_ListOfSlot.ForEach(slot => slot.UpdateFocus(itemCode));
    }
}
