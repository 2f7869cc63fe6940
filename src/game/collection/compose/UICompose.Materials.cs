/*
 * Keeps the chosen recipe, the placed dolls and the poured price in step. A touch on the centre
 * doll chooses the recipe if there is none, passes GetRefusal and ends in Place, which fills a
 * slot and hides the doll in the list. A touch on a filled slot comes back through
 * OnVacateMaterial. Recipe, m_ListOfMaterials and slots must be changed together, since
 * UpdateComposeButton judges by the recipe and the list, and GetRefusal by the slots.
 */
namespace BloomDrop.Game;

// Filling the material slots, and emptying them again.
public sealed partial class UICompose
{
    private const int kTEXT_SEWING_SLOT_FULL = 10809;
    private const int kTEXT_NO_PLACE = 10891;
    private const int kTEXT_DOLL_FIRST = 20200;
    private const int kTEXT_NOT_IN_RECIPE = 20201;

    /// <summary>The uids of the placed dolls, in the order of placing.</summary>
    private readonly List<long> m_ListOfMaterials = [];

    private UIComposeSlot[] m_NormalMaterialSlots = [];
    private UIComposeSlot m_SewingMaterialSlot = null!;
    private Node m_RootOfDisableAcmeMaterial = null!;
    private Node m_RootOfEnableAcmeMaterial = null!;
    private Label m_LabelOfAcmeMaterial = null!;
    private Button m_ButtonOfAcme = null!;

    private IEnumerable<UIComposeSlot> MaterialSlots => m_NormalMaterialSlots.Append(m_SewingMaterialSlot);

    /// <summary>
    /// The active node is itself the record that the price was poured, so switching it anywhere but
    /// in UpdateInjected would change what the compose button allows.
    /// </summary>
    private bool IsInjected => m_RootOfEnableAcmeMaterial.IsActive;

    public void OnTouchAcme()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // Only the first entry of PAY is asked for; a recipe without one opens no popup.
        if (IsInjected || m_CraftTableData is not { PAY: [var price, ..] })
            return;

        var popup = Layers.Open<UIInjectItemPopup>(Constants.kPREFAB_UI_POPUP_INJECT_ITEM);
        // Least and most are both the full price, so the popup cannot confirm a part of it.
        popup?.UpdateUI(price.ITEM_CODE, price.QTY, price.QTY, amount =>
        {
            m_LabelOfAcmeMaterial.Text = $"X{amount}";
            UpdateInjected(amount >= price.QTY);
        });
    }

    /// <summary>Withdraws the recipe with all that was put in for it, since the next may have another price.</summary>
    private void InitMaterials()
    {
        m_CraftTableData = null;
        m_ListOfMaterials.Clear();
        // Init empties a slot without calling back, so the list is cleared by hand above.
        foreach (var slot in MaterialSlots)
            slot.Init(OnVacateMaterial);

        // Last, because it also refreshes the buttons, which must see the recipe gone.
        UpdateInjected(false);
    }

    private void OnSelectedSlot(UIDollSlot slot)
    {
        // Only the doll in the centre can be placed; touches on its neighbours are ignored here.
        if (IsComposing || slot != CenterSlot)
            return;

        var isSewing = slot.GetItemType() == UserItemData.kTYPE.SewingDoll;
        // A sewing doll cannot choose a recipe, so a finished doll has to come first.
        if (m_CraftTableData is null && isSewing)
        {
            ToastManager.Instance.ShowVadivoruToast(kTEXT_DOLL_FIRST);
            return;
        }

        // Looked up only while no recipe is chosen; later dolls are measured against the same one.
        // A doll without a recipe is passed over silently.
        m_CraftTableData ??=
            TableManager.Instance.GetCraftDataWithMaterial(slot.GetItemCode(), CraftTableData.kCATEGORY.Compose);
        if (m_CraftTableData is not { } recipe)
            return;

        if (GetRefusal(isSewing, recipe.HasMaterial(slot.GetItemCode())) is { } text)
        {
            ToastManager.Instance.ShowVadivoruToast(text);
            Sfx.Play(kSOUND_SFX.ErrorButton);
            return;
        }

        Place(slot, isSewing, recipe.GetSewingMaterialCount());
    }

    /// <summary>The text that says why a doll cannot go into the chosen recipe, if it cannot.</summary>
    private int? GetRefusal(bool isSewing, bool isListed) => isSewing switch
    {
        true when m_SewingMaterialSlot.IsEnough() => kTEXT_SEWING_SLOT_FULL,
        true when !isListed => kTEXT_NO_PLACE,
        false when !m_NormalMaterialSlots.Any(slot => slot.IsEmpty()) => kTEXT_NO_PLACE,
        false when !isListed => kTEXT_NOT_IN_RECIPE,
        _ => null,
    };

    private void Place(UIDollSlot doll, bool isSewing, int sewingCount)
    {
        // First finds a place because GetRefusal has already turned away a finished doll when none
        // is empty. Each normal place takes one doll, the sewing place as many as the recipe asks.
        var target = isSewing ? m_SewingMaterialSlot : m_NormalMaterialSlots.First(slot => slot.IsEmpty());
        // The uid is listed and the doll hidden only if the slot took it, so list and slots agree.
        if (target.AddMaterial(doll.GetItemCode(), doll.GetItemUID(), isSewing ? sewingCount : 1))
        {
            m_ListOfMaterials.Add(doll.GetItemUID());
            doll.Hide();
        }

        // Shows how many sewing dolls the recipe still wants before the first is placed; a filled
        // slot got its maximum from AddMaterial.
        if (m_SewingMaterialSlot.IsEmpty())
            m_SewingMaterialSlot.SetMaxCount(sewingCount);
        Sfx.Play(kSOUND_SFX.InjectComposeStuff);
        UpdateComposeButton();
        Track();
    }

    private void OnVacateMaterial(long materialItemUID)
    {
        m_ListOfMaterials.Remove(materialItemUID);
        // The finished dolls carry the recipe. When the last one leaves, the sewing dolls and the
        // poured price are withdrawn with it, and the loop below brings all those dolls back into
        // the list.
        if (m_NormalMaterialSlots.All(slot => slot.IsEmpty()))
            InitMaterials();

        foreach (var slot in Slots)
            slot.Node.SetActive(!m_ListOfMaterials.Contains(slot.GetItemUID()));

        UpdateComposeButton();
        Track();
    }

    private void UpdateInjected(bool isInjected)
    {
        m_RootOfDisableAcmeMaterial.SetActive(!isInjected);
        m_RootOfEnableAcmeMaterial.SetActive(isInjected);
        UpdateComposeButton();
    }

    private void UpdateComposeButton()
    {
        // Counts placed dolls by item code, so a material with a QTY of 2 needs two different uids
        // of that code.
        bool IsPlaced(ItemData material) =>
            m_ListOfMaterials.Count(uid => User.GetItemCode(uid) == material.ITEM_CODE) >= material.QTY;

        m_ButtonOfCraft.UpdateState(m_CraftTableData is { } recipe && IsInjected && recipe.MATERIAL.All(IsPlaced));

        // The price is poured once a doll has chosen the recipe, and only once: before, the box is greyed; after, it
        // keeps its lit look and takes no more touches.
        m_ButtonOfAcme.IsEnabled = m_CraftTableData is { PAY: [_, ..] };
        m_ButtonOfAcme.Enabled = !IsInjected;
    }
}
