namespace BloomDrop.Backend;

/// <summary>What a final rank in a challenge season pays (CHALLENGE_REWARD).</summary>
public sealed record ChallengeRewardRow
{
    public int Season { get; init; }

    public RankBracket Rank { get; init; }

    public Item[] Reward { get; init; } = [];
}
