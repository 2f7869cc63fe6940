/*
 * Adds prices and the sewing request to a workshop tab. Sew checks payment and room, then sends
 * the request; its answer starts the craft clip, and the clip's end event reaches OpenResult
 * through the base class. The subclass supplies the recipe and the state of the craft button.
 */
namespace BloomDrop.Game;

/// <summary>A tab of the workshop that sews a chosen doll.</summary>
public abstract class UIBasedSewingTab : UIBasedCraftTab
{
    private const int kTEXT_NOT_ENOUGH = 20001;

    protected UIButtonSetting m_ButtonOfCraft = null!;

    private Label m_LabelOfMaterialPrice = null!;
    private Label m_LabelOfAcmePrice = null!;
    /// <summary>
    /// Remembers what was sewn, because the result popup opens only after the answer and the clip.
    /// </summary>
    private int m_SewnItemCode;

    protected void UpdatePrice(CraftTableData? recipe)
    {
        // Gives a dash when no recipe is chosen or the recipe does not charge that item.
        string PriceIn(kITEM item) => recipe?.PAY.Find(pay => pay.ITEM_CODE == (int)item)?.QTY.WithCommas() ?? "-";

        m_LabelOfMaterialPrice.Text = PriceIn(Material);
        m_LabelOfAcmePrice.Text = PriceIn(kITEM.Acme);
    }

    protected void Sew(CraftTableData recipe, kSOUND_SFX sound)
    {
        if (!recipe.IsPayable())
        {
            ToastManager.Instance.ShowVadivoruToast(kTEXT_NOT_ENOUGH);
        }
        else if (Dolls.CheckRoom(1))
        {
            m_SewnItemCode = recipe.ITEM_CODE;
            NetworkManager.Instance.ReqSewingCraft(recipe.ITEM_CODE, () => PlayCraft(sound));
        }
    }

    protected abstract void UpdateCraftButton();

    protected override void RedrawChoice() => UpdateCraftButton();

    protected override QMLayer? OpenResult()
    {
        return Layers.Open<UICraftResultPopup>(
            Constants.kPREFAB_UI_CRAFT_RESULT_POPUP, popup => popup.UpdateUI(m_SewnItemCode, 1));
    }
}
