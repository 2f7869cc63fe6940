/*
 * Builds a tree of keys from the three header rows, then walks that tree once for each later row
 * to make its record. The header passes must run from the top row down, because each finds the
 * parents of its keys by the columns that the pass before gave them. The chosen type decides by
 * suffix which keys enter the tree. Empty and zero cells are left out of the records, so a reader
 * must take a missing field as its default.
 */
using System.Text.Json.Nodes;

namespace BloomDrop.Game;

/// <summary>
/// Turns a sheet into a JSON array. Row 1 is free, rows 2 to 4 hold three levels of keys, and each later row is one
/// record. A key spans the empty cells after it, and an inner key such as ITEM_2 names a field of array element 2.
/// </summary>
public sealed class GoogleSheetParser(List<string[]> rows, GoogleSheetManager.kTYPE type)
{
    private const int kMAIN_KEY_ROW = 2;
    private const int kMIDDLE_KEY_ROW = 3;
    private const int kSUB_KEY_ROW = 4;
    private const string kIGNORE_SUFFIX = "_D";
    private const string kCLIENT_DATA_SUFFIX = "_C";
    private const string kSERVER_DATA_SUFFIX = "_S";
    private const string kALL_DATA_SUFFIX = "_A";

    private bool IsForServer => type == GoogleSheetManager.kTYPE.Server;

    /// <summary>Empty when no row gives a record. Every value is a text.</summary>
    public string ToJson()
    {
        // Needs at least one row after the headers, which also guarantees that Row can reach rows
        // 2 to 4.
        if (rows.Count <= kSUB_KEY_ROW)
            return "";

        var keys = ParseToMainKey();
        ParseToMiddleKey(keys);
        ParseToSubKey(keys);
        return ParseToData(keys);
    }

    private string ParseToData(List<GoogleSheetKeyData> keys)
    {
        var records = new JsonArray();
        foreach (var row in rows.Skip(kSUB_KEY_ROW))
        {
            var record = new JsonObject();
            keys.ForEach(key => AddNode(record, key, row));
            if (record.Count > 0)
                records.Add(record);
        }
        return records.Count > 0 ? records.Compact() : "";
    }

    private static bool HasSuffix(string cell, params string[] suffixes) =>
        suffixes.Any(suffix => cell.EndsWith(suffix, StringComparison.Ordinal));

    private static string GetValidText(string cell) =>
        HasSuffix(cell, kALL_DATA_SUFFIX, kSERVER_DATA_SUFFIX, kCLIENT_DATA_SUFFIX)
            ? cell[..cell.LastIndexOf('_')]
            : cell;

    private static GoogleSheetKeyData InnerKey(string cell, int column)
    {
        // The audience suffix goes first, so that the number is last: ITEM_2_C becomes ITEM_2,
        // then ITEM with ARRAY_INDEX 2. A failed parse, as for ITEM_ID, leaves the index 0 and the
        // name whole.
        var key = new GoogleSheetKeyData { NAME = GetValidText(cell), INDEX = column };
        var mark = key.NAME.LastIndexOf('_');
        if (mark >= 0 && int.TryParse(key.NAME.AsSpan(mark + 1), out key.ARRAY_INDEX))
            key.NAME = key.NAME[..mark];
        return key;
    }

    /// <summary>
    /// Relies on the keys being in column order. A key at column 3 that spans 2 owns columns 3 and
    /// 4; column 5 has no owner unless another key covers it.
    /// </summary>
    private static GoogleSheetKeyData? OwnerOf(List<GoogleSheetKeyData> keys, int column) =>
        keys.FindLast(key => key.INDEX <= column) is { } owner && owner.Covers(column) ? owner : null;

    private static void AddNode(JsonObject target, GoogleSheetKeyData key, string[] row)
    {
        // A key whose children give nothing falls back to the text of its own column. A row
        // shorter than the header counts as empty there.
        if (GetChildData(key, row) is { } nested)
            target[key.NAME] = nested;
        else if (row.ElementAtOrDefault(key.INDEX)?.Trim() is { } text and not ("" or "0"))
            target[key.NAME] = text.Replace(@"\n", "\n");
    }

    private static JsonNode? GetChildData(GoogleSheetKeyData key, string[] row)
    {
        if (key.MERGE_LENGTH == 0)
            return null;

        // One numbered child makes the whole key an array, and its unnumbered children are then
        // dropped. Elements without fields are dropped too, so with only ID_1 and ID_3 filled, the
        // latter becomes the second element.
        var isArray = key.CHILD.Exists(child => child.ARRAY_INDEX != 0);
        var elements = new List<JsonNode>();
        foreach (var fields in key.CHILD.GroupBy(child => child.ARRAY_INDEX))
        {
            var element = new JsonObject();
            foreach (var field in fields)
                AddNode(element, field, row);
            if (element.Count > 0 && (fields.Key != 0 || !isArray))
                elements.Add(element);
        }
        return isArray && elements.Count > 0 ? new JsonArray([.. elements]) : elements.FirstOrDefault();
    }

    private string[] Row(int number) => rows[number - 1];

    /// <summary>
    /// The server takes only keys marked for it or for all; the game takes unmarked ones as well,
    /// refusing just _S.
    /// </summary>
    private bool IsValidType(string cell) =>
        IsForServer ? HasSuffix(cell, kSERVER_DATA_SUFFIX, kALL_DATA_SUFFIX) : !HasSuffix(cell, kSERVER_DATA_SUFFIX);

    private List<GoogleSheetKeyData> ParseToMainKey()
    {
        var cells = Row(kMAIN_KEY_ROW);
        var keys = new List<GoogleSheetKeyData>();
        GoogleSheetKeyData? current = null;
        foreach (var (column, cell) in cells.Index())
        {
            // A blank cell belongs to the key on its left. A refused key clears current, so that
            // the blanks after it widen nothing.
            if (cell == "")
                current?.Widen();
            else if (HasSuffix(cell, kIGNORE_SUFFIX))
                current = column == cells.Length - 1 ? current : null;
            else if (IsValidType(cell))
                keys.Add(current = new GoogleSheetKeyData { NAME = GetValidText(cell), INDEX = column });
            else
                current = null;
        }
        // The last key may have no blanks after it to count: at column 6, with lower rows 9 cells
        // long, it spans 3.
        current?.SpanTo(Math.Max(Row(kMIDDLE_KEY_ROW).Length, Row(kSUB_KEY_ROW).Length));
        return keys;
    }

    private void ParseToMiddleKey(List<GoogleSheetKeyData> keys)
    {
        GoogleSheetKeyData? current = null;
        foreach (var (column, cell) in Row(kMIDDLE_KEY_ROW).Index())
        {
            if (OwnerOf(keys, column) is not { } owner)
                current = null;
            else if (cell == "")
                current?.Widen();
            else if (!HasSuffix(cell, kIGNORE_SUFFIX) && !(IsForServer && HasSuffix(cell, kCLIENT_DATA_SUFFIX)))
                owner.CHILD.Add(current = InnerKey(cell, column));
        }
        current?.SpanTo(Row(kSUB_KEY_ROW).Length);
    }

    private void ParseToSubKey(List<GoogleSheetKeyData> keys)
    {
        foreach (var (column, cell) in Row(kSUB_KEY_ROW).Index())
        {
            // Keys added here keep MERGE_LENGTH 0, which makes GetChildData stop and AddNode read
            // their cell.
            if (cell != "" && !HasSuffix(cell, kIGNORE_SUFFIX))
                OwnerOf(keys, column)?.CHILD.FindLast(key => key.INDEX <= column)?.CHILD.Add(InnerKey(cell, column));
        }
    }
}
