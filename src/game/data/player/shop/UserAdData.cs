/*
 * Counts today's rewarded videos and checks two of the counts against limits from the value table.
 */
namespace BloomDrop.Game;

/// <summary>Today's rewarded videos.</summary>
public class UserAdData
{
    public long DT;
    public int COUNT;
    public int FREE_STAGE;
    public int CHALLENGE;

    /// <summary>
    /// Does not look at the clock, so the caller decides when a day has turned.
    /// </summary>
    public void DailyReset()
    {
        DT = 0;
        COUNT = 0;
        FREE_STAGE = 0;
        CHALLENGE = 0;
    }

    /// <summary>
    /// With a limit of 3, counts 0 to 2 pass and 3 fails.
    /// </summary>
    public bool IsValidFreeStage() =>
        FREE_STAGE < TableManager.Instance.GetValue(Constants.kVALUE_FREE_PLAY_WITH_AD_LIMIT_COUNT);

    public bool IsValidChallenge() => CHALLENGE < TableManager.Instance.GetValue(Constants.kVALUE_AD_CHALLENGE_COUNT);
}
