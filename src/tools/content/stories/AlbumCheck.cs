/*
 * Checks that ALBUM rows are unique by INDEX and by ILLUST_NAME, then looks up what each row
 * needs.
 */
namespace BloomDrop.Content;

/// <summary>Each album row has its pictures, and a cover or a heading to stand under.</summary>
internal sealed class AlbumCheck : ICheck
{
    public void Check(ContentSet content)
    {
        content.RequireUnique("ALBUM", "INDEX");
        content.RequireUnique("ALBUM", "ILLUST_NAME");

        var titled = content.Table("ALBUM_TITLE").Select(title => title.Int("CATEGORY")).ToHashSet();
        foreach (var row in content.Table("ALBUM"))
        {
            content.RequirePicture($"Illust/{row.Text("ILLUST_NAME")}", row.Where);
            content.RequirePicture($"Illust/Thumbnail/{row.Text("ILLUST_NAME")}", row.Where);
            // A row with an EPISODE needs that episode's cover; with 0 it has none, so its
            // CATEGORY must be among those of ALBUM_TITLE instead.
            if (row.Int("EPISODE") != 0)
                content.RequirePicture($"Album/{row.Int("EPISODE")}", row.Where);
            else
                content.Require(titled.Contains(row.Int("CATEGORY")), row.Where, "ALBUM_TITLE lacks its CATEGORY");
        }
    }
}
