/*
 * Draws a tile's ground mark, group label, decoration and doll from its record. TileEditorManager
 * and the click handlers change fields of that record directly, and nothing shows until
 * UpdateTableData runs. That call redraws everything, so it also removes a mark that ShowTile set
 * for a preview.
 */
namespace BloomDrop.Game;

/// <summary>One tile of the layout tool, drawn from its row of the layout.</summary>
public sealed partial class TileEditorTile : QMObject
{
    /// <summary>The colours of the areas, by building slot.</summary>
    private static readonly Color[] kAREA_TINTS =
    [
        new(1, 0, 1), new(0, 0, 1), new(0.5f, 0.5f, 0.5f),
        new(1, 0.92156863f, 0.015686275f), new(0, 0, 0), new(1, 0.5f, 0),
    ];

    private Sprite m_SpriteOfMark = null!;
    private Label m_LabelGroupCode = null!;
    /// <summary>
    /// The picture is drawn as two halves, so that each can take the depth of its own end of the
    /// footprint.
    /// </summary>
    private Texture m_SpriteOfLeftDeco = null!;
    private Texture m_SpriteOfRightDeco = null!;
    private Texture m_TextureDoll = null!;
    private TileTableData m_TileTableData = new();
    private int m_Depth;

    public TileTableData TileTableData => m_TileTableData;

    public int Depth => m_Depth;

    public UserTileData.kDIRECTION DecoDirection => (UserTileData.kDIRECTION)TileTableData.DECO_DIRECTION;

    private static TileEditorManager Editor => TileEditorManager.Instance;

    public void SetDepth(int depth) => m_Depth = depth;

    public void UpdateTableData(TileTableData record)
    {
        // Keeps the given object itself, so later edits of the tile land in the caller's record.
        m_TileTableData = record;
        UpdateTableData();
    }

    /// <summary>Draws the tile afresh from its record and the tool's mode.</summary>
    public void UpdateTableData()
    {
        // Mode None hides the mark alone; group label, decoration and doll are still drawn.
        var isEditing = Editor.Mode != TileEditorManager.kEDIT_MODE.None;
        var usual = TileTableData.IS_INSTALLABLE ? UILobbyTile.kTILE_TYPE.Active : UILobbyTile.kTILE_TYPE.Fail;
        ShowTile(isEditing ? usual : UILobbyTile.kTILE_TYPE.None);
        m_LabelGroupCode.Text = TileTableData.GROUP_CODE == 0 ? "" : $"G : {TileTableData.GROUP_CODE}";
        UpdateItemTexture();
    }

    public void ShowTile(UILobbyTile.kTILE_TYPE mark)
    {
        UILobbyTile.ShowMark(m_SpriteOfMark, mark);
        // Set on each call, so an area's tint does not linger on a Select or Fail mark.
        m_SpriteOfMark.Color = mark == UILobbyTile.kTILE_TYPE.Active ? GetAreaTint() : Color.White;
    }

    public override void DisposeObject() => Pools.Push(this);

    private void UpdateItemTexture()
    {
        UpdateDeco();
        UpdateDoll();
    }

    private Color GetAreaTint()
    {
        var slot = TableManager.Instance.GetBuildingData(TileTableData.BUILDING_AREA)?.TYPE;
        // The subtraction binds before ??, so a missing building gives -1 and white. Building1
        // gives 0, the first tint, and a type two above it gives 2, the grey one.
        var index = slot - (int)UserItemData.kTYPE.Building1 ?? -1;
        return index >= 0 && index < kAREA_TINTS.Length ? kAREA_TINTS[index] : Color.White;
    }

    private void UpdateDeco()
    {
        // A covered tile holds the same code without being the pivot, so it counts as 0 here and
        // the picture is drawn once, by its anchor.
        var code = TileTableData.IS_DECO_PIVOT ? TileTableData.DECO_ITEM_CODE : 0;
        // Switched off first, so that the early return leaves no picture of a removed decoration.
        m_SpriteOfLeftDeco.Enabled = false;
        m_SpriteOfRightDeco.Enabled = false;
        if (code == 0)
            return;

        // Each half is mirrored with its node, so facing right the picture's left half lies at the right corner.
        var size = TileEditorManager.GetDecoSize(code);
        var (left, right) = Editor.Grid.Corners(TileTableData.POS, size, DecoDirection);
        var facesLeft = DecoDirection == UserTileData.kDIRECTION.Left;
        UpdateHalf(m_SpriteOfLeftDeco, facesLeft ? left : right);
        UpdateHalf(m_SpriteOfRightDeco, facesLeft ? right : left);

        void UpdateHalf(Texture half, TileEditorTile? corner)
        {
            SpriteManager.Instance.UpdateDecorateIcon(half, code, DecoDirection, isApplyLocalPosition: true);
            // With corners in rows 3 and 5, the halves lie at depths 103 and 105, so things
            // standing between them sort correctly against each. Without a corner tile, the
            // anchor's depth is used.
            half.Depth = corner?.Depth ?? Depth;
        }
    }

    private void UpdateDoll()
    {
        m_TextureDoll.Enabled = false;
        if (!TileTableData.IS_DOLL_PIVOT)
            return;

        var direction = (UserTileData.kDIRECTION)TileTableData.DOLL_DIRECTION;
        SpriteManager.Instance.UpdateDollIcon(
            m_TextureDoll, TileTableData.DOLL_ITEM_CODE, direction, UILobbyDoll.kDOLL_SIZE);
        // Uses the decoration's code whether or not this tile is its anchor, so a doll on a
        // covered tile is seated by the same offsets.
        m_TextureDoll.Node.LocalPosition = UILobbyDoll.GetFigurePosition(TileTableData.DECO_ITEM_CODE, direction);
        m_TextureDoll.Depth = Depth;
    }
}
