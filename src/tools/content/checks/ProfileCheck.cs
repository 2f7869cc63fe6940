/*
 * Runs the same checks on photos and frames through CheckPictures, then ties photos to the dolls
 * that unlock them.
 */
namespace BloomDrop.Content;

/// <summary>Photos and frames have their pictures, and a new player has one of each to start with.</summary>
internal sealed class ProfileCheck : ICheck
{
    public void Check(ContentSet content)
    {
        CheckPictures(content, "PROFILE_PHOTO", "Atlas/ProfilePhoto");
        CheckPictures(content, "PROFILE_FRAME", "ProfileFrame");
        content.RequireUnique("PROFILE_TITLE", "ITEM_CODE");

        var dolls = content.Table("DOLL").Select(doll => doll.Int("ITEM_CODE")).ToHashSet();
        // A photo with DOLL 0 depends on no doll.
        foreach (var photo in content.Table("PROFILE_PHOTO").Where(photo => photo.Int("DOLL") != 0))
            content.Require(dolls.Contains(photo.Int("DOLL")), photo.Where, "no such doll can unlock this photo");
    }

    private static void CheckPictures(ContentSet content, string table, string folder)
    {
        var rows = content.Table(table);
        content.RequireUnique(table, "ITEM_CODE");
        foreach (var row in rows)
            content.RequirePicture($"{folder}/{row.Int("ITEM_CODE")}", row.Where);

        // An empty table passes, and the first row, where the mistake is reported, exists only
        // past this test.
        if (rows.Count > 0)
        {
            // Both flags have to be on the same row; one DEFAULT row and another FREE one are not
            // enough.
            var hasDefault = rows.Any(row => row.Flag("DEFAULT") && row.Flag("FREE"));
            content.Require(hasDefault, rows[0].Where, $"{table} needs a row that is DEFAULT and FREE");
        }
    }
}
