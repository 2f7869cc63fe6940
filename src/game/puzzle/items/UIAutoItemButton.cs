/*
 * Switches the manager's Auto flag, on against a ticket or a valid royal pass and off for nothing.
 * OnTouch puts the game on hold and sends the request for the mode, and TurnOnAuto finishes the
 * switch when it is called back. Nothing is stored here: UpdateUI draws what the manager and the
 * player's data say, so it has to run after each change.
 */
namespace BloomDrop.Game;

/// <summary>Spends a ticket to have the balls of a challenge or season game drop by themselves.</summary>
public sealed class UIAutoItemButton : QMObject
{
    private Node m_RootOfAutoTicket = null!;
    private Sprite m_SpriteOfAutoTicketOn = null!;
    private Sprite m_SpriteOfAutoTicketOff = null!;
    private Node m_RootOfSeasonAutoTicket = null!;
    private Sprite m_SpriteOfSeasonAutoTicketOn = null!;
    private Sprite m_SpriteOfSeasonAutoTicketOff = null!;
    private Sprite m_SpriteOfOn = null!;
    private Sprite m_SpriteOfOff = null!;
    private Label m_LabelOfTicketQty = null!;

    private static InGameManager Manager => InGameManager.Instance;

    private static bool IsChallenge => Manager.GameMode == InGameManager.kGAME_MODE.Challenge;

    /// <summary>
    /// Every mode but the challenge counts as a season here.
    /// </summary>
    private static kITEM Ticket => IsChallenge ? kITEM.AutoChallengeTicket : kITEM.SeasonAutoTicket;

    public void UpdateUI()
    {
        // The pass never replaces a challenge ticket.
        var isUnlimited = !IsChallenge && IsUseableRoyalPass();
        m_RootOfAutoTicket.SetActive(IsChallenge);
        m_RootOfSeasonAutoTicket.SetActive(!IsChallenge);
        m_LabelOfTicketQty.Text = isUnlimited ? "∞" : DataManager.Instance.GetItemQty(Ticket).ForBadge();
        SpriteManager.Instance.UpdateInGameItemIcon(
            m_SpriteOfSeasonAutoTicketOn,
            m_SpriteOfSeasonAutoTicketOff,
            isUnlimited ? kITEM.SeasonUnlimitedAutoTicket : kITEM.SeasonAutoTicket);

        // All three pairs are set, though only one of the two ticket roots is active.
        ShowState(m_SpriteOfAutoTicketOn, m_SpriteOfAutoTicketOff);
        ShowState(m_SpriteOfSeasonAutoTicketOn, m_SpriteOfSeasonAutoTicketOff);
        ShowState(m_SpriteOfOn, m_SpriteOfOff);
        Show();
    }

    public void OnTouch()
    {
        if (Manager.State == InGameManager.kSTATE.EndGame)
            return;

        Sfx.Play(kSOUND_SFX.ClickItem);
        // Tested before the tickets, so a player who has none left can still turn it off.
        if (Manager.Auto)
        {
            Manager.Auto = false;
            UpdateUI();
        }
        else if (IsChallenge && HasTicket())
        {
            // The hold must end on either answer: TurnOnAuto releases it itself, and the other
            // callback is the release.
            Manager.HoldForItem();
            NetworkManager.Instance.ReqUseChallengeItem(Ticket, TurnOnAuto, Manager.ReleaseItemHold);
        }
        else if (Manager.GameMode == InGameManager.kGAME_MODE.Season && (IsUseableRoyalPass() || HasTicket()))
        {
            // The pass is checked ahead of HasTicket, so its owner gets no toast about missing
            // tickets. The request is sent in both cases.
            Manager.HoldForItem();
            NetworkManager.Instance.ReqUseSeasonItem(Ticket, TurnOnAuto, Manager.ReleaseItemHold);
        }
    }

    public override void DisposeObject() => Pools.Push(this);

    private static bool HasTicket() => DataManager.Instance.HasItemQty(Ticket, 1, isToast: true);

    /// <summary>Whether the royal pass was bought within the season of this game, which may have ended since.</summary>
    private static bool IsUseableRoyalPass()
    {
        var boughtAt = DataManager.Instance.UserData.GetLastPurchaseDT(Constants.kSTORE_INDEX_ROYAL_SEASON_PASS);
        // A time of 0 means no purchase. The purchase is measured against this game's season, in
        // Korean time, and not against the season running now.
        return boughtAt != 0
            && TableManager.Instance.GetStoreData(Constants.kSTORE_INDEX_ROYAL_SEASON_PASS) is not null
            && Manager.SeasonOfGame is { } season
            && season.IsValid(NetworkManager.Instance.GetKoreaDT(boughtAt));
    }

    private static void ShowState(Sprite on, Sprite off) => (on.Enabled, off.Enabled) = (Manager.Auto, !Manager.Auto);

    private void TurnOnAuto()
    {
        // The answer can arrive after the game has ended, when there is nothing left to switch on.
        if (Manager.State == InGameManager.kSTATE.EndGame)
            return;

        Manager.ReleaseItemHold();
        // Turning it on also starts a game that is still waiting in Ready.
        if (Manager.State == InGameManager.kSTATE.Ready)
            Manager.State = InGameManager.kSTATE.Playing;
        Manager.Auto = true;
        UpdateUI();
    }
}
