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
        List(touchCallback, []);
        m_ScrollView.ResetPosition();
    }

    /// <summary>Lists the drinks again, keeping the scroll and the drinks picked.</summary>
    public void Redraw(Action<long> touchCallback, IReadOnlyCollection<long> picked) => List(touchCallback, picked);

    public override void DisposeObject() => Pools.Dispose(m_ListOfSlot);

    protected override void OnUpdate()
    {
        m_Tick += Time.Delta;
        if (m_Tick < kTICK)
            return;

        m_Tick -= kTICK;
        UpdateExpireDate();
    }

    /// <summary>Time away has brought the drinks nearer their end, which must not wait for the next tick to show.</summary>
    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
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

    private void List(Action<long> touchCallback, IReadOnlyCollection<long> picked)
    {
        DisposeObject();
        foreach (var uid in DataManager.Instance.UserData.ENERGY_DRINK.Order())
        {
            var slot = Pools.Pop<UIEnergyDrinkSlot>(m_Grid.Node);
            slot.UpdateUI(uid, touchCallback, picked.Contains(uid));
            m_ListOfSlot.Add(slot);
        }
        Show();
        LayOut();
        UpdateExpireDate();
    }

    private void Reposition()
    {
        LayOut();
        m_ScrollView.ResetPosition();
    }

    private void LayOut()
    {
        m_Grid.Reposition();
        m_RootOfEmpty.SetActive(!m_ListOfSlot.Exists(slot => slot.Node.IsActive));
    }
}
