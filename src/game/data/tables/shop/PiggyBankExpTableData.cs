namespace BloomDrop.Game;

/// <summary>What one unit of a kind of item adds to the piggy bank.</summary>
public class PiggyBankExpTableData
{
    public int TYPE;
    public int EXP;
}
