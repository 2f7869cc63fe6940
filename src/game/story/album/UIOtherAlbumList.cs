/*
 * UpdateUI picks the rows for the chosen type, groups them by category and stacks the groups
 * downwards in one scroll view. AddAlbumList places a title and its pictures by hand, and passes
 * the height for the next block on through y. Smaller y is lower on the screen.
 */
namespace BloomDrop.Game;

/// <summary>The pictures of the side stories or of the puppet theatre, in blocks under their categories.</summary>
public sealed class UIOtherAlbumList : UIAlbumPage
{
    private Vector2 kSTART_POSITION;
    private float kSPACE_BETWEEN_TITLE_AND_ALBUM;
    private float kSPACE_BETWEEN_ALBUM_AND_TITLE;
    /// <summary>
    /// Must not be 0, since AddAlbumList divides by it; 1 puts the pictures in a single column.
    /// </summary>
    private int kCOLUMN_LIMIT = 1;
    private ScrollView m_ScrollView = null!;

    public enum kTYPE
    {
        SubStory,
        PuppetTheater,
    }

    public override void Initialization()
    {
        base.Initialization();
        Pools.Create<UIOtherAlbumTitle>(Constants.kPREFAB_UI_ALBUM_OTHER_TITLE);
    }

    public void UpdateUI(kTYPE type)
    {
        var rows = type switch
        {
            kTYPE.SubStory => TableManager.Instance.GetSubStoryAlbumDatas(),
            kTYPE.PuppetTheater => TableManager.Instance.GetPuppetTheaterAlbumDatas(),
            _ => [],
        };

        var y = kSTART_POSITION.Y;
        // GroupBy keeps categories in the order they first appear, and a group has at least one
        // row, so First can't fail.
        foreach (var block in rows.GroupBy(row => row.CATEGORY))
            AddAlbumList(block.First(), block, ref y);
        m_ScrollView.ResetPosition();
    }

    private void AddAlbumList(AlbumTableData titleData, IEnumerable<AlbumTableData> albumDatas, ref float y)
    {
        var title = AddSlot<UIOtherAlbumTitle>(m_ScrollView.Node);
        title.UpdateUI(titleData.CATEGORY);
        title.Node.Y = y;

        var first = new Vector2(kSTART_POSITION.X, y - kSPACE_BETWEEN_TITLE_AND_ALBUM);
        foreach (var (index, row) in albumDatas.Index())
        {
            var slot = AddSlot<UIAlbumSlot>(m_ScrollView.Node);
            slot.UpdateUI(row);
            var (line, column) = Math.DivRem(index, kCOLUMN_LIMIT);
            slot.Node.LocalPosition = first + new Vector2(column, -line) * slot.GetColliderSize();
            // Each picture overwrites y, so the last one, on the lowest line, decides where the
            // next title goes.
            y = slot.Node.Y - kSPACE_BETWEEN_ALBUM_AND_TITLE;
        }
    }
}
