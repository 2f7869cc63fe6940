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

    protected static UserProfileData Profile => DataManager.Instance.UserData.PROFILE;

    protected int SelectedIndex { get; private set; }

    public override void DisposeObject() => Pools.Dispose(m_ListOfSlot);

    protected void CreateSlots(string slotPath, List<TData> rows, int currentIndex)
    {
        Pools.Create<TSlot>(slotPath);
        foreach (var row in rows.Where(row => row.IsUnlocked()))
        {
            var slot = Pools.Show<TSlot>(m_Grid.Node);
            slot.UpdateUI(row, () => OnSelectedSlot(row));
            m_ListOfSlot.Add(slot);
        }
        Select(currentIndex);
        m_Grid.Reposition();
        m_ScrollView.ResetPosition();
        m_Card.UpdateMyProfile();
    }

    protected void OnChanged()
    {
        m_Card.UpdateMyProfile();
    }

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
