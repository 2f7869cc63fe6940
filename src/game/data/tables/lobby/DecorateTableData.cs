/*
 * Holds one decoration as plain table data: its type, texts, size in cells, price, group and two
 * flags.
 */
namespace BloomDrop.Game;

/// <summary>A decoration for the lobby.</summary>
public class DecorateTableData
{
    public int ITEM_CODE;
    public UserItemData.kTYPE TYPE;
    public LanguageStringData ITEM_NAME = new();
    public LanguageStringData ITEM_EXPLAIN = new();
    public MatrixData SIZE = new();
    public ItemData PAY = new();
    public int GROUP;
    public bool IS_INSTALLABLE_DOLL;
    public bool IS_FIXED_DECO;
}
