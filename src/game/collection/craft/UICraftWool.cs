/*
 * Lets the player choose how many turns to draw, requests them from the server and shows the
 * prizes. The continuation layer calls back with the number of turns, and the reply arrives in
 * ShowDraw.
 */
namespace BloomDrop.Game;

/// <summary>Spins wool into skeins and surprises: a draw, like the gacha.</summary>
public sealed class UICraftWool : UIBasedCraftTab
{
    private List<ItemData> m_ListOfPickItemData = [];

    protected override kITEM Material => kITEM.Wool;

    public override void Initialization()
    {
        base.Initialization();
        Redraw();
    }

    public void OnTouchCraft()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<UIWoolContinuation>(Constants.kPREFAB_UI_CRAFT_WOOL_CONTINUATION)
            ?.UpdateUI(continuation => NetworkManager.Instance.ReqWoolCraft(continuation, ShowDraw));
    }

    protected override QMLayer? OpenResult() => Layers.Open<UIGachaResultPopup>(
        Constants.kPREFAB_UI_GACHA_RESULT_POPUP, popup => popup.Show(m_ListOfPickItemData));

    private void ShowDraw(List<ItemData> prizes)
    {
        // Stored before PlayCraft, because OpenResult takes no arguments and reads the prizes from
        // this field.
        m_ListOfPickItemData = prizes;
        PlayCraft(kSOUND_SFX.CraftWool);
    }
}
