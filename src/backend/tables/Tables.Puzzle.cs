/*
 * Takes the first STAGE_REWARD row, or a default row when there is none.
 */
namespace BloomDrop.Backend;

public sealed partial class Tables
{
    public StageRewardRow StageRewards => Rows<StageRewardRow>("STAGE_REWARD").FirstOrDefault() ?? new StageRewardRow();
}
