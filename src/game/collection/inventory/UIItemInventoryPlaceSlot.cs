/*
 * Turns a kPLACE into a labelled button that opens the matching layer and closes the inventory.
 * GetRefusal is the one test of reach: Redraw dims the button by it, and OnTouchSlot asks it again
 * and shows the returned text as a toast. If nothing is refused, OpenPlace picks the layer and,
 * where needed, takes a further step such as a store category or a change of mode.
 */
using static BloomDrop.Game.UIItemInventoryPlacePopup;

namespace BloomDrop.Game;

/// <summary>A button that leaves the inventory for one place. Out of reach it is dimmed, and says why.</summary>
public sealed class UIItemInventoryPlaceSlot : QMObject
{
    /// <summary>
    /// One below the first name because kPLACE starts at 1: ShopCatchip gets 12000 and ShopNormal,
    /// the sixteenth, 12015. Reordering kPLACE would mix up the names.
    /// </summary>
    private const int kTEXT_BEFORE_FIRST_PLACE = 11999;
    private const int kTEXT_SEASON_CLOSED = 12100;
    private const int kTEXT_VIP_TOO_LOW = 12101;
    /// <summary>
    /// Level 3 itself is enough.
    /// </summary>
    private const int kVIP_ACHIEVEMENT_LEVEL = 3;

    private Label m_LabelOfButtonName = null!;
    private UIButtonSetting m_Button = null!;
    private kPLACE m_Place;

    public void UpdateUI(kPLACE place)
    {
        // Set first, as both the name and the refusal are derived from it.
        m_Place = place;
        Node.Name = $"{place}";
        m_LabelOfButtonName.Text = GetButtonName();
        Redraw();
    }

    /// <summary>Dimmed while the place is out of reach.</summary>
    public void Redraw() => m_Button.UpdateState(GetRefusal() is null);

    public void OnTouchSlot()
    {
        // Asked afresh, since a season may have ended after the last Redraw. A dimmed button still
        // takes the touch, to give its reason.
        if (GetRefusal() is { } text)
        {
            ToastManager.Instance.ShowCatToast(text);
            return;
        }

        OpenPlace();
        Sfx.Play(kSOUND_SFX.ClickButton);
        // Comes last because the inventory's DisposeObject closes the popup that holds this slot.
        Layers.Close<UIItemInventory>();
    }

    public override void DisposeObject() => Pools.Push(this);

    private static bool IsValidDate() => TableManager.Instance.IsValidContent(ContentDateTableData.kTYPE.Season);

    /// <summary>
    /// Both must hold: the season content's date and the banner's own test.
    /// </summary>
    private static bool IsSeasonAccessible() => IsValidDate() && UISeasonBanner.IsAccessible();

    private static bool IsVipAchievementAccessible() =>
        DataManager.Instance.UserData.VIP.LEVEL >= kVIP_ACHIEVEMENT_LEVEL;

    private static void OpenStore(UIStore.kNOTIFY category)
    {
        // The store has to be open before it is told which category to show.
        Layers.Open<UIStore>(Constants.kPREFAB_UI_STORE);
        Layers.Notify<UIStore>(category);
    }

    private string GetButtonName() => Texts.Get(kTEXT_BEFORE_FIRST_PLACE + (int)m_Place);

    /// <summary>The text that says why the place is out of reach, if it is.</summary>
    private int? GetRefusal() => m_Place switch
    {
        kPLACE.SubcoinChange or kPLACE.SeasonMode or kPLACE.SeasonReady when !IsSeasonAccessible() =>
            kTEXT_SEASON_CLOSED,
        kPLACE.VipAchievement when !IsVipAchievementAccessible() => kTEXT_VIP_TOO_LOW,
        _ => null,
    };

    private void OpenPlace()
    {
        // A kPLACE without a case would open nothing while the inventory still closes, so a new
        // place needs one here as well as a text.
        switch (m_Place)
        {
            case kPLACE.ShopNormal:
                Layers.Open<UIStore>(Constants.kPREFAB_UI_STORE);
                break;
            case kPLACE.ShopCatchip:
                OpenStore(UIStore.kNOTIFY.ShowCatChipCategory);
                break;
            case kPLACE.SubcoinChange:
                OpenStore(UIStore.kNOTIFY.ShowSubCoinCategory);
                break;
            case kPLACE.AcmeChange:
                OpenStore(UIStore.kNOTIFY.ShowAcmeCategory);
                break;
            case kPLACE.PackageShop:
                Layers.Open<UIPackage>(Constants.kPREFAB_UI_PACKAGE);
                break;
            case kPLACE.VipShop:
                Layers.Open<UIVip>(Constants.kPREFAB_UI_VIP);
                break;
            case kPLACE.NormalGacha:
                Layers.Open<UIGacha>(Constants.kPREFAB_UI_GACHA);
                break;
            case kPLACE.SpecialGacha:
                // A new UIGacha starts in Normal, so a single change of mode arrives at Rare.
                Layers.Open<UIGacha>(Constants.kPREFAB_UI_GACHA)?.OnTouchChangeMode();
                break;
            case kPLACE.MainMode:
                Layers.Open<UIStage>(Constants.kPREFAB_UI_STAGE);
                break;
            case kPLACE.MainReady:
                Layers.Open<UIStage>(Constants.kPREFAB_UI_STAGE)?.PlayLastStage();
                break;
            case kPLACE.ChallengeMode:
                Layers.Open<UIChallenge>(Constants.kPREFAB_UI_CHALLENGE);
                break;
            case kPLACE.SeasonMode:
                Layers.Open<UISeasonPass>(Constants.kPREFAB_UI_SEASON_PASS);
                break;
            case kPLACE.SeasonReady:
                // On a first visit the pass steps aside for its introduction, and must be what comes back after it.
                if (Layers.Open<UISeasonPass>(Constants.kPREFAB_UI_SEASON_PASS) is { Node.IsActive: true } pass)
                    pass.OnTouchSeasonMode();
                break;
            case kPLACE.DollMake:
                Layers.Open<UICraft>(Constants.kPREFAB_UI_CRAFT);
                break;
            // Both places open the same layer; only GetRefusal tells them apart, by the VIP level.
            case kPLACE.Achievement or kPLACE.VipAchievement:
                Layers.Open<UIAchievement>(Constants.kPREFAB_UI_ACHIEVEMENT);
                Layers.Notify<UIAchievement>(UIAchievement.kNOTIFY.InitDaily);
                break;
        }
    }
}
