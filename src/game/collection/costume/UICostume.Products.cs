/*
 * Fills the product side of the costume screen, which shows either the pieces of one part or the
 * ball packages. A tab button leads to UpdateItem, which returns the old slots to their pools,
 * records the new type and builds the matching list. Tapping a piece changes only the preview
 * ball, through PutOn, and the focus marks are then worked out again from what that ball wears.
 * The preview ball itself is created and replaced by the other half of the class.
 */
namespace BloomDrop.Game;

// The list of costume pieces, or of ball packages.
public sealed partial class UICostume
{
    private readonly List<UICostumeItemSlot> m_ListOfItemSlot = [];
    private readonly List<UICostumePackageSlot> m_ListOfPackageSlot = [];
    private ScrollView m_ScrollOfProduct = null!;
    private Grid m_GridOfItem = null!;
    private Grid m_GridOfPackage = null!;
    private Toggle m_ToggleOfPackage = null!;
    private Sprite m_SpriteOfPackage = null!;
    /// <summary>
    /// The tab shown, and also the part that PutOn dresses. BallSkin stands for the packages' tab.
    /// </summary>
    private UserItemData.kTYPE m_ItemType;

    public void OnTouchFace() => ChooseTab(UserItemData.kTYPE.Face);

    public void OnTouchHat() => ChooseTab(UserItemData.kTYPE.Hat);

    public void OnTouchEyeglasses() => ChooseTab(UserItemData.kTYPE.Eye);

    public void OnTouchCloth() => ChooseTab(UserItemData.kTYPE.Neck);

    public void OnTouchPackage() => ChooseTab(UserItemData.kTYPE.BallSkin);

    /// <summary>The packages' tab was chosen, or left.</summary>
    public void OnTouchToggle(bool isActive) =>
        SpriteManager.Instance.UpdateCostumePackageButton(m_ToggleOfPackage, m_SpriteOfPackage, isActive);

    private void ChooseTab(UserItemData.kTYPE type)
    {
        Sfx.Play(kSOUND_SFX.TabCategory);
        UpdateItem(type);
    }

    private void UpdateItem(UserItemData.kTYPE type)
    {
        // Touching the open tab again keeps its slots and its scroll position.
        if (type == m_ItemType)
            return;

        DisposeProducts();
        // Must be set before listing, because ListPieces and UpdateItemFocus read it.
        m_ItemType = type;
        if (type == UserItemData.kTYPE.BallSkin)
            ListPackages();
        else
            ListPieces();

        m_ScrollOfProduct.ResetPosition();
    }

    private void ListPackages()
    {
        foreach (var product in TableManager.Instance.GetStoreDatas(StoreTableData.kTYPE.BallPackage))
        {
            var slot = Pools.Show<UICostumePackageSlot>(m_GridOfPackage.Node);
            slot.UpdateUI(product);
            m_ListOfPackageSlot.Add(slot);
        }
        m_GridOfPackage.Reposition();
    }

    private void ListPieces()
    {
        // Read once before the loop, so clearing the red dot inside it does not change the code
        // being compared.
        var newItemCode = RedDotManager.Instance.GetActiveValue(RedDotManager.kTYPE.OpenNewCostume);
        foreach (var piece in TableManager.Instance.GetCostumes(m_ItemType))
        {
            var slot = Pools.Show<UICostumeItemSlot>(m_GridOfItem.Node);
            slot.UpdateUI(piece, OnSelectedItem, OnWearItem);
            m_ListOfItemSlot.Add(slot);
            if (piece.ITEM_CODE == newItemCode)
                RedDotManager.Instance.Inactive(RedDotManager.kTYPE.OpenNewCostume, 0);
        }
        m_GridOfItem.Reposition();
        UpdateItemFocus();
    }

    /// <summary>Tries a piece on, or takes it off again when the ball shown wears it.</summary>
    private void OnSelectedItem(UICostumeItemSlot touched)
    {
        // If the ball wears piece 7, tapping 7 puts on 0, which means nothing for that part;
        // tapping 8 puts on 8.
        var isWorn = m_InGameBall?.GetCostumeItemCode(m_ItemType) == touched.GetItemCode();
        PutOn(isWorn ? 0 : touched.GetItemCode());
    }

    /// <summary>The Wear button never takes a piece off.</summary>
    private void OnWearItem(UICostumeItemSlot touched) => PutOn(touched.GetItemCode());

    /// <summary>
    /// Changes the preview alone; nothing is sent until the player saves.
    /// </summary>
    private void PutOn(int itemCode)
    {
        m_InGameBall?.UpdateBallDeco(m_ItemType, itemCode);
        UpdateItemFocus();
    }

    /// <summary>The mark is on the piece that the ball shown wears, so that a tap on it always takes it off.</summary>
    private void UpdateItemFocus()
    {
        // No ball and an empty part both give 0, which marks no slot.
        var worn = m_InGameBall?.GetCostumeItemCode(m_ItemType) ?? 0;
        m_ListOfItemSlot.ForEach(slot => slot.UpdateFocus(worn != 0 && slot.GetItemCode() == worn));
    }

    /// <summary>
    /// Clears both lists, so it can be called whichever tab is open.
    /// </summary>
    private void DisposeProducts()
    {
        Pools.Dispose(m_ListOfItemSlot);
        Pools.Dispose(m_ListOfPackageSlot);
    }
}
