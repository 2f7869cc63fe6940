namespace BloomDrop.Game;

/// <summary>A panel of items in the place of the lobby's buttons: the shop or the inventory.</summary>
public abstract class BaseShelf<TSlot> : QMLayer where TSlot : BaseShelfSlot
{
    private ScrollView m_ScrollView = null!;
    private Grid m_Grid = null!;
    private Label m_LabelOfItemName = null!;
    private Node m_RootOfEmpty = null!;
    private TSlot? m_SelectedItemSlot;

    protected List<TSlot> Slots { get; } = [];

    protected TSlot? SelectedSlot => m_SelectedItemSlot;

    public override void Initialization()
    {
        base.Initialization();
        Layers.Hide<UILobbyHUD>();
    }

    /// <summary>Back from the installer, which may have changed anything it shows.</summary>
    public override void Show()
    {
        base.Show();
        OnShownAgain();
        Redraw();
        Layers.Hide<UILobbyHUD>();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        DestroyLayer();
    }

    public override void DisposeObject()
    {
        m_SelectedItemSlot = null;
        Pools.Dispose(Slots);
    }

    /// <summary>What the return from the installer ends of the player's place; the drawing is the layer's Redraw.</summary>
    protected virtual void OnShownAgain() { }

    protected virtual void OnSelectedItem(TSlot? slot)
    {
        m_SelectedItemSlot?.UpdateState(false);
        m_SelectedItemSlot = slot;
        slot?.UpdateState(true);
        m_LabelOfItemName.Text = slot?.ItemName ?? "";
    }

    /// <summary>Replaces the list with one slot for each item, from its start unless the scroll is kept.</summary>
    protected void Fill<TItem>(IEnumerable<TItem> items, Action<TSlot, TItem> update, bool keepScroll = false)
    {
        OnSelectedItem(null);
        Pools.Dispose(Slots);
        foreach (var item in items)
        {
            var slot = Pools.Show<TSlot>(m_Grid.Node);
            slot.SetTouchCallback(() => OnSelectedItem(slot));
            update(slot, item);
            Slots.Add(slot);
        }

        m_RootOfEmpty.SetActive(Slots.Count == 0);
        m_Grid.Reposition();
        if (!keepScroll)
            m_ScrollView.ResetPosition();
    }

    protected void SwitchTo<TOther>(string path) where TOther : QMLayer
    {
        Sfx.Play(kSOUND_SFX.CancelButton);
        DestroyLayer();
        Layers.Open<TOther>(path);
    }

    private void DestroyLayer()
    {
        Layers.Close<UILobbyInstaller>(runCallback: false);
        GameManager.Instance.DestroyLayer(GetType(), true);
        Layers.Show<UILobbyHUD>();
    }
}
