/*
 * Holds an episode's stage records, whose mere presence in PlayerState.Episode marks it open.
 */
namespace BloomDrop.Backend;

/// <summary>An open episode.</summary>
public sealed class EpisodeProgress
{
    /// <summary>
    /// Player.Visit adds missing records; until then TimesCleared gives 0.
    /// </summary>
    public Dictionary<int, StageProgress> Stage { get; set; } = [];
}
