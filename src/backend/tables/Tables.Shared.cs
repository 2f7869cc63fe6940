/*
 * Names the tables for players, stages, dolls, profiles and the store, and adds lookups over them
 * by kind, product, key, time or item code. The properties go through Rows, which caches the
 * parsed array, while the lookups scan that array anew on each call. Those that return one row
 * take the first match in file order.
 */
namespace BloomDrop.Backend;

public sealed partial class Tables
{
    public ServerRow Server => Rows<ServerRow>("SERVER").FirstOrDefault() ?? new ServerRow();
    public StartRow Start => Rows<StartRow>("START").FirstOrDefault() ?? new StartRow();
    public IReadOnlyList<ContentDateRow> ContentDates => Rows<ContentDateRow>("CONTENT_DATE");
    public IReadOnlyList<LevelRow> Levels => Rows<LevelRow>("LEVEL");
    public IReadOnlyList<VipRow> VipLevels => Rows<VipRow>("VIP");
    public IReadOnlyList<SeasonPassRow> SeasonPass => Rows<SeasonPassRow>("SEASON_PASS");
    public IReadOnlyList<StageRow> Stages => Rows<StageRow>("STAGE_LIST");
    public IReadOnlyList<DollRow> Dolls => Rows<DollRow>("DOLL");
    public IReadOnlyList<DollInventoryRow> DollInventories => Rows<DollInventoryRow>("DOLL_INVENTORY");
    public IReadOnlyList<DecorationRow> Decorations => Rows<DecorationRow>("DECORATE");
    public IReadOnlyList<CostumeRow> Costumes => Rows<CostumeRow>("COSTUME");
    public IReadOnlyList<ProfileItemRow> Photos => Rows<ProfileItemRow>("PROFILE_PHOTO");
    public IReadOnlyList<ProfileItemRow> Frames => Rows<ProfileItemRow>("PROFILE_FRAME");
    public IReadOnlyList<ProfileItemRow> Titles => Rows<ProfileItemRow>("PROFILE_TITLE");
    public IReadOnlyList<StoreRow> Products => Rows<StoreRow>("STORE");

    /// <summary>
    /// The table name is built from the enum member, so Daily reads ACHIEVEMENT_DAILY; renaming a
    /// member would point it at another table, and a missing table is just empty.
    /// </summary>
    public IReadOnlyList<AchievementRow> Achievements(AchievementKind kind) =>
        Rows<AchievementRow>("ACHIEVEMENT_" + kind.ToString().ToUpperInvariant());

    public IEnumerable<StoreRewardRow> RewardsOf(int product) =>
        Rows<StoreRewardRow>("STORE_REWARD").Where(row => row.Index == product);

    /// <summary>The number under a <see cref="ValueKey"/>; 0 when the table has none.</summary>
    public int Value(int key) => Rows<ValueRow>("VALUE").FirstOrDefault(row => row.Index == key)?.Value ?? 0;

    /// <summary>
    /// When windows of one kind overlap, the earlier row wins. With none open the caller gets
    /// ContentWindow.None, not null.
    /// </summary>
    public ContentWindow WindowAt(ContentKind kind, long time) =>
        ContentDates.FirstOrDefault(row => row.Type == kind && row.Date.Contains(time)) is { } open
            ? new ContentWindow(open.Value, open.Period, open.Date)
            : ContentWindow.None;

    /// <summary>The kind of the table row that has this code; None for currencies and in-game items.</summary>
    public ItemKind KindOf(int itemCode)
    {
        bool Lists(IEnumerable<ProfileItemRow> rows) => rows.Any(row => row.ItemCode == itemCode);

        if (Lists(Photos))
            return ItemKind.Photo;
        if (Lists(Frames))
            return ItemKind.Frame;
        if (Lists(Titles))
            return ItemKind.Title;
        // A step falls through only when its table has no such row; a row found with Type None
        // ends the search there.
        return Dolls.FirstOrDefault(row => row.ItemCode == itemCode)?.Type
            ?? Decorations.FirstOrDefault(row => row.ItemCode == itemCode)?.Type
            ?? Costumes.FirstOrDefault(row => row.ItemCode == itemCode)?.Type
            ?? ItemKind.None;
    }
}
