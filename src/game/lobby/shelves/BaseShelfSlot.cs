/*
 * Holds what the slots of the shop and the inventory share: the icon, the selected mark and the
 * callback through which a shelf learns of a choice. Subclasses call UpdateIcon when they are
 * given an item. OpenInstaller hides the shelf until the installer closes.
 */
namespace BloomDrop.Game;

/// <summary>One item of the shop or of the inventory.</summary>
public abstract class BaseShelfSlot : QMObject
{
    private const int kITEM_ICON_MAX_SIZE = 85;

    private Texture m_TextureOfIcon = null!;
    private Node m_RootOfSelectedObj = null!;
    private Action? m_TouchCallback;

    public int ItemCode { get; private set; }

    public abstract string ItemName { get; }

    public void SetTouchCallback(Action callback) => m_TouchCallback = callback;

    public void UpdateState(bool isSelected) => m_RootOfSelectedObj.SetActive(isSelected);

    public override void DisposeObject()
    {
        // The callback captures the slot and its shelf, so it is dropped before the slot goes back
        // to the pool.
        m_TouchCallback = null;
        m_TextureOfIcon.Picture = null;
        Pools.Push(this);
    }

    /// <summary>Opens the installer in the shelf's place; the shelf comes back when that closes.</summary>
    protected static UILobbyInstaller? OpenInstaller<TShelf>() where TShelf : QMLayer
    {
        Layers.Hide<TShelf>();
        return Layers.Open<UILobbyInstaller>(Constants.kPREFAB_UI_LOBBY_INSTALLER, onClosed: Layers.Show<TShelf>);
    }

    protected void UpdateIcon(int itemCode, bool isDoll)
    {
        ItemCode = itemCode;
        Node.Name = $"{itemCode}";
        // A reused slot may still be marked. A shelf that redraws its slots therefore has to
        // select the chosen one again.
        UpdateState(false);
        var sprites = SpriteManager.Instance;
        if (isDoll)
            sprites.UpdateInventoryDollIcon(m_TextureOfIcon, itemCode);
        else
            sprites.UpdateDecorateIcon(m_TextureOfIcon, itemCode, UserTileData.kDIRECTION.Left, kITEM_ICON_MAX_SIZE);
    }

    protected void OnTouch()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        m_TouchCallback?.Invoke();
    }
}
