/*
 * Fills a scrolling grid once, on opening, with one copy of the template slot for each Compose
 * recipe, then lays out the grid and resets the scroll.
 */
namespace BloomDrop.Game;

/// <summary>The help page of composing, with every recipe.</summary>
public sealed class UISynthesizeFormula : UIBasedClosableLayer
{
    private Template m_TemplateOfRecipe = null!;
    private ScrollView m_ScrollView = null!;
    private Grid m_Grid = null!;

    public override void Initialization()
    {
        base.Initialization();
        foreach (var recipe in TableManager.Instance.GetCraftDatas(CraftTableData.kCATEGORY.Compose))
            m_TemplateOfRecipe.Copy(m_Grid.Node).Get<UISynthesizeFormulaSlot>()?.UpdateUI(recipe);

        m_Grid.Reposition();
        m_ScrollView.ResetPosition();
    }
}
