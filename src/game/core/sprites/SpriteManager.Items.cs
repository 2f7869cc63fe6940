/*
 * Turns item, doll, craft and costume values into sprite names or picture paths and hands them to
 * the shared binders, which load the art and set up the widget. The number or name built here must
 * match the art's name exactly, since the binders do not check that an atlas holds the sprite.
 * Where an item may lack art of its own, the method itself picks the name of the item's kind
 * instead. Nothing is remembered between calls, so a widget must be bound again when its value
 * changes.
 */
namespace BloomDrop.Game;

// Items, dolls and costumes.
public sealed partial class SpriteManager
{
    /// <summary>
    /// The largest width and height of the icon that UpdateCatPayIcon binds.
    /// </summary>
    private const int kCAT_PAY_ICON_SIZE = 36;

    public void UpdateItemIcon(Sprite sprite, int itemCode, int maxSize = 0) =>
        UpdateSprite(sprite, kATLAS.Item, $"{itemCode}", maxSize);

    /// <summary>An item without an icon of its own gets that of its kind, which is never fitted.</summary>
    public void UpdateItemRewardIcon(Sprite sprite, ItemData data, int maxSize = 0)
    {
        // HasSprite is also false while the atlas cannot be loaded, so the later branches run then
        // too. The D format writes the kind's number, not its name. A special doll skips the
        // shared doll picture and is shown by the number of its own kind.
        if (HasSprite(kATLAS.Item, $"reward_{data.ITEM_CODE}"))
            UpdateSprite(sprite, kATLAS.Item, $"reward_{data.ITEM_CODE}", maxSize);
        else if (data.IsDoll() && data.TYPE != UserItemData.kTYPE.SpecialDoll)
            UpdateSprite(sprite, kATLAS.Item, $"info_{UserItemData.kTYPE.SewingDoll:D}");
        else
            UpdateSprite(sprite, kATLAS.Item, $"reward_{data.TYPE:D}");
    }

    /// <summary>Changes the name alone; the widget gets the Item atlas if it has none.</summary>
    public void UpdateItemRewardIcon(Sprite sprite, string spriteName)
    {
        // Only a missing atlas is filled in. A widget that holds another atlas keeps it, and the
        // name is then looked up there. Size and visibility stay as they were.
        sprite.Atlas ??= GetAtlas(nameof(kATLAS.Item));
        sprite.SpriteName = spriteName;
    }

    public void UpdateItemInfoIcon(Sprite sprite, ItemData data)
    {
        // Zero is ruled out separately, so it counts as no item even if kITEM has a member with
        // that value. Code 0 with a kind numbered 5 gives "info_5".
        var hasOwnIcon = data.ITEM_CODE != 0 && EnumExtension.IsDefined<kITEM>(data.ITEM_CODE);
        UpdateSprite(sprite, kATLAS.Item, $"info_{(hasOwnIcon ? data.ITEM_CODE : (int)data.TYPE)}");
        // The binder switches only the widget on, so its node is activated here, and only when the
        // atlas was found. The node is not deactivated otherwise.
        if (sprite.Enabled)
            sprite.Node.SetActive(true);
    }

    /// <summary>
    /// A code that kITEM defines is shown by its own number, and other codes by the number of their
    /// kind.
    /// </summary>
    public void UpdateChanceTableIcon(Sprite sprite, int itemCode, UserItemData.kTYPE itemType) =>
        UpdateSprite(
            sprite, kATLAS.ChanceTable, EnumExtension.IsDefined<kITEM>(itemCode) ? $"{itemCode}" : $"{itemType:D}");

    public void UpdateChanceTableIcon(Sprite sprite, UserItemData.kTYPE itemType) =>
        UpdateSprite(sprite, kATLAS.ChanceTable, $"{itemType:D}");

    public void UpdateGachaReward(Sprite sprite, int itemCode) => UpdateSprite(sprite, kATLAS.Gacha, $"{itemCode}");

    public void UpdateGachaPayItem(Sprite first, Sprite second, int itemCode)
    {
        // Every item but the silver coin gets the gold background, and both widgets share it.
        var name = (kITEM)itemCode == kITEM.SilverCoin ? "bg_count_silver_coin" : "bg_count_gold_coin";
        UpdateSprite(first, kATLAS.Gacha, name);
        UpdateSprite(second, kATLAS.Gacha, name);
    }

    public void UpdateInventoryFocus(Sprite sprite, bool isFocus) =>
        UpdateSprite(sprite, kATLAS.Inventory, isFocus ? "bg_item_focus_on" : "bg_item_focus_off");

    public void UpdateInventoryFavorit(Sprite sprite, bool isFocus) =>
        UpdateSprite(sprite, kATLAS.Inventory, isFocus ? "icon_favorit_on" : "icon_favorit_off");

    public void UpdateEnableDollSlot(Sprite sprite, bool isEnable) =>
        UpdateSprite(sprite, kATLAS.Doll, isEnable ? "bg_enable_slot" : "bg_disable_slot");

    public void UpdateComposeSlot(UIComposeSlot.kTYPE type, Sprite background, Sprite frame)
    {
        // Every slot type other than Doll takes the sewing art.
        var isDoll = type == UIComposeSlot.kTYPE.Doll;
        UpdateSprite(background, kATLAS.Doll, isDoll ? "bg_disable_slot" : "bg_disable_sewing_slot");
        UpdateSprite(frame, kATLAS.Doll, isDoll ? "btn_compose_default_frame" : "btn_compose_sewing_frame");
    }

    public void UpdateDollFace(Sprite sprite, int itemCode) => UpdateSprite(sprite, kATLAS.DollFace, $"{itemCode}");

    public void UpdateInventoryDollIcon(Texture texture, int itemCode) =>
        UpdateTexture(texture, kBUNDLE.InventoryDoll, $"InventoryDoll/{itemCode}");

    public void UpdateCollectionDollIcon(Texture texture, int itemCode) =>
        UpdateTexture(texture, kBUNDLE.CollectionDoll, $"CollectionDoll/{itemCode}");

    public void UpdateCraftBG(Texture texture, UICraft.kTYPE type)
    {
        // Other craft types leave the texture with whatever it showed before. The member's name in
        // lower case is part of the path, as in "Texture/bg_craft_rare", so renaming a member
        // changes which picture is loaded.
        if (type is UICraft.kTYPE.Normal or UICraft.kTYPE.Rare or UICraft.kTYPE.Wool)
            UpdateTexture(texture, kBUNDLE.Texture, $"Texture/bg_craft_{type.ToString().ToLowerInvariant()}");
    }

    public void UpdateCatPayAssetBG(Sprite sprite, int itemCode) =>
        UpdateSprite(sprite, kATLAS.Popup, SkeinSprite("bg_", itemCode));

    public void UpdateCatPayIcon(Sprite sprite, int itemCode) =>
        UpdateSprite(sprite, kATLAS.Craft, SkeinSprite("icon_", itemCode), kCAT_PAY_ICON_SIZE);

    public void UpdatePopupInjectItem(Sprite sprite, int itemCode) => UpdateSprite(sprite, kATLAS.Popup, $"{itemCode}");

    /// <summary>Item 0 clears the picture.</summary>
    public void UpdateCostumeItem(Texture texture, int itemCode, int maxSize = 0) =>
        SetPicture(texture, itemCode == 0 ? null : Load(kBUNDLE.Costume, $"Costume/{itemCode}"), maxSize);

    /// <summary>
    /// Index 4 gives "4" when payable and "4_off" when not.
    /// </summary>
    public void UpdateCostumePackageIcon(Sprite sprite, int index, bool isPayable, int maxSize = 0) =>
        UpdateSprite(sprite, kATLAS.Costume, isPayable ? $"{index}" : $"{index}_off", maxSize);

    public void UpdateCostumeBallButton(Button button, Sprite sprite, int ballIndex, bool isFocus)
    {
        // The skin is the one the user's data gives for this ball, so ball 2 with skin 1 gives
        // "2_1".
        var ball = $"{ballIndex}_{DataManager.Instance.UserData.GetBallSkinIndex(ballIndex)}";
        // A focused ball has the same sprite for both states, so pressing it changes nothing. Any
        // other ball goes from "_on" to "_off" while pressed.
        UpdateButton(button, sprite, kATLAS.Costume, isFocus ? $"{ball}_off" : $"{ball}_on", $"{ball}_off");
    }

    public void UpdateCostumePackageButton(Button button, Sprite sprite, bool isActive)
    {
        // Only names change here, so the sprite must already hold the atlas with both of them. The
        // button's normal state follows the sprite to keep the two in step.
        sprite.SpriteName = isActive ? "package_category_focus" : "btn_package_on";
        button.NormalSprite = sprite.SpriteName;
    }

    public void UpdateBallSkinSlot(Sprite sprite, BallSkinTableData data) =>
        UpdateSprite(sprite, kATLAS.BallSkin, $"{data.BALL_INDEX}_{data.SKIN_INDEX}");

    /// <summary>
    /// The prefix chooses the art's family: "icon_" with NormalSkein gives "icon_normal_skein".
    /// CurrencySprite also ends here for items it does not name itself, so a change reaches the
    /// payment popups too.
    /// </summary>
    private static string SkeinSprite(string prefix, int itemCode) => (kITEM)itemCode switch
    {
        kITEM.NormalSkein => prefix + "normal_skein",
        kITEM.RareSkein => prefix + "rare_skein",
        _ => "",
    };
}
