/*
 * Binds the art of the album, the chats and the story's message boxes. Message art goes by image
 * number, which the character table gives for a character index, so the tables must be loaded
 * first. Album and chat pictures are found directly by index or file name.
 */
namespace BloomDrop.Game;

// Stories and the album.
public sealed partial class SpriteManager
{
    public void UpdateAlbumCat(Sprite sprite, bool isLeft) =>
        UpdateSprite(sprite, kATLAS.Album, isLeft ? "cat_left" : "cat_right");

    public void UpdateAlbumThumbnail(Texture texture, int episodeIndex) =>
        UpdateTexture(texture, kBUNDLE.Album, $"Album/{episodeIndex}");

    /// <summary>
    /// Takes the small version of an illustration, which has the same file name as the full one in
    /// UpdateAlbumIllust but lies in the Thumbnail folder.
    /// </summary>
    public void UpdateAlbumThumbnail(Texture texture, string fileName) =>
        UpdateTexture(texture, kBUNDLE.Illust, $"Illust/Thumbnail/{fileName}");

    public void UpdateAlbumIllust(Texture texture, string fileName) =>
        UpdateTexture(texture, kBUNDLE.Illust, $"Illust/{fileName}");

    public void UpdateChattingFace(Sprite sprite, int characterIndex) =>
        UpdateSprite(sprite, kATLAS.Chatting, $"{characterIndex}");

    public void UpdateChattingPhoto(Texture texture, string photo, int maxSize = 0) =>
        UpdateTexture(texture, kBUNDLE.Illust, $"Illust/{photo}", maxSize);

    public void UpdateMessageNameTag(Sprite sprite, int characterIndex)
    {
        // The player is recognised by the image number from the table, not by the character index
        // itself.
        var isPlayer = TableManager.Instance.GetCharacterImageIndex(characterIndex) == Constants.kPLAYER_NAME_CODE;
        UpdateSprite(sprite, kATLAS.VisualNovel, isPlayer ? "bg_player_name_tag" : "bg_other_name_tag");
    }

    /// <summary>A character without a box of their own gets box 0.</summary>
    public void UpdateMessageBox(VNScriptData.kTYPE type, Texture texture, int characterIndex)
    {
        // Every type other than Top uses the bottom boxes.
        var folder = type == VNScriptData.kTYPE.Top ? "MessageBox/Top" : "MessageBox/Bottom";
        var image = TableManager.Instance.GetCharacterImageIndex(characterIndex);
        // Box 0 is loaded only when the character's own box is missing. If that is missing too,
        // the texture is disabled.
        SetPicture(texture, Load(kBUNDLE.MessageBox, $"{folder}/{image}") ?? Load(kBUNDLE.MessageBox, $"{folder}/0"));
    }

    /// <summary>The puppet theatre shows no torsos.</summary>
    public void UpdateMessageBoxTorso(Texture texture, int characterIndex)
    {
        if (StoryManager.Instance.GetPlayMode() == StoryTitleTableData.kMODE.PuppetTheater)
        {
            // The old picture stays on the disabled texture. In other modes the binder enables it
            // again once it finds a picture.
            texture.Enabled = false;
            return;
        }

        var image = TableManager.Instance.GetCharacterImageIndex(characterIndex);
        UpdateTexture(texture, kBUNDLE.MessageBox, $"MessageBox/Torso/{image}");
        // Enabled tells here whether the torso's picture was found. The position is looked up by
        // image number, and without an entry the node stays where the last torso left it.
        if (texture.Enabled && TableManager.Instance.GetCharacterTorsoPosition(image) is { } position)
            texture.Node.LocalPosition = new Vector2(position.X, position.Y);
    }
}
