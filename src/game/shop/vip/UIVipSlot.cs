/*
 * Draws a place on the VIP path as not reached, complete or reached, and answers taps and long
 * presses on its jewel. UpdateUI fixes the place, its level and its sprites, then calls
 * UpdateSlotState, which can run again by itself whenever level or experience changes. A tap on a
 * claimable jewel requests the level and notifies UIVip, which plays the clip and has the slots
 * redraw their state. Holding a jewel opens UIVipInfoPopup for its level.
 */
namespace BloomDrop.Game;

/// <summary>A place on the VIP path: a level's jewel, or a stepping stone between two of them.</summary>
public sealed class UIVipSlot : QMObject
{
    private const string kFORMAT_GLOW = "CompleteGlow_{0}";
    private const string kFORMAT_JEWEL = "Jewel_{0}";
    private const string kFORMAT_TEXT = "Text_{0}";
    private const string kFORMAT_BEFORE = "Before_{0}";
    private const string kFORMAT_AFTER = "After_{0}";
    private const string kFORMAT_COMPLETE = "Complete_{0}";
    private const string kANIMATION_NAME_SMALL = "VipSlot_Complete";
    private const string kANIMATION_NAME_LARGE = "VipSlot_CompleteBig";
    /// <summary>
    /// Counts places and not levels: 0 to 3 are small, which covers levels 1 and 2 with their
    /// stones, and level 3 at place 4 is the first large one.
    /// </summary>
    private const int kLAST_SMALL_SLOT = 3;

    /// <summary>The place on the path of each level.</summary>
    private static readonly int[] m_ArrayOfSlotIndex = [0, 2, 4, 7, 8, 10];

    private Sprite m_SpriteOfBeforeNumber = null!;
    private Sprite m_SpriteOfBeforeJewel = null!;
    private Sprite m_SpriteOfCompleteNumber = null!;
    private Sprite m_SpriteOfCompleteJewel = null!;
    private Sprite m_SpriteOfCompleteGlow = null!;
    private Sprite m_SpriteOfAfterText = null!;
    private Sprite m_SpriteOfBeforeCircle = null!;
    private Sprite m_SpriteOfAfterCircle = null!;
    private Sprite m_SpriteOfCompleteCircle = null!;
    private Node m_RootOfBefore = null!;
    private Node m_RootOfComplete = null!;
    private Node m_RootOfAfter = null!;
    private Button m_BoxCollider = null!;
    private Node m_RootOfCompleteAnimation = null!;
    private ClipPlayer m_Animation = null!;
    private List<Node> m_ListOfSmallParticle = [];
    private List<Node> m_ListOfLargeParticle = [];
    private float m_PressIfTime = 0.5f;
    private bool m_IsCompleteEnable;
    private VIPTableData? m_VIPTableData;
    private bool m_IsPress;
    private float m_PressTime;
    private int m_SlotIndex;

    /// <summary>0 for a stepping stone.</summary>
    public int GetVipLevel() => Array.IndexOf(m_ArrayOfSlotIndex, m_SlotIndex) + 1;

    public void UpdateUI(int slotIndex)
    {
        m_SlotIndex = slotIndex;
        // Place 4 stands third in the array and gives level 3; place 5 is absent, so IndexOf gives
        // -1 and the level is 0. A null row is what marks a stone in the rest of the class, and it
        // also turns the touch area off.
        m_VIPTableData = TableManager.Instance.GetVIPTableData(GetVipLevel());
        m_BoxCollider.Enabled = m_VIPTableData is not null;
        // The text sprites are numbered by level, the others by place counted from 1: place 4 uses
        // Text_3 but Jewel_5.
        Name(kFORMAT_TEXT, GetVipLevel(), m_SpriteOfBeforeNumber, m_SpriteOfCompleteNumber, m_SpriteOfAfterText);
        Name(kFORMAT_JEWEL, slotIndex + 1, m_SpriteOfBeforeJewel, m_SpriteOfCompleteJewel);
        Name(kFORMAT_BEFORE, slotIndex + 1, m_SpriteOfBeforeCircle);
        Name(kFORMAT_AFTER, slotIndex + 1, m_SpriteOfAfterCircle);
        Name(kFORMAT_COMPLETE, slotIndex + 1, m_SpriteOfCompleteCircle);
        Name(kFORMAT_GLOW, slotIndex + 1, m_SpriteOfCompleteGlow);
        UpdateSlotState();
    }

    public void UpdateSlotState()
    {
        var vip = DataManager.Instance.UserData.VIP;
        var row = m_VIPTableData;
        // Only the level directly above the player's can be claimed, so experience enough for two
        // levels still lights one jewel at a time.
        m_IsCompleteEnable = row is not null && row.LEVEL == vip.LEVEL + 1 && vip.EXP >= row.NEED_EXP;
        var isReached = row is not null && vip.LEVEL >= row.LEVEL;
        // A stone is passed once the player's own jewel lies beyond it. At level 4 that jewel is
        // at place 7, so stones 1, 3, 5 and 6 are passed. At level 0 the index is -1, for which
        // ElementAtOrDefault gives 0, and no stone is.
        var isPassedStone = row is null && m_SlotIndex < m_ArrayOfSlotIndex.ElementAtOrDefault(vip.LEVEL - 1);

        m_RootOfAfter.SetActive(isReached);
        m_RootOfComplete.SetActive(m_IsCompleteEnable || isPassedStone);
        // Exactly one of the three roots is on. This line reads the state of m_RootOfComplete, so
        // it has to come after the one that sets it.
        m_RootOfBefore.SetActive(!isReached && !m_RootOfComplete.IsActive);
        m_RootOfCompleteAnimation.SetActive(m_IsCompleteEnable);
        m_SpriteOfBeforeNumber.Enabled = m_SpriteOfCompleteNumber.Enabled = row is not null;
        m_ListOfSmallParticle.ForEach(effect => effect.SetActive(!IsLargeSlot()));
        m_ListOfLargeParticle.ForEach(effect => effect.SetActive(IsLargeSlot()));
        if (m_IsCompleteEnable)
            m_Animation.Play(IsLargeSlot() ? kANIMATION_NAME_LARGE : kANIMATION_NAME_SMALL);
    }

    public override void DisposeObject()
    {
        m_VIPTableData = null;
        Pools.Push(this);
    }

    /// <summary>
    /// A slot hidden under the finger may miss the release, and the press would go on counting when
    /// it is shown again.
    /// </summary>
    protected override void OnDisable() => m_IsPress = false;

    protected override void OnUpdate()
    {
        // The time adds up only while the press lasts and drops to 0 on the first update after
        // release, so short taps do not add together.
        m_PressTime = m_IsPress ? m_PressTime + Time.Delta : 0;
        // The pattern keeps the row in a local, so the popup gets it even if the slot has gone
        // back to its pool by then.
        if (m_PressTime >= m_PressIfTime && m_VIPTableData is { } row)
            Layers.Open<UIVipInfoPopup>(Constants.kPREFAB_UI_VIP_INFO_POPUP, popup => popup.UpdateUI(row));
    }

    private static void Name(string format, int number, params ReadOnlySpan<Sprite> sprites)
    {
        foreach (var sprite in sprites)
            SpriteManager.Instance.UpdateSprite(sprite, string.Format(format, number));
    }

    private bool IsLargeSlot() => m_SlotIndex > kLAST_SMALL_SLOT;

    private void OnPress(bool isPress)
    {
        m_IsPress = isPress;
        if (isPress)
            Sfx.Play(kSOUND_SFX.ClickButton);
    }

    private void OnTouchSlot()
    {
        // The pattern turns down both a UIVip that is not there, as null does not match, and one
        // whose clip is still playing.
        if (!m_IsCompleteEnable || Layers.Get<UIVip>() is not { IsAnimationPlaying: false })
            return;

        // The store beneath draws the level's new limits with every merge; only the jewel's clip is this answer's.
        NetworkManager.Instance.ReqVIPLevelUp(() => Layers.Notify<UIVip>(UIVip.kNOTIFY.LevelUp));
    }
}
