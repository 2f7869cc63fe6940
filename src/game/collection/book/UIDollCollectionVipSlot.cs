/*
 * Fills one shelf from VIP_LIST and passes the Vip type to the base class for its play and
 * explanation; unlike the other slots, it sets no theme background.
 */
namespace BloomDrop.Game;

/// <summary>A theme with a single shelf of the rarest dolls.</summary>
public sealed class UIDollCollectionVipSlot : BaseDollCollectionSlot
{
    private List<Texture> m_ListOfVipDoll = [];

    protected override kSLOT_TYPE FirstPlay => kSLOT_TYPE.Vip;

    protected override void UpdateShelves(bool isEditMode) =>
        UpdateTextures(m_ListOfVipDoll, CollectionData.VIP_LIST, isEditMode);

    public void OnTouchVipStory() => PlayStory(kSLOT_TYPE.Vip);

    public void OnTouchVipExplain() => OpenExplainPopup(kSLOT_TYPE.Vip);
}
