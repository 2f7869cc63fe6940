/*
 * Sews the doll whose item code the player touched last. OnTouchDoll stores the code and refreshes
 * the button and price; the recipe is not stored but looked up from that code on each use, so the
 * code is the tab's only state.
 */
namespace BloomDrop.Game;

/// <summary>Sews one of the rag dolls from plain skeins.</summary>
public sealed class UICraftNormal : UIBasedSewingTab
{
    private const int kTEXT_CHOOSE_DOLL = 10831;
    private const int kTEXT_CONFIRM = 10834;

    /// <summary>0 until a doll is chosen.</summary>
    private int m_CraftItemCode;

    protected override kITEM Material => kITEM.NormalSkein;

    private CraftTableData? Recipe =>
        TableManager.Instance.GetCraftData(m_CraftItemCode, CraftTableData.kCATEGORY.Normal);

    public override void Initialization()
    {
        base.Initialization();
        Redraw();
    }

    public void OnTouchDoll(int itemCode)
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        m_CraftItemCode = itemCode;
        UpdateCraftButton();
    }

    public void OnTouchCraft()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // The recipe found now is captured, so the popup's confirmation sews this one. When the
        // lookup finds none, the toast asks for a doll.
        if (Recipe is { } recipe)
            PopupManager.Instance.ShowCraftPopup(kTEXT_CONFIRM, () => Sew(recipe, kSOUND_SFX.BlueCraft));
        else
            ToastManager.Instance.ShowVadivoruToast(kTEXT_CHOOSE_DOLL);
    }

    protected override void UpdateCraftButton()
    {
        m_ButtonOfCraft.UpdateState(m_CraftItemCode != 0);
        UpdatePrice(Recipe);
    }
}
