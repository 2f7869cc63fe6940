/*
 * Keeps one slot for each character and derives the whole layer's state from them. Initialization
 * fills the list from a pool, and Redraw and the reward callback refresh the gauges and then the
 * button. A claim needs every slot to be clear and the current season's album to be still
 * incomplete.
 */
namespace BloomDrop.Game;

/// <summary>How fond the five friends are of the player. When all are at their cap, a picture can be claimed.</summary>
public sealed class UIFavorability : UIBasedClosableLayer
{
    private readonly List<UIFavorabilitySlot> m_ListOfSlot = [];
    private Grid m_Grid = null!;
    private Node m_RootOfClear = null!;
    private Node m_RootOfRewardButton = null!;

    private bool CanClaim =>
        IsClearAll() && !DataManager.Instance.UserData.HasAllFavorabilityAlbum(DataManager.Instance.CurrentSeason);

    public override void Initialization()
    {
        base.Initialization();
        Pools.Create<UIFavorabilitySlot>(Constants.kPREFAB_UI_FAVORABILITY_SLOT);
        // The slots must exist before the button is updated: TrueForAll is true for an empty list,
        // so IsClearAll would report success with no slots.
        InitCharacter();
        UpdateRewardButton();
    }

    public override void Redraw()
    {
        m_ListOfSlot.ForEach(slot => slot.UpdateGauge());
        UpdateRewardButton();
    }

    public override void DisposeObject() => Pools.Dispose(m_ListOfSlot);

    public void OnTouchReward()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // Touching checks the claim again, since the button shows only what was true at the last
        // update.
        if (!CanClaim)
            return;

        NetworkManager.Instance.ReqFavorabilityReward(illustIndex =>
        {
            Layers.Open<UIFavorabilityRewardPopup>(
                Constants.kPREFAB_UI_FAVORABILITY_REWARD_POPUP, popup => popup.UpdateUI(illustIndex));
            m_ListOfSlot.ForEach(slot => slot.UpdateGauge());
            UpdateRewardButton();
        });
    }

    private void InitCharacter()
    {
        // The loop counts through the enum's numbers, so a character added between Hi and Eater
        // gets a slot too.
        for (var character = kCHARACTER.Hi; character <= kCHARACTER.Eater; character++)
        {
            var slot = Pools.Pop<UIFavorabilitySlot>(m_Grid.Node);
            slot.UpdateUI(character);
            m_ListOfSlot.Add(slot);
        }
        m_Grid.Reposition();
    }

    private bool IsClearAll() => m_ListOfSlot.TrueForAll(slot => slot.IsClear());

    private void UpdateRewardButton()
    {
        m_RootOfClear.SetActive(IsClearAll());
        m_RootOfRewardButton.SetActive(CanClaim);
    }
}
