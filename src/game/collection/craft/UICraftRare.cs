/*
 * Lists the rare recipes as pooled slots and sews the one in focus. Initialization fills the grid
 * and selects the first slot; a later touch comes back through OnSelectedSlot, which moves the
 * focus and refreshes button, price and profile. The craft button and OnTouchCraft read only the
 * selected slot, which stays null when there are no recipes.
 */
namespace BloomDrop.Game;

/// <summary>Sews a doll of the book from rare skeins.</summary>
public sealed class UICraftRare : UIBasedSewingTab
{
    private readonly List<UICraftRareSlot> m_ListOfSlot = [];
    private int kSPINE_OBJECT_DEPTH = 409;
    private ScrollView m_ScrollView = null!;
    private Grid m_Grid = null!;
    private UIDollProfile m_Profile = null!;
    private Node m_RootOfEmpty = null!;
    private UICraftRareSlot? m_SelectedSlot;

    protected override kITEM Material => kITEM.RareSkein;

    public override void Initialization()
    {
        base.Initialization();
        // The pool is created before InitRecipe, which takes its slots from it.
        Pools.Create<UICraftRareSlot>(Constants.kPREFAB_UI_CRAFT_RARE_SLOT);
        InitRecipe();
        Redraw();
    }

    public void OnTouchCraft()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        if (m_SelectedSlot is not null)
            Sew(m_SelectedSlot.GetData(), kSOUND_SFX.PinkCraft);
    }

    public override void DisposeObject()
    {
        m_Profile.DisposeObject();
        Pools.Dispose(m_ListOfSlot);
    }

    /// <summary>
    /// With no slot selected the button is off.
    /// </summary>
    protected override void UpdateCraftButton() => m_ButtonOfCraft.UpdateState(m_SelectedSlot?.IsValidCraft() ?? false);

    private void InitRecipe()
    {
        foreach (var recipe in TableManager.Instance.GetCraftDatas(CraftTableData.kCATEGORY.Rare))
        {
            var slot = Pools.Show<UICraftRareSlot>(m_Grid.Node);
            slot.UpdateUI(recipe, OnSelectedSlot);
            m_ListOfSlot.Add(slot);
        }
        m_Grid.Reposition();
        m_ScrollView.ResetPosition();

        m_RootOfEmpty.SetActive(m_ListOfSlot.Count == 0);
        if (m_ListOfSlot is [var first, ..])
            OnSelectedSlot(first);
        else
            UpdatePrice(null);
    }

    private void OnSelectedSlot(UICraftRareSlot slot)
    {
        // The old slot loses its focus before the field is overwritten, because the field is what
        // leads back to it. Touching the selected slot again leaves it in focus.
        m_SelectedSlot?.UpdateFocus(false);
        m_SelectedSlot = slot;
        slot.UpdateFocus(true);
        UpdateCraftButton();
        UpdateCraftRecipe(slot.GetData());
    }

    private void UpdateCraftRecipe(CraftTableData recipe)
    {
        UpdatePrice(recipe);
        if (TableManager.Instance.GetDollData(recipe.ITEM_CODE) is { } doll)
            m_Profile.UpdateUI(doll, kSPINE_OBJECT_DEPTH);
    }
}
