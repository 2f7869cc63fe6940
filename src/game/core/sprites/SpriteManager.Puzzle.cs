/*
 * Binds the art of the balls and of the puzzle's screen. A ball is a base picture with look
 * pictures on top, all named by ball and skin, and the looks are also moved to suit the skin. The
 * item buttons share one name table, ItemButtonSprite, whether a sprite or a button is being set.
 */
namespace BloomDrop.Game;

// The balls and the puzzle's screen.
public sealed partial class SpriteManager
{
    /// <summary>
    /// Only ball indexes below this can use the high look position.
    /// </summary>
    private const int kSKINNABLE_BALL_COUNT = 3;
    private const int kHIGH_FACE_SKIN_INDEX = 3;

    /// <summary>
    /// Both positions are local to the look's parent node, and they differ by 2 across and 24 in
    /// height.
    /// </summary>
    private static readonly Vector2 kLOOK_POSITION = new(-2, -125);
    private static readonly Vector2 kHIGH_LOOK_POSITION = new(0, -101);

    public void UpdateBall(Texture texture, int ballIndex, int skinIndex, int maxSize = 0) =>
        UpdateTexture(texture, kBUNDLE.Ball, $"Ball/{ballIndex}_{skinIndex}", maxSize);

    /// <summary>Binds the ball and its looks, which are numbered from 1.</summary>
    public void UpdateBall(Texture texture, IReadOnlyList<Texture> looks, int ballIndex, int skinIndex)
    {
        UpdateBall(texture, ballIndex, skinIndex);
        // Both conditions must hold: ball 1 with skin 3 has high looks, while ball 3 with skin 3
        // does not.
        var isHigh = ballIndex < kSKINNABLE_BALL_COUNT && skinIndex == kHIGH_FACE_SKIN_INDEX;
        for (var i = 0; i < looks.Count; i++)
        {
            // Look 0 of ball 1 with skin 2 loads "Ball/1_2_1". A look without a picture is
            // disabled on its own, and the others still show.
            UpdateTexture(looks[i], kBUNDLE.Ball, $"Ball/{ballIndex}_{skinIndex}_{i + 1}");
            // The position is set every time, so that a reused widget comes back from the high
            // position when its skin changes.
            looks[i].Node.LocalPosition = isHigh ? kHIGH_LOOK_POSITION : kLOOK_POSITION;
        }
    }

    public void UpdateInGameBG(Texture texture, string fileName) =>
        UpdateTexture(texture, kBUNDLE.InGameBG, $"InGameBG/{fileName}");

    public void UpdateInGameItemQuantityBG(Sprite sprite, bool isPink) =>
        UpdateSprite(sprite, kATLAS.InGame, isPink ? "bg_pink_qty" : "bg_blue_qty");

    public void UpdateInGameItemIcon(Sprite sprite, kITEM item, int maxSize = 0) =>
        UpdateSprite(sprite, kATLAS.InGame, ItemButtonSprite(item), maxSize);

    /// <summary>
    /// Only the normal state's name changes. The button's pressed state stays as it was, and no
    /// atlas is bound.
    /// </summary>
    public void UpdateInGameItemIcon(Button button, kITEM item) => button.NormalSprite = ItemButtonSprite(item);

    /// <summary>For the season's automatic-drop tickets; other items change nothing.</summary>
    public void UpdateInGameItemIcon(Sprite on, Sprite off, kITEM item)
    {
        if (item is not (kITEM.SeasonAutoTicket or kITEM.SeasonUnlimitedAutoTicket))
            return;

        // Both widgets are bound and enabled, so choosing which one is seen is left to the caller.
        UpdateSprite(on, kATLAS.InGame, $"btn_{item:D}_on");
        UpdateSprite(off, kATLAS.InGame, $"btn_{item:D}_off");
    }

    public void UpdateInGameComboMissionIcon(Sprite sprite) =>
        UpdateSprite(sprite, kATLAS.InGame, "icon_mission_combo");

    private static string ItemButtonSprite(kITEM item) => item switch
    {
        kITEM.InGameShuffle => "btn_shuffle_on",
        kITEM.InGameBigBall => "btn_change_ball_on",
        kITEM.InGameBomb => "btn_bomb_on",
        kITEM.InGameEraser => "btn_eraser_on",
        _ => "",
    };
}
