namespace BloomDrop.Game;

/// <summary>The piggy bank of one season.</summary>
public class UserPiggyBankData
{
    public int INDEX;
    public int EXP;
    public long REWARD_DT;
    public int REWARD_ITEM_CODE;
}
