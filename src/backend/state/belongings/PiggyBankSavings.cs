/*
 * Holds one season's savings, stored in PlayerState.PiggyBank under the season's number.
 */
namespace BloomDrop.Backend;

/// <summary>One season's piggy bank.</summary>
public sealed class PiggyBankSavings
{
    public int Exp { get; set; }
    /// <summary>
    /// 0 means never, as for the state's other times.
    /// </summary>
    public long RewardDt { get; set; }
    public int RewardItemCode { get; set; }
}
