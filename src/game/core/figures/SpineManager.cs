/*
 * Lends holders from two pools, one for dolls and decorations and one for story characters. The
 * public Pop methods settle on a spine code, looking up the character where a doll's item code is
 * given, and end in the private Pop, which takes a holder, sets its layer and loads the figure. A
 * code without a figure still yields a holder, but an empty one.
 */
namespace BloomDrop.Game;

/// <summary>Hands out pooled holders of animated figures: dolls, lively decorations and story characters.</summary>
public sealed class SpineManager : SingletonGameObject<SpineManager>
{
    public enum kTYPE
    {
        Decorate,
        Doll,
    }

    public static Template? LoadSpineData(int spineCode) =>
        ResourceManager.Instance.LoadBundle<Template>(kBUNDLE.Spine, $"Spine/{spineCode}_SkeletonData", ".asset");

    public void Initialization()
    {
        Pools.Create<SpineObject>(Constants.kPREFAB_SPINE_OBJECT);
        Pools.Create<StorySpineObject>(Constants.kPREFAB_STORY_SPINE_OBJECT);
    }

    public bool HasSpineData(int spineItemCode) => LoadSpineData(spineItemCode) is not null;

    /// <summary>Null for code 0, and for a doll that has no character.</summary>
    public SpineObject? Pop(kTYPE type, int itemCode, Node parent, kLAYER layer)
    {
        // A decoration's item code is itself the spine code; a doll's must be mapped to its
        // character.
        var spineCode = type == kTYPE.Doll ? CharacterOf(itemCode) : itemCode;
        return spineCode == 0 ? null : Pop<SpineObject>(spineCode, parent, layer, 0);
    }

    /// <summary>
    /// Has no test for 0, so a doll without a character gets a holder here, not null.
    /// </summary>
    public SpineObject PopByItemCode(int itemCode, Node parent, int sortOrder = 0) =>
        PopBySpineCode(CharacterOf(itemCode), parent, sortOrder);

    public SpineObject PopBySpineCode(int spineCode, Node parent, int sortOrder = 0) =>
        Pop<SpineObject>(spineCode, parent, kLAYER.UI, sortOrder);

    public StorySpineObject PopStorySpine(int spineCode, Node parent, int sortOrder = 0) =>
        Pop<StorySpineObject>(spineCode, parent, kLAYER.UI, sortOrder);

    private static int CharacterOf(int dollItemCode) =>
        TableManager.Instance.GetCharacterNumberByDollItemCode(dollItemCode);

    /// <param name="sortOrder">0 leaves the order that the holder had in the pool.</param>
    private T Pop<T>(int spineCode, Node parent, kLAYER layer, int sortOrder) where T : BaseSpineObject
    {
        // Sets up the pools before each take, so callers need not call Initialization first.
        Initialization();
        var holder = Pools.Show<T>(parent);
        holder.Node.Layer = (int)layer;
        // Resets the scale to 1 and the face to 0, so a caller must size the figure after popping
        // it.
        holder.UpdateObject(spineCode);
        if (sortOrder != 0)
            holder.UpdateDepth(sortOrder);
        return holder;
    }
}
