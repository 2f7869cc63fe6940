using BloomDrop.Game;

namespace BloomDrop.Content;

/// <summary>Every friend has a cap that can be reached, and every reward is a picture of the album.</summary>
internal sealed class FavorabilityCheck : ICheck
{
    public void Check(ContentSet content)
    {
        var caps = content.Table("FAVORABILITY");
        for (var character = kCHARACTER.Hi; character <= kCHARACTER.Eater && caps.Count > 0; character++)
        {
            var hasCap = caps.Any(row => row.Int("CHARACTER") == (int)character && row.Int("FAVORABILITY") > 0);
            content.Require(hasCap, caps[0].Where, $"{character} has no cap, so nothing could be claimed");
        }

        var album = content.Table("ALBUM").Select(row => row.Int("INDEX")).ToHashSet();
        foreach (var reward in content.Table("FAVORABILITY_REWARD"))
            content.Require(album.Contains(reward.Int("ILLUST_INDEX")), reward.Where, "ALBUM lacks this picture");
    }
}
