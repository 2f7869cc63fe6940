namespace BloomDrop.Game;

/// <summary>The player's energy drinks, the soonest to expire first. One that expires leaves the list.</summary>
public sealed class UIEnergyDrinkInventory : QMObject
{
    private const float kTICK = 0.75f;

    private readonly List<UIEnergyDrinkSlot> m_ListOfSlot = [];
    private ScrollView m_ScrollView = null!;
    private Grid m_Grid = null!;
    private Node m_RootOfEmpty = null!;
    private float m_Tick;

    /// <param name="touchCallback">Gets the uid of a drink that is selected or let go.</param>
    public void Show(Action<long> touchCallback)
    {
        DisposeObject();
        foreach (var uid in DataManager.Instance.UserData.ENERGY_DRINK.Order())
        {
            var slot = Pools.Pop<UIEnergyDrinkSlot>(m_Grid.Node);
            slot.UpdateUI(uid, touchCallback);
            m_ListOfSlot.Add(slot);
        }
        Show();
        Reposition();
        UpdateExpireDate();
    }

    public override void DisposeObject() => Pools.Dispose(m_ListOfSlot);

    protected override void OnUpdate()
    {
        m_Tick += Time.Delta;
        if (m_Tick < kTICK)
            return;

        m_Tick -= kTICK;
        UpdateExpireDate();
    }

    private void UpdateExpireDate()
    {
        foreach (var slot in m_ListOfSlot.Where(slot => slot.Node.IsActive))
        {
            slot.UpdateExpireDate(out var isExpired);
            if (!isExpired)
                continue;

            if (slot.IsFocus())
                slot.OnTouch();
            slot.Hide();
            Reposition();
        }
    }

    private void Reposition()
    {
        m_Grid.Reposition();
        m_ScrollView.ResetPosition();
        m_RootOfEmpty.SetActive(!m_ListOfSlot.Exists(slot => slot.Node.IsActive));
    }
}
