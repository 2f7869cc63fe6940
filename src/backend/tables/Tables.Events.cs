/*
 * Picks one season's rows out of the season and challenge tables; the two sequences are lazy and
 * filter again each time they are enumerated.
 */
namespace BloomDrop.Backend;

public sealed partial class Tables
{
    public IEnumerable<StageRow> SeasonStages(int season) =>
        Rows<StageRow>("SEASON_STAGE_LIST").Where(row => row.Season == season);

    public StageRow? ChallengeStage(int season) =>
        Rows<StageRow>("CHALLENGE_STAGE_LIST").FirstOrDefault(row => row.Season == season);

    public IEnumerable<ChallengeRewardRow> ChallengeRewards(int season) =>
        Rows<ChallengeRewardRow>("CHALLENGE_REWARD").Where(row => row.Season == season);
}
