namespace BloomDrop.Game;

/// <summary>The costume parts that a ball wears in one skin; 0 for a bare place.</summary>
public class UserCostumeData
{
    public int BALL_INDEX;
    public int SKIN_INDEX;
    public int FACE_ITEM;
    public int HAT_ITEM;
    public int EYE_ITEM;
    public int NECK_ITEM;

    public bool IsEquip(UserItemData.kTYPE type, int itemCode) => type switch
    {
        UserItemData.kTYPE.Face => FACE_ITEM == itemCode,
        UserItemData.kTYPE.Hat => HAT_ITEM == itemCode,
        UserItemData.kTYPE.Eye => EYE_ITEM == itemCode,
        UserItemData.kTYPE.Neck => NECK_ITEM == itemCode,
        _ => false,
    };
}
