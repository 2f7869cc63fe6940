/*
 * Shows the path of VIP levels, the progress towards the next one and the way into the VIP shop.
 * Initialization hides UIStore and puts a UIVipSlot at each place; DisposeObject gives the slots
 * back and shows UIStore again. A claimed jewel comes back through Notify, which runs
 * LevelUpDirection: it plays the level's clip, then calls Refresh. While the clip runs,
 * m_IsAnimationPlaying keeps Refresh from lighting the path early and UIVipSlot from sending
 * another claim.
 */
namespace BloomDrop.Game;

/// <summary>The six VIP levels as jewels on a path; the next one is claimed by tapping it.</summary>
public sealed class UIVip : UIBasedClosableLayer
{
    private const string kFORMAT_ANIMATION_NAME = "VipDirection_Level{0}";
    private const int kTEXT_SHOP_LOCKED = 10369;

    private readonly List<UIVipSlot> m_ListOfVipSlot = [];
    private ClipPlayer m_Animation = null!;
    private Sprite m_SpriteOfProgresBar = null!;
    private Label m_LabelOfProgress = null!;
    private Node m_RootOfPoint = null!;
    private float m_MinWidthForPointMove = 70;
    private float m_GapWidthAndPointPosX = 360;
    private float m_PointDefaultPosX = -290;
    private Node[] m_ArrayRootOfProgressFull = [];
    private List<Node> m_ListOfRootSlotTransform = [];
    private List<Node> m_ListOfRootDirection = [];
    private bool m_IsAnimationPlaying;
    private int m_ProressBarFullWidth;

    public enum kNOTIFY
    {
        LevelUp,
    }

    public bool IsAnimationPlaying => m_IsAnimationPlaying;

    private static UserVIPData Vip => DataManager.Instance.UserData.VIP;

    public override void Initialization()
    {
        base.Initialization();
        // Must be read before UpdateUI, since UpdateProgressBar overwrites this width and needs
        // the full one as its measure.
        m_ProressBarFullWidth = (int)m_SpriteOfProgresBar.Width;
        Layers.Hide<UIStore>();
        Pools.Create<UIVipSlot>(Constants.kPREFAB_UI_VIP_SLOT);
        UpdateUI();
    }

    // Purchases in the VIP shop bring experience while this screen is hidden.
    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public override void Redraw()
    {
        Refresh();
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.LevelUp)
            Run(LevelUpDirection);
    }

    public override void DisposeObject()
    {
        Pools.Dispose(m_ListOfVipSlot);
        Layers.Show<UIStore>();
    }

    private void UpdateUI()
    {
        // The index is a place on the path and not a level, because stepping stones have places
        // too; UIVipSlot works out the level from it.
        for (var i = 0; i < m_ListOfRootSlotTransform.Count; i++)
        {
            var slot = Pools.Show<UIVipSlot>(m_ListOfRootSlotTransform[i]);
            slot.UpdateUI(i);
            m_ListOfVipSlot.Add(slot);
        }

        UpdateDirections();
        UpdateProgressBar();
    }

    /// <summary>
    /// The path to each jewel reached lights up by its clip; a level told without one, as by a lost answer's news,
    /// lights it at once.
    /// </summary>
    private void Refresh()
    {
        m_ListOfVipSlot.ForEach(slot => slot.UpdateSlotState());
        UpdateProgressBar();
        // The path stays as it is during the clip. LevelUpDirection calls Refresh again once the
        // flag is down, and that call lights it.
        if (!m_IsAnimationPlaying)
            UpdateDirections();
    }

    private void UpdateDirections()
    {
        // Section i is lit from level i + 2 on: level 3 lights sections 0 and 1, while levels 0
        // and 1 light none.
        for (var i = 0; i < m_ListOfRootDirection.Count; i++)
            m_ListOfRootDirection[i].SetActive(i < Vip.LEVEL - 1);
    }

    private void UpdateProgressBar()
    {
        // With no row above the player's level, need is 0. The share is then 1 for any positive
        // experience and 0 for none, which also avoids dividing by zero.
        var need = TableManager.Instance.GetVIPTableData(Vip.LEVEL + 1)?.NEED_EXP ?? 0;
        var share = need == 0 ? Math.Sign(Vip.EXP) : Math.Clamp((float)Vip.EXP / need, 0, 1);
        // The width runs from 1 to the full width and does not reach 0. With a full width of 401,
        // a share of 0.5 gives 0.5 * 400 + 1 = 201.
        var width = (int)(share * (m_ProressBarFullWidth - 1) + 1);
        m_LabelOfProgress.Text = $"{Vip.EXP.WithCommas()}  /  {need.WithCommas()}";
        m_SpriteOfProgresBar.Width = width;
        // The point follows the end of the bar once that is wide enough, and rests at its default
        // place before. With the values set above the two meet without a jump: 70 - 360 = -290.
        m_RootOfPoint.X = width >= m_MinWidthForPointMove ? width - m_GapWidthAndPointPosX : m_PointDefaultPosX;
        foreach (var root in m_ArrayRootOfProgressFull)
            root.SetActive(share >= 1);
    }

    private async Task LevelUpDirection()
    {
        Sfx.Play(kSOUND_SFX.OpenNextVIP);
        var clip = string.Format(kFORMAT_ANIMATION_NAME, Vip.LEVEL);
        m_IsAnimationPlaying = true;
        m_Animation.Play(clip);
        // Waits for the clip's own length. The flag has to fall before Refresh, which would
        // otherwise leave the path unlit.
        await After(Wait.Seconds(m_Animation.LengthOf(clip)));
        m_IsAnimationPlaying = false;
        Refresh();
    }

    private void OnTouchVipShop()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        var levels = TableManager.Instance.GetVIPTableDatas();
        // One row at or below the player's level with the flag set is enough, so the row of the
        // current level need not carry it.
        if (!levels.Exists(row => row.LEVEL <= Vip.LEVEL && row.IS_ONLY_SHOP_AVALIABLE))
        {
            ToastManager.Instance.ShowCatToast(kTEXT_SHOP_LOCKED);
            return;
        }

        // The shop hides this screen, which would stop the clip half way.
        m_Animation.Skip();
        Layers.Open<UIVipShop>(Constants.kPREFAB_UI_VIP_SHOP);
    }

    private void OnTouchGuide()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<UIVipGuidePopup>(Constants.kPREFAB_UI_VIP_GUIDE_POPUP);
    }
}
