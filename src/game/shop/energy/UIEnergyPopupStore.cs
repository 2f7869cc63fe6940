/*
 * Lets the player refill energy on three tabs that share one pay button. Each change of tab,
 * purchase or Redraw goes through UpdateUI, which draws the common labels, then the tab's own
 * part, then the button. On the drink tab UIEnergyDrinkInventory reports touches to
 * OnSelectEnergyDrink, which keeps the list of picks that a purchase sends. The other two tabs
 * trade a store product found by StoreIndex. Between these redraws a tick and the return of focus
 * refresh only what depends on the clock.
 */
using System.Numerics;

namespace BloomDrop.Game;

/// <summary>Refills energy: with the drinks that the player holds, for Acme or for cat chips.</summary>
public sealed class UIEnergyPopupStore : UIBasedClosableLayer
{
    /// <summary>
    /// Shorter than a second, so at a normal frame rate the countdown does not skip a value.
    /// </summary>
    private const float kTICK = 0.75f;
    private const int kMAX_ASSET_SIZE = 52;
    private const float kICON_GAP = 8;
    private const float kICON_LIFT = 6.5f;
    private const int kTEXT_DRINK = 11903;
    private const int kTEXT_ACME = 11904;
    private const int kTEXT_CAT_CHIP = 11905;
    private const int kTEXT_CANNOT_PAY = 11910;
    private const int kTEXT_CANNOT_BUY_MORE = 20005;

    /// <summary>
    /// The uids of the picked drinks. It decides the price shown, whether the button works and what
    /// a purchase sends, so it must match the focus marks in the inventory.
    /// </summary>
    private readonly List<long> m_ListOfSelectEnergyDrink = [];
    private Label m_LabelOfCurrentAP = null!;
    private Label m_LabelOfMaxAP = null!;
    private Node m_ChargeInfo = null!;
    private UIEnergyDrinkInventory m_EnergyDrinkInventory = null!;
    private Label m_LabelOfEnergyDrinkExplain = null!;
    private Label m_LabelOfChargeTime = null!;
    private Label m_LabelOfChargeCount = null!;
    private Sprite m_SpriteOfAssetIcon = null!;
    private Label m_LabelOfBeforeAsset = null!;
    private Label m_LabelOfAfterAsset = null!;
    private Label m_LabelOfExplain = null!;
    private Label m_LabelOfEnergyDrink = null!;
    private Button m_ButtonOfPay = null!;
    private Sprite m_SpriteOfPayButton = null!;
    private Label m_LabelOfPrice = null!;
    private float m_Tick;
    private kSTATE m_State;

    /// <summary>The tab.</summary>
    public enum kSTATE
    {
        EnergyDrink,
        Acme,
        CatChip,
    }

    /// <summary>
    /// The drink tab has no product, yet gets the cat chip index here, so callers must look at the
    /// tab before they use it.
    /// </summary>
    private int StoreIndex =>
        m_State == kSTATE.Acme ? Constants.kSTORE_INDEX_ACME_TO_ENERGY : Constants.kSTORE_INDEX_CAT_CHIP_TO_ENERGY;

    public override void Initialization()
    {
        base.Initialization();
        // The pool has to exist before UpdateUI, since the inventory takes its slots from it.
        Pools.Create<UIEnergyDrinkSlot>(Constants.kPREFAB_UI_POPUP_STORE_ENERGY_SLOT);
        UpdateUI();
    }

    /// <summary>
    /// Draws the store again from the game's data, keeping the tab, the scroll and the drinks picked while the player
    /// still holds them.
    /// </summary>
    public override void Redraw()
    {
        var held = DataManager.Instance.UserData.ENERGY_DRINK;
        // Picks that are no longer held go first, so the inventory and the button agree. With two
        // picked and one of them gone, the price becomes -1.
        m_ListOfSelectEnergyDrink.RemoveAll(uid => !held.Contains(uid));
        UpdateUI(keepPicks: true);
    }

    public void OnTouchEnergyDrink() => SelectTab(kSTATE.EnergyDrink);

    public void OnTouchAcme() => SelectTab(kSTATE.Acme);

    public void OnTouchCatChip() => SelectTab(kSTATE.CatChip);

    public void OnTouchPurchase()
    {
        // With no drink picked the touch falls through to the click sound and does nothing more.
        // Once the charge has been answered, UpdateUI clears the picks and lists the remaining
        // drinks.
        if (m_State == kSTATE.EnergyDrink && m_ListOfSelectEnergyDrink.Count > 0)
        {
            Sfx.Play(kSOUND_SFX.GetAP);
            NetworkManager.Instance.ReqChargeEnergyByDrink(m_ListOfSelectEnergyDrink, UpdateUI);
            return;
        }

        Sfx.Play(kSOUND_SFX.ClickButton);
        if (m_State != kSTATE.EnergyDrink && TableManager.Instance.GetStoreData(StoreIndex) is { } product)
            Exchange(product);
    }

    protected override void OnUpdate()
    {
        m_Tick += Time.Delta;
        if (m_Tick < kTICK)
            return;

        m_Tick -= kTICK;
        UpdateByTheClock();
    }

    /// <summary>Time away has run the clock on, which must not wait for the next tick to show.</summary>
    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            UpdateByTheClock();
    }

    /// <summary>
    /// A product missing from the table counts as a price of 0, as its gain does below, so the
    /// labels can still be drawn.
    /// </summary>
    private static int GetChargePrice(int storeIndex) => TableManager.Instance.GetStoreData(storeIndex)?.PAY.QTY ?? 0;

    private static int GetChargeEnergyQty(int storeIndex) =>
        TableManager.Instance.GetStoreRewardItemData(storeIndex)?.QTY ?? 0;

    /// <summary>
    /// A product that is not valid is not requested. The toast names the reason: if the player
    /// could pay, the limit on purchases is taken to be the cause. The redraw after a purchase
    /// waits for the answer.
    /// </summary>
    private void Exchange(StoreTableData product)
    {
        if (!product.IsValid())
        {
            var canPay = DataManager.Instance.HasItemQty(product.PAY, isToast: false);
            ToastManager.Instance.ShowVadivoruToast(canPay ? kTEXT_CANNOT_BUY_MORE : kTEXT_CANNOT_PAY);
            return;
        }

        NetworkManager.Instance.ReqPurchaseItemProduct(product.INDEX, () =>
        {
            Sfx.Play(kSOUND_SFX.BuyItem);
            UpdateUI();
        });
    }

    /// <summary>
    /// The tab is set before the redraw, which reads it. Coming back to the drink tab starts with
    /// no picks, because this redraw does not keep them.
    /// </summary>
    private void SelectTab(kSTATE tab)
    {
        Sfx.Play(kSOUND_SFX.TabCategory);
        m_State = tab;
        UpdateUI();
    }

    private void OnSelectEnergyDrink(long uid)
    {
        // Toggles the pick: a uid that cannot be removed was not there, so it is added. The
        // inventory also touches a picked drink when it expires, which takes it off the list here.
        if (!m_ListOfSelectEnergyDrink.Remove(uid))
            m_ListOfSelectEnergyDrink.Add(uid);
        UpdatePayButton();
    }

    /// <summary>
    /// Has no parameter so that it can be passed as the callback of a request; it drops the picks.
    /// </summary>
    private void UpdateUI() => UpdateUI(keepPicks: false);

    private void UpdateUI(bool keepPicks)
    {
        m_LabelOfCurrentAP.Text = $"{EnergyManager.Instance.GetCurrentEnergy()}";
        m_LabelOfMaxAP.Text = $"{EnergyManager.Instance.GetMaxEnergy()}";
        UpdateRechargeTime();
        if (m_State == kSTATE.EnergyDrink)
            UpdateEnergyDrinkInfo(keepPicks);
        else if (m_State == kSTATE.Acme)
            UpdateAcmeInfo();
        else
            UpdateCatChipInfo();
        // Comes last, because drawing the drink tab can clear or change the picks that the button
        // shows.
        UpdatePayButton();
    }

    /// <summary>The countdown, and the trades left today, which start again at midnight with no answer to say so.</summary>
    private void UpdateByTheClock()
    {
        UpdateRechargeTime();
        if (m_State != kSTATE.EnergyDrink)
            UpdateChargeCount();
    }

    private void UpdateChargeCount()
    {
        var product = TableManager.Instance.GetStoreData(StoreIndex);
        m_LabelOfChargeCount.Text = product is null ? "-" : $"{product.GetPurchaseable()}/{product.GetLimitedValue()}";
    }

    private void UpdateRechargeTime()
    {
        var seconds = EnergyManager.Instance.GetRechargeSeconds();
        var wait = TimeSpan.FromSeconds(seconds);
        // A negative time shows a dash. Total hours are used so that a wait of over a day keeps
        // its full length: 90000 seconds give 25:00:00, where the hours part alone would be 01.
        m_LabelOfChargeTime.Text = seconds < 0 ? "-" : $"{(int)wait.TotalHours:00}:{wait.Minutes:00}:{wait.Seconds:00}";
    }

    private void UpdateEnergyDrinkInfo(bool keepPicks)
    {
        var energyPerDrink = TableManager.Instance.GetValue(Constants.kVALUE_CHARGE_BY_ENERGY_DRINK);
        m_LabelOfChargeCount.Text = "-";
        m_LabelOfEnergyDrink.Text = $"{DataManager.Instance.UserData.ENERGY_DRINK.Count}";
        m_LabelOfEnergyDrinkExplain.Text = Texts.Format(kTEXT_DRINK, energyPerDrink);
        SpriteManager.Instance.UpdatePaymentPopupAsset(m_ButtonOfPay, m_SpriteOfPayButton, (int)kITEM.EnergyDrink);
        if (keepPicks)
        {
            m_EnergyDrinkInventory.Redraw(OnSelectEnergyDrink, m_ListOfSelectEnergyDrink);
        }
        else
        {
            // Show lists every drink as not picked, so the list must be emptied with it, or the
            // next touch on an old pick would remove it while its mark lights up.
            m_ListOfSelectEnergyDrink.Clear();
            m_EnergyDrinkInventory.Show(OnSelectEnergyDrink);
        }

        m_ChargeInfo.SetActive(false);
    }

    private void UpdateAcmeInfo() => UpdateChargeInfo(kTEXT_ACME, kITEM.Acme, StoreIndex);

    private void UpdateCatChipInfo() => UpdateChargeInfo(kTEXT_CAT_CHIP, kITEM.CatChip, StoreIndex);

    /// <summary>
    /// Draws either trade tab, and swaps the inventory for the charge panel. UpdateEnergyDrinkInfo
    /// does the opposite swap.
    /// </summary>
    private void UpdateChargeInfo(int textCode, kITEM item, int storeIndex)
    {
        var gain = GetChargeEnergyQty(storeIndex);
        m_LabelOfExplain.Text = Texts.Format(textCode, GetChargePrice(storeIndex), gain);
        UpdateChargeCount();
        UpdateChargeEnergy(gain);
        SpriteManager.Instance.UpdatePaymentPopupAsset(m_ButtonOfPay, m_SpriteOfPayButton, (int)item);
        m_EnergyDrinkInventory.Hide();
        m_ChargeInfo.SetActive(true);
    }

    /// <summary>
    /// Previews the trade: 30 energy and a gain of 20 show 30 and 50. The sum is not limited to the
    /// maximum.
    /// </summary>
    private void UpdateChargeEnergy(int addEnergy)
    {
        var energy = EnergyManager.Instance.GetCurrentEnergy();
        m_LabelOfBeforeAsset.Text = $"{energy}";
        m_LabelOfAfterAsset.Text = $"{energy + addEnergy}";
        SpriteManager.Instance.UpdatePopupStoreIcon(m_SpriteOfAssetIcon, kITEM.AP, kMAX_ASSET_SIZE);
        // Placed from the width of the first number, so its text is set beforehand. A width of 40
        // puts the icon 48 to the left of the label's position.
        m_SpriteOfAssetIcon.Node.LocalPosition =
            m_LabelOfBeforeAsset.Node.LocalPosition + new Vector2(-m_LabelOfBeforeAsset.Width - kICON_GAP, kICON_LIFT);
    }

    private void UpdatePayButton()
    {
        var isDrink = m_State == kSTATE.EnergyDrink;
        // Drinks are priced by their number, so three picks show -3; the other tabs show the
        // product's price.
        m_LabelOfPrice.Text = $"-{(isDrink ? m_ListOfSelectEnergyDrink.Count : GetChargePrice(StoreIndex))}";

        // Drinks are paid only once some are chosen; until then there is nothing to pay.
        m_ButtonOfPay.IsEnabled = !isDrink || m_ListOfSelectEnergyDrink.Count > 0;
    }
}
