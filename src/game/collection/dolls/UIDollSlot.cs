/*
 * Draws a doll's face and name, and takes its look from its distance to the middle of the
 * carousel. UpdateUI fills it; after that UpdateActiveObject gives it the look of the middle and
 * UpdateInactiveObject that of a neighbour, both through the same three helpers for look,
 * highlight and depth. Slots are pooled, so DisposeObject drops the data and callback before
 * giving the slot back.
 */
namespace BloomDrop.Game;

/// <summary>One doll of a carousel, or the picture of a doll in a compose slot.</summary>
public sealed class UIDollSlot : CoverObject
{
    private const int kDEFAULT_BG_DEPTH = 1000;
    private const int kDEPTH_PER_CELL = 10;

    /// <summary>By the distance below the centre. A neighbour takes touches only where it peeps out.</summary>
    private static readonly Dictionary<int, Look> kLOOKS = new()
    {
        [-3] = new(1, 0.8375f, new(45, 2), new(30, 10), new(250, 30)),
        [-2] = new(1, 0.9f, new(31, 8), new(20, 15), new(280, 64)),
        [-1] = new(1, 0.975f, new(16, -8), new(4, 14), new(300, 42)),
        [1] = new(1, 0.9725f, new(16, -2), new(5, -18), new(300, 52)),
        [2] = new(1, 0.9f, new(31, -16), new(20, -24), new(280, 64)),
        [3] = new(1, 0.8375f, new(44, -17), new(30, -29), new(250, 50)),
        [4] = new(0.5f, 0.7625f, new(58, -19), new(42, -27), new(222, 52)),
    };

    private Sprite m_SpriteOfBG = null!;
    private Sprite m_SpriteOfEnableDeco = null!;
    private Sprite m_SpriteOfFace = null!;
    private Label m_LabelOfName = null!;
    private Node m_Widget = null!;
    private TouchArea m_Collider = null!;
    private UserItemData? m_Data;
    private Action<UIDollSlot>? m_TouchCallback;

    public void UpdateUI(UserItemData data, Action<UIDollSlot>? touchCallback)
    {
        m_Data = data;
        m_TouchCallback = touchCallback;
        UpdateObjectName(data);
        UpdateUI(data.ITEM_CODE);
    }

    public void UpdateUI(int itemCode)
    {
        m_LabelOfName.Text = Dolls.GetName(itemCode);
        SpriteManager.Instance.UpdateDollFace(m_SpriteOfFace, itemCode);
        // A slot from the pool may still have its touches off or a neighbour's look, so it starts
        // out as if it stood in the middle.
        UpdateCollider(true);
        UpdateActiveObject();
        Show();
    }

    public int GetItemCode() => m_Data?.ITEM_CODE ?? 0;

    public UserItemData.kTYPE GetItemType() => m_Data?.TYPE ?? UserItemData.kTYPE.None;

    /// <summary>
    /// Like the two getters above, gives an empty value when the slot was filled by item code alone
    /// and holds no user data.
    /// </summary>
    public long GetItemUID() => m_Data?.UID ?? 0;

    public void UpdateCollider(bool isEnable) => m_Collider.Enabled = isEnable;

    public void UpdateDepth(int depth) => Node.Order = depth;

    public override void UpdateActiveObject()
    {
        // Full size and not shifted, with a touch area as large as the background.
        UpdateLook(new Look(1, 1, Vector2.Zero, Vector2.Zero, m_SpriteOfBG.Size));
        UpdateHighlight(true);
        UpdateDepth(kDEFAULT_BG_DEPTH);
    }

    public override void UpdateInactiveObject(int depth)
    {
        // The looks run from -3 to 4 without 0, which is the middle and has its own method.
        // Farther out, as at -4 or 5, the slot only turns transparent and keeps the rest of its
        // last look.
        if (kLOOKS.TryGetValue(depth, out var look))
            UpdateLook(look);
        else
            m_Widget.Alpha = 0;

        UpdateHighlight(false);
        // The order falls by 10 per step on either side: 1000 in the middle, 990 beside it, 970 at
        // -3 and at 3.
        UpdateDepth(kDEFAULT_BG_DEPTH - kDEPTH_PER_CELL * Math.Abs(depth));
    }

    public void OnTouch()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        m_TouchCallback?.Invoke(this);
    }

    public override void DisposeObject()
    {
        m_Data = null;
        m_TouchCallback = null;
        Pools.Push(this);
    }

    /// <summary>Until a sort renames the slots, the grid orders them by kind and then the newest first.</summary>
    private void UpdateObjectName(UserItemData data)
    {
        // Subtracting turns the order round, so a higher type value sorts first: with five kinds,
        // type 3 gives 02 and type 1 gives 04. In the same way a larger uid leaves a smaller
        // remainder. The zeros keep text order equal to number order, since an unpadded 10 would
        // sort before 9.
        var kind = Enum.GetValues<UserItemData.kTYPE>().Length - (int)data.TYPE;
        Node.Name = $"{kind:00}_{NetworkManager.Instance.GetCurrentTime() - data.UID:0000000000}";
    }

    private void UpdateLook(Look look)
    {
        m_Widget.Alpha = look.Alpha;
        m_Widget.LocalScale = new Vector2(look.Scale);
        m_Widget.LocalPosition = look.Position;
        m_Collider.Offset = look.TouchOffset;
        m_Collider.Size = look.TouchSize;
    }

    // The carousel asks on every frame, so the sprite is bound only when it changes.
    private void UpdateHighlight(bool isCenter)
    {
        // The deco's own state serves as the memory of the last call. Switching it elsewhere would
        // leave the background sprite out of step.
        if (m_SpriteOfEnableDeco.Enabled == isCenter)
            return;

        m_SpriteOfEnableDeco.Enabled = isCenter;
        SpriteManager.Instance.UpdateEnableDollSlot(m_SpriteOfBG, isCenter);
    }

    /// <summary>
    /// Holds all that UpdateLook sets, so a look replaces the one before as a whole.
    /// </summary>
    private readonly record struct Look(
        float Alpha, float Scale, Vector2 Position, Vector2 TouchOffset, Vector2 TouchSize);
}
