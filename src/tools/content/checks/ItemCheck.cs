/*
 * Takes its numbers from the enumerations instead of a table, so a new member of kITEM or kTYPE
 * asks for its texts and icons at once.
 */
using BloomDrop.Game;

namespace BloomDrop.Content;

/// <summary>Every item code has its name, and every item code and kind of item its icons.</summary>
internal sealed class ItemCheck : ICheck
{
    private static readonly string[] IconPrefixes = ["Atlas/Item/", "Atlas/Item/reward_", "Atlas/Item/info_"];
    /// <summary>
    /// An enumeration value has no row to point to, so mistakes name the file given here.
    /// </summary>
    private static readonly Location Icons = new("content/art/Atlas/items.yaml");
    private static readonly Location Names = new("content/texts/server/items.yaml");

    public void Check(ContentSet content)
    {
        var codes = Enum.GetValues<kITEM>().Where(item => item != kITEM.None).Select(item => (int)item).ToList();
        foreach (var code in codes)
            content.RequireServerText(code, Names);

        // Codes and kinds share the same picture names: number 2 needs Atlas/Item/2,
        // Atlas/Item/reward_2 and Atlas/Item/info_2.
        foreach (var number in codes.Concat(Enum.GetValues<UserItemData.kTYPE>().Select(kind => (int)kind)))
        {
            foreach (var prefix in IconPrefixes)
                content.RequirePicture(prefix + number, Icons);
        }
    }
}
