namespace BloomDrop.Game;

/// <summary>
/// Knows how the art for a game value is named and where it lives, so that screens never spell out a path. A binder
/// sizes its widget to the picture, shrinks it into maxSize unless that is 0, and disables a texture left empty.
/// </summary>
public sealed partial class SpriteManager : SingletonObject<SpriteManager>
{
    public enum kATLAS
    {
        Achievement,
        Album,
        BallSkin,
        Chatting,
        Craft,
        ChanceTable,
        Costume,
        Doll,
        Decorate,
        DollFace,
        Gacha,
        Item,
        Inventory,
        InGame,
        Popup,
        PopupStore,
        ProfilePhoto,
        Stage,
        Store,
        SeasonPass,
        Mail,
        MiniGame,
        Package,
        LevelUpReward,
        LinkingBig,
        LinkingSmall,
        VisualNovel,
    }

    private static kLANGUAGE Language => LocalizationSettings.Instance.GetCurrentLanguage();

    /// <summary>Null when there is no such atlas, as before the bundles are loaded.</summary>
    public Atlas? GetAtlas(string atlasName) =>
        ResourceManager.Instance.LoadBundle<Atlas>(kBUNDLE.Atlas, $"Atlas/{atlasName}", ".asset");

    public bool CheckAtlas(Sprite sprite, string atlasName) => sprite.Atlas?.Name == atlasName;

    public bool HasSprite(kATLAS atlas, string spriteName) => GetAtlas(atlas.ToString())?.Has(spriteName) ?? false;

    /// <summary>Shows another sprite of the atlas that the widget has.</summary>
    public void UpdateSprite(Sprite sprite, string spriteName, int maxSize = 0)
    {
        sprite.SpriteName = spriteName;
        sprite.Enabled = true;
        Fit(sprite, maxSize);
    }

    /// <summary>A missing atlas disables the widget.</summary>
    public void UpdateSprite(Sprite sprite, kATLAS atlas, string spriteName, int maxSize = 0)
    {
        var atlasName = atlas.ToString();
        if (!CheckAtlas(sprite, atlasName))
            sprite.Atlas = GetAtlas(atlasName);

        if (sprite.Atlas is null)
            sprite.Enabled = false;
        else
            UpdateSprite(sprite, spriteName, maxSize);
    }

    /// <summary>The language's name fills the format's hole; English stands in when that sprite is missing.</summary>
    public void UpdateSprite(Sprite sprite, kATLAS atlas, string format, kLANGUAGE language)
    {
        var name = string.Format(format, language);
        UpdateSprite(sprite, atlas, HasSprite(atlas, name) ? name : string.Format(format, kLANGUAGE.English));
    }

    public void UpdateTexture(Texture texture, kBUNDLE bundle, string path, int maxSize = 0) =>
        SetPicture(texture, Load(bundle, path), maxSize);

    /// <summary>The language's name fills the format's hole; English stands in when that picture is missing.</summary>
    public void UpdateTexture(Texture texture, kBUNDLE bundle, string format, kLANGUAGE language) =>
        SetPicture(
            texture,
            Load(bundle, string.Format(format, language)) ?? Load(bundle, string.Format(format, kLANGUAGE.English)));

    private static Picture? Load(kBUNDLE bundle, string path) =>
        ResourceManager.Instance.LoadBundle<Picture>(bundle, path, ".png");

    private static void SetPicture(Texture texture, Picture? picture, int maxSize = 0)
    {
        texture.Picture = picture;
        texture.Enabled = picture is not null;
        Fit(texture, maxSize);
    }

    private static void Fit(Image image, int maxSize)
    {
        image.SizeToPicture();
        if (maxSize == 0)
            return;

        var fitted = UtilManager.Instance.FixedToMaxSize(maxSize, maxSize, (int)image.Width, (int)image.Height);
        image.Size = Vector2.Truncate(fitted);
    }

    private static void SetStates(Button button, string normal, string pressed)
    {
        button.PressedSprite = pressed;
        button.NormalSprite = normal;
    }

    private void UpdateButton(Button button, Sprite sprite, kATLAS atlas, string normal, string pressed)
    {
        UpdateSprite(sprite, atlas, normal);
        SetStates(button, normal, pressed);
    }
}
