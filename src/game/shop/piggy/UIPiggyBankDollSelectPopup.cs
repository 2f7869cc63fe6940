/*
 * Lists the spare dolls of one kind and deposits the chosen ones in the piggy bank. UpdateUI sets
 * the kind and fills the list; from then on the slots themselves hold the choice, and the button,
 * the sum and the request are all read from them. Notify refreshes the sum and hides the name
 * boxes, while Redraw brings the list in line with the player's data. Confirming passes through
 * Savings.Deposit, which asks first and closes this popup once the request is answered.
 */
namespace BloomDrop.Game;

/// <summary>Chooses the dolls of one kind that go into the piggy bank.</summary>
public sealed class UIPiggyBankDollSelectPopup : QMLayer
{
    /// <summary>
    /// Doll kinds count from 1, so SewingDoll reads text 11312 and SpecialDoll 11314.
    /// </summary>
    private const int kTEXT_BEFORE_KINDS = 11311;
    private const int kTEXT_NOTHING_CHOSEN = 92716;

    /// <summary>
    /// In the order of kITEM_TYPE, from SewingDoll at index 0. It covers the three doll kinds
    /// alone, so UpdateUI must not be given a material: Acme, at 4, would ask for index 3.
    /// </summary>
    private static readonly string[] kICONS = ["sewingIcon", "normalIcon", "specialIcon"];

    private readonly List<UIPiggyBankDollSlot> m_ListOfDollSlot = [];
    private Grid m_Grid = null!;
    private Label m_LabelOfExp = null!;
    private Label m_LabelOfDollType = null!;
    private Sprite m_SpriteOfDollIcon = null!;
    private UIButtonSetting m_ConfirmButton = null!;
    private ScrollView m_ScrollView = null!;

    public enum kNOTIFY
    {
        Refresh,
    }

    public UIPiggyBank.kITEM_TYPE Type { get; private set; }

    public override void Initialization()
    {
        base.Initialization();
        m_ScrollView.OnDragStart.Add(HideNameBox);
        m_ScrollView.OnStopped.Add(HideNameBox);
        Pools.Create<UIPiggyBankDollSlot>(Constants.kPREFAB_UI_PIGGY_BANK_DOLL_SLOT);
    }

    public void UpdateUI(UIPiggyBank.kITEM_TYPE type)
    {
        // Set first, because SortedDolls and GetSelectedExp both read it.
        Type = type;
        m_LabelOfDollType.Text = Texts.Get(kTEXT_BEFORE_KINDS + (int)type);
        m_SpriteOfDollIcon.SpriteName = kICONS[(int)type - 1];
        ListDolls(SortedDolls(), []);
        m_ScrollView.ResetPosition();
        RefreshUI();
    }

    /// <summary>
    /// Draws the dolls again from the game's data, keeping the scroll, the dolls chosen and the name shown; a doll
    /// that has gone leaves the list, and its choice with it.
    /// </summary>
    public override void Redraw()
    {
        var dolls = SortedDolls();
        // The same dolls in the same order keep their slots and are drawn in place; any difference
        // rebuilds the list.
        if (dolls.Select(doll => doll.UID).SequenceEqual(m_ListOfDollSlot.Select(slot => slot.UserItemData.UID)))
        {
            for (var index = 0; index < dolls.Count; index++)
                m_ListOfDollSlot[index].UpdateUI(dolls[index], m_ListOfDollSlot[index].IsSelected);
        }
        else
        {
            // Gathered before the slots are disposed, as the choice lives in them. With dolls 5, 8
            // and 9 and 8 chosen, losing 5 keeps 8 chosen; losing 8 leaves none.
            var chosen = GetSelectedData().Select(slot => slot.UserItemData.UID).ToHashSet();
            Pools.Dispose(m_ListOfDollSlot);
            ListDolls(dolls, chosen);
        }

        // Not RefreshUI, which would also hide the name box that the player has open.
        UpdateSelection();
    }

    public List<UIPiggyBankDollSlot> GetSelectedData() => m_ListOfDollSlot.FindAll(slot => slot.IsSelected);

    /// <summary>What the chosen dolls would add, no more than the bank has room for.</summary>
    public int GetSelectedExp() => Savings.Fitting(Savings.UnitOf(Type) * GetSelectedData().Count);

    public override void Notify(Enum value) => RefreshUI();

    public override void OnEscapeEvent() => Layers.Close<UIPiggyBankDollSelectPopup>();

    public override void DisposeObject() => Pools.Dispose(m_ListOfDollSlot);

    private void RefreshUI()
    {
        UpdateSelection();
        HideNameBox();
    }

    private void UpdateSelection()
    {
        m_ConfirmButton.UpdateState(GetSelectedData().Count > 0);
        m_LabelOfExp.Text = GetSelectedExp().WithCommas();
    }

    /// <summary>
    /// Sorted by table order, then item code. The sort is stable, so equal dolls keep the order of
    /// the player's data, and Redraw can compare the result with the slots one by one.
    /// </summary>
    private List<UserItemData> SortedDolls() =>
    [
        .. Savings.SpareDolls(Type)
            .OrderBy(doll => TableManager.Instance.GetSortByDollItemCode(doll.ITEM_CODE))
            .ThenBy(doll => doll.ITEM_CODE),
    ];

    /// <summary>
    /// Adds to the list without clearing it, so Redraw disposes of the old slots first.
    /// </summary>
    private void ListDolls(List<UserItemData> dolls, HashSet<long> chosen)
    {
        foreach (var doll in dolls)
        {
            var slot = Pools.Show<UIPiggyBankDollSlot>(m_Grid.Node);
            slot.UpdateUI(doll, chosen.Contains(doll.UID));
            m_ListOfDollSlot.Add(slot);
        }

        m_Grid.Reposition();
    }

    private void HideNameBox() => m_ListOfDollSlot.ForEach(slot => slot.HideNameBox());

    private void OnTouchConfirm()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // Copied out before the question is asked, so what is sent does not follow a choice that
        // changes while the dialog is open.
        var uids = GetSelectedData().ConvertAll(slot => slot.UserItemData.UID);
        if (uids.Count == 0)
        {
            ToastManager.Instance.ShowCatToast(kTEXT_NOTHING_CHOSEN);
            return;
        }

        HideNameBox();
        // One of the three doll lists is filled, by kind, and the others stay null. The request
        // must call end once answered, since that closes the popup and starts the pig's animation.
        Savings.Deposit<UIPiggyBankDollSelectPopup>(end => NetworkManager.Instance.ReqPiggyBankItemInput(
            acme: 0,
            feather: 0,
            wool: 0,
            Type == UIPiggyBank.kITEM_TYPE.SewingDoll ? uids : null,
            Type == UIPiggyBank.kITEM_TYPE.NormalDoll ? uids : null,
            Type == UIPiggyBank.kITEM_TYPE.SpecialDoll ? uids : null,
            end));
    }

    private void OnTouchCancel()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        OnEscapeEvent();
    }
}
