namespace BloomDrop.Game;

/// <summary>One purchase of a store product.</summary>
public class UserPurchaseData
{
    public int INDEX;
    public string TRANSACTION_ID = "";
    public long DT;
}
