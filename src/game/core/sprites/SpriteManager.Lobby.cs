namespace BloomDrop.Game;

// What stands in the lobby. Pictures face left, and are mirrored for any other direction.
public sealed partial class SpriteManager
{
    public void UpdateDollIcon(Texture texture, int itemCode, UserTileData.kDIRECTION direction, int maxSize = 0)
    {
        UpdateTexture(texture, kBUNDLE.Doll, $"Doll/{itemCode}", maxSize);
        Turn(texture, direction);
    }

    public void UpdateBuildingIcon(Texture texture, int itemCode, UserTileData.kDIRECTION direction, int maxSize = 0)
    {
        UpdateTexture(texture, kBUNDLE.Building, $"Building/{itemCode}", maxSize);
        Turn(texture, direction);
    }

    /// <summary>Mirrors the texture's node, and with it its children and colliders.</summary>
    public void UpdateDecorateIcon(
        Texture texture,
        int itemCode,
        UserTileData.kDIRECTION direction,
        int maxSize = 0,
        bool isApplyLocalPosition = false)
    {
        UpdateTexture(texture, kBUNDLE.Decorate, $"Decorate/{itemCode}", maxSize);
        Turn(texture, direction);
        if (isApplyLocalPosition)
            texture.Node.LocalPosition = TableManager.Instance.GetDecoLocalPos(itemCode, direction);
    }

    /// <summary>Shows an item of the lobby on show at its offset; uid 0 clears the picture.</summary>
    public void UpdateDecorateIcon(Texture texture, long uid, UserTileData.kDIRECTION direction)
    {
        if (uid == 0)
            SetPicture(texture, null);
        else
            UpdateDecorateIcon(texture, TileManager.Instance.GetItemCode(uid), direction, 0, true);
    }

    /// <summary>Only the pivot tile of an item shows it.</summary>
    public void UpdateDecorateIcon(Texture texture, UserTileItemData? data) =>
        UpdateDecorateIcon(texture, data is { IS_PIVOT: true } ? data.UID : 0L, data?.DIRECTION ?? default);

    /// <summary>For a decoration drawn in parts. It mirrors the pictures alone, so a left half stays left.</summary>
    public void UpdateDecorateIcon(UserTileItemData? data, params ReadOnlySpan<Texture> parts)
    {
        foreach (var part in parts)
        {
            UpdateDecorateIcon(part, data);
            part.Node.LocalScale = Vector2.One;
            part.FlipX = data?.DIRECTION != UserTileData.kDIRECTION.Left;
        }
    }

    public void UpdateDecorateAsset(Sprite sprite, int itemCode)
    {
        if (IsDecorateCurrency(itemCode))
            UpdateSprite(sprite, kATLAS.Decorate, CurrencySprite("bg_asset_", itemCode));
    }

    public void UpdateDecorateAssetButton(Sprite sprite, int itemCode)
    {
        if (IsDecorateCurrency(itemCode))
            UpdateSprite(sprite, kATLAS.Decorate, CurrencySprite("btn_", itemCode) + "_on");
    }

    public void UpdateDecoratePaymentPopupAsset(Button button, Sprite sprite, int itemCode)
    {
        var name = CurrencySprite("payment_popup_btn_", IsDecorateCurrency(itemCode) ? itemCode : (int)kITEM.Acme);
        UpdateButton(button, sprite, kATLAS.Decorate, $"{name}_on", $"{name}_off");
    }

    private static bool IsDecorateCurrency(int itemCode) => (kITEM)itemCode is kITEM.Acme or kITEM.Feather;

    private static void Turn(Texture texture, UserTileData.kDIRECTION direction) =>
        texture.Node.LocalScale = new Vector2(direction == UserTileData.kDIRECTION.Left ? 1 : -1, 1);
}
