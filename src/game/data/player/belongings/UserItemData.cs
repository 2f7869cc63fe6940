namespace BloomDrop.Game;

/// <summary>An owned item; one that stacks is a single record whose QTY is the amount held.</summary>
public class UserItemData : ItemData
{
    public enum kTYPE
    {
        None = 0,
        Title = 3,
        Photo = 4,
        Frame = 5,
        BallSkin = 6,
        Face = 11,
        Hat = 12,
        Eye = 13,
        Neck = 14,
        Furniture = 15,
        Structure = 16,
        Prop = 17,
        Landscaping = 18,
        SewingDoll = 31,
        Doll = 32,
        SpecialDoll = 33,
        Building1 = 100,
        Building2 = 101,
        Building3 = 102,
        Building4 = 103,
        Building5 = 104,
        Building6 = 105,
    }

    public long UID;
    public long EDDT;
}
