/*
 * Runs the screen of episode cards and keeps track of the chosen one. Each card in the list is
 * given OnSelectedSlot as its callback, through which it reports itself as chosen. The lobby's HUD
 * is hidden on opening and shown again on disposal.
 */
namespace BloomDrop.Game;

/// <summary>The episode map, which leads to the stage road.</summary>
public sealed class UIStageMap : UIBasedClosableLayer
{
    private List<UIStageMapEpisodeSlot> m_List = [];
    private UIStageMapEpisodeSlot? m_SelectedSlot;

    public override void Initialization()
    {
        base.Initialization();
        RedDotManager.Instance.Inactive(RedDotManager.kTYPE.OpenNewEpisode, DataManager.Instance.CurrentEpisode);
        Layers.Hide<UILobbyHUD>();
        foreach (var card in m_List)
            card.UpdateUI(OnSelectedSlot);
        UITutorial.OpenOnce(Constants.kTUTORIAL_INDEX_STORY);
    }

    public override void DisposeObject() => Layers.Show<UILobbyHUD>();

    /// <summary>Draws the cards again from the game's data, keeping the one chosen.</summary>
    public override void Redraw()
    {
        foreach (var card in m_List)
            card.UpdateUI(OnSelectedSlot);
        // Comes after the cards are redrawn, to mark the chosen one again; before a first choice
        // there is none to mark.
        m_SelectedSlot?.UpdateState(true);
    }

    public void OnTouchTutorial()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        UITutorial.Open(Constants.kTUTORIAL_INDEX_STORY);
    }

    private void OnSelectedSlot(UIStageMapEpisodeSlot card)
    {
        // The old card is cleared before the new one is marked, so choosing the same card twice
        // leaves it selected.
        m_SelectedSlot?.UpdateState(false);
        m_SelectedSlot = card;
        card.UpdateState(true);
    }
}
