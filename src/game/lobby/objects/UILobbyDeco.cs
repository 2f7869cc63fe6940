/*
 * Draws a placed decoration and answers touches on it. UpdateLook fills both half pictures, then
 * hides them if the item has an animated figure to show instead. UpdateDepth sorts the figure, the
 * halves, the name and the touch area. A touch knocks at the piggy bank or plays the touch clip,
 * after which PlayIdle returns to the idle clip and allows the next touch.
 */
namespace BloomDrop.Game;

/// <summary>A decoration in the lobby: a figure, or a picture in two halves that are sorted apart.</summary>
public sealed class UILobbyDeco : BaseLobbyDeco
{
    public const int kPIGGY_BANK_ITEM_CODE = 17046;

    private const int kTEXT_PIGGY_BANK = 92712;
    private const string kCLIP_IDLE = "Idle";
    private const string kCLIP_TOUCH = "Touch";

    private Texture m_SpriteOfLeftDeco = null!;
    private Texture m_SpriteOfRightDeco = null!;
    private PolygonCollider m_PolygonCollider = null!;
    private TouchArea m_TouchArea = null!;
    private Label m_LabelOfName = null!;
    private bool m_IsPlayingSpineAnimation;

    public override UILobbyInstaller.kTYPE Type => UILobbyInstaller.kTYPE.Decorate;

    public override void UpdateDepth(int tileDepth)
    {
        m_Depth = tileDepth;
        Spine?.UpdateDepth(Depth);
        m_LabelOfName.Depth = Depth + 1;
        m_TouchArea.Node.Order = Depth;

        var size = TileManager.GetTileItemSize(ItemCode, Type);
        // Each half takes the depth of the tile at its own corner, so a wide item can stand in
        // front of a neighbour on one side and behind one on the other. A corner without a tile
        // falls back to the decoration's own depth.
        var (left, right) = TileManager.Instance.GetCornerTiles(UserTileData.MATRIX, size, Direction);
        m_SpriteOfLeftDeco.Depth = left?.Depth ?? Depth;
        m_SpriteOfRightDeco.Depth = right?.Depth ?? Depth;
    }

    protected override void UpdateLook()
    {
        SpriteManager.Instance.UpdateDecorateIcon(UserTileData.DECORATE, m_SpriteOfLeftDeco, m_SpriteOfRightDeco);
        // The left half's position serves as the centre for the outline, the figure and the name,
        // so it is read only after the pictures are updated.
        var centre = m_SpriteOfLeftDeco.Node.LocalPosition;
        UpdatePolygonCollider(centre);

        if (SpineManager.Instance.HasSpineData(ItemCode))
            Spine = SpineManager.Instance.Pop(SpineManager.kTYPE.Decorate, ItemCode, Node, kLAYER.Lobby);
        Spine?.Node.LocalPosition = centre;
        Spine?.Node.LocalScale = Direction.ToScale();
        PlayIdle();
        m_SpriteOfLeftDeco.Enabled = Spine is null;
        m_SpriteOfRightDeco.Enabled = Spine is null;

        m_LabelOfName.Text = ItemCode == kPIGGY_BANK_ITEM_CODE ? Texts.Get(kTEXT_PIGGY_BANK) : "";
        m_LabelOfName.Node.LocalPosition = centre + new Vector2(0, m_SpriteOfLeftDeco.Height / 2);
    }

    // The wait for the end of a touch animation does not outlast a hidden lobby.
    protected override void OnEnable() => PlayIdle();

    private void UpdatePolygonCollider(Vector2 centre)
    {
        m_PolygonCollider.Points = m_SpriteOfLeftDeco.Picture is { } picture
            ? TileManager.Instance.Outlines.Get(ItemCode, picture, Direction)
            : [];
        m_TouchArea.Node.LocalPosition = centre;
        m_TouchArea.Size = m_SpriteOfLeftDeco.Size;
    }

    private void OnTouchDeco()
    {
        if (Layers.IsOpen<UIFriendLobby>())
            return;

        if (ItemCode == kPIGGY_BANK_ITEM_CODE)
            PiggyBankDoor.Knock();
        else
            PlaySpineAnimation();
    }

    private void PlaySpineAnimation()
    {
        // Without a figure, or with a touch clip of length 0, the pattern fails and nothing plays.
        // While the flag is set, further touches are ignored, so the clip is not restarted and no
        // second delay is added.
        if (m_IsPlayingSpineAnimation || Spine?.GetAnimationTime(kCLIP_TOUCH) is not (> 0 and var length))
            return;

        m_IsPlayingSpineAnimation = true;
        Spine.PlayAnimation(kCLIP_TOUCH);
        Delay(length, PlayIdle);
    }

    private void PlayIdle()
    {
        m_IsPlayingSpineAnimation = false;
        Spine?.PlayAnimation(kCLIP_IDLE);
    }
}
