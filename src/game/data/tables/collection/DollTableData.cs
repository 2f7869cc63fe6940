/*
 * Describes one doll as plain table data: its type, season and size in cells, and the texts about
 * it in each language.
 */
namespace BloomDrop.Game;

/// <summary>A doll and what it is like.</summary>
public class DollTableData
{
    public int ITEM_CODE;
    public UserItemData.kTYPE TYPE;
    public int SEASON;
    public MatrixData SIZE = new();
    public LanguageStringData NAME = new();
    public LanguageStringData EXPLAIN = new();
    public LanguageStringData LIKE = new();
    public LanguageStringData HATE = new();
    public LanguageStringData EXCITE = new();
}
