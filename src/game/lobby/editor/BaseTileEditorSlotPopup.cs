namespace BloomDrop.Game;

/// <summary>A popup of the layout tool in which one of the six building slots is chosen.</summary>
public abstract class BaseTileEditorSlotPopup : QMLayer
{
    protected UserItemData.kTYPE m_DecoBuildingType = UserItemData.kTYPE.Building1;

    public void OnTouchBuildingDecoType1() => m_DecoBuildingType = UserItemData.kTYPE.Building1;

    public void OnTouchBuildingDecoType2() => m_DecoBuildingType = UserItemData.kTYPE.Building2;

    public void OnTouchBuildingDecoType3() => m_DecoBuildingType = UserItemData.kTYPE.Building3;

    public void OnTouchBuildingDecoType4() => m_DecoBuildingType = UserItemData.kTYPE.Building4;

    public void OnTouchBuildingDecoType5() => m_DecoBuildingType = UserItemData.kTYPE.Building5;

    public void OnTouchBuildingDecoType6() => m_DecoBuildingType = UserItemData.kTYPE.Building6;
}
