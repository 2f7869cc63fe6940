/*
 * Collects drags for one decoration's picture or for its doll, and saves their sum as an offset
 * through TileEditorManager. Begin chooses which of the two moves, lays out the footprint and
 * places both pictures. OnDrag then shifts the chosen one, and OnTouchSave stores the result and
 * closes, while escape closes without saving.
 */
namespace BloomDrop.Game;

/// <summary>Lines a decoration's picture up with its footprint, or a doll with its seat, by dragging.</summary>
public sealed class TileEditorLocalPosPopup : QMLayer
{
    private const UserTileData.kDIRECTION kLEFT = UserTileData.kDIRECTION.Left;

    private Node m_RootOfTile = null!;
    private Texture m_TextureOfDecoItem = null!;
    private Texture m_TextureOfDollItem = null!;
    private int m_ItemCode;
    private bool m_IsDecoLocalPos;
    /// <summary>
    /// Kept unrounded, so that small steps add up: two steps of 0.4 make 0.8 and are saved as 1,
    /// where rounding each step would lose both.
    /// </summary>
    private Vector2 m_Dragged;

    public void UpdatePos(int itemCode) => Begin(itemCode, isDecoLocalPos: true);

    public void UpdateDollPos(int itemCode) => Begin(itemCode, isDecoLocalPos: false);

    public override void OnEscapeEvent() => Layers.Close<TileEditorLocalPosPopup>();

    private void Begin(int itemCode, bool isDecoLocalPos)
    {
        m_ItemCode = itemCode;
        m_IsDecoLocalPos = isDecoLocalPos;
        CreateTile();
        SpriteManager.Instance.UpdateDecorateIcon(m_TextureOfDecoItem, itemCode, kLEFT, isApplyLocalPosition: true);
        m_TextureOfDollItem.Enabled = !isDecoLocalPos;
        m_TextureOfDollItem.Node.LocalPosition = UILobbyDoll.GetFigurePosition(itemCode, kLEFT);
    }

    private void CreateTile()
    {
        foreach (var cell in LobbyGrid.Cover(default, TileEditorManager.GetDecoSize(m_ItemCode).ToSpan(kLEFT)))
        {
            var tile = new Node($"{cell}", m_RootOfTile) { LocalPosition = LobbyGrid.PositionOf(cell) };
            UILobbyTile.ShowMark(tile.Add<Sprite>(), UILobbyTile.kTILE_TYPE.Select);
        }
    }

    private void OnDrag(Vector2 delta)
    {
        var picture = m_IsDecoLocalPos ? m_TextureOfDecoItem : m_TextureOfDollItem;
        // Divided by the root's scale: at a scale of 2, a drag of 10 becomes a step of 5.
        var step = delta / m_RootOfTile.Scale;
        picture.Node.LocalPosition += step;
        m_Dragged += step;
    }

    private void OnTouchSave()
    {
        var tables = TableManager.Instance;
        // The total is added to the stored offset; the picture's own position is not read back.
        var moved = Vector2.Round(m_Dragged);
        if (m_IsDecoLocalPos)
            TileEditorManager.Instance.SaveDecoLocalPos(m_ItemCode, tables.GetDecoLocalPos(m_ItemCode, kLEFT) + moved);
        else
            TileEditorManager.Instance.SaveDollLocalPos(m_ItemCode, tables.GetDollLocalPos(m_ItemCode, kLEFT) + moved);
        OnEscapeEvent();
    }
}
