/*
 * Keeps the touch outlines of decorations in memory and in the preferences, so that a picture is
 * traced only when no outline is held for its item. LoadDecoPolygonPointData has to run before
 * Get, or the first traced outline would be saved over the whole stored set. Get answers from
 * memory, or else traces, adds and saves.
 */
using System.Text.Json.Nodes;

namespace BloomDrop.Game;

/// <summary>The decorations' touch outlines. Each is traced once, and stored until the art changes.</summary>
public sealed class DecoOutlines
{
    private const string kKEY = nameof(DecoPolygonPointData);
    private const string kART_KEY = "DecoPolygonPointArt";

    private DecoPolygonPointDatas m_DecoPolygonDatas = new();

    public void LoadDecoPolygonPointData()
    {
        var preferences = PreferenceManager.Instance;
        var art = BundleManager.Instance.GetBundleHash(kBUNDLE.Decorate);
        m_DecoPolygonDatas = new DecoPolygonPointDatas();
        if (preferences.LoadString(kART_KEY) == art)
        {
            Records.Overwrite(Json.Parse(preferences.Load(kKEY)) ?? new JsonObject(), m_DecoPolygonDatas);
            return;
        }

        // The emptied set is stored before the new art hash. A stop between the two leaves the old
        // hash, so the next load empties the set again.
        Store();
        preferences.SaveString(kART_KEY, art);
    }

    public Vector2[] Get(int itemCode, Picture picture, UserTileData.kDIRECTION direction)
    {
        if (GetDecoPolygonPointData(itemCode) is { POINT_X.Count: > 0 } stored)
            return stored.GetPoints(direction);

        var traced = DecoPolygonPointData.From(itemCode, OutlineTracer.Trace(picture));
        // An empty trace is not stored, so the next call traces the picture again.
        if (traced.POINT_X.Count > 0)
            SaveDecoPolygonPointData(traced);

        return traced.GetPoints(direction);
    }

    private DecoPolygonPointData? GetDecoPolygonPointData(int itemCode) =>
        m_DecoPolygonDatas.DECO_POLYGON_DATAS.Find(outline => outline.DECO_ITEM_CODE == itemCode);

    private void SaveDecoPolygonPointData(DecoPolygonPointData data)
    {
        m_DecoPolygonDatas.DECO_POLYGON_DATAS.RemoveAll(outline => outline.DECO_ITEM_CODE == data.DECO_ITEM_CODE);
        m_DecoPolygonDatas.DECO_POLYGON_DATAS.Add(data);
        Store();
    }

    private void Store() => PreferenceManager.Instance.Save(kKEY, Records.Write(m_DecoPolygonDatas));
}
