namespace BloomDrop.Game;

// Shell.
/// <summary>The challenge and its ranking.</summary>
public sealed class UIChallenge : QMLayer
{
    public enum kNOTIFY
    {
        UpdateAsset,
        UpdateAlarm,
    }

    public void UpdateUI(List<ChallengeRankData> topRankData, List<ChallengeRankData> aroundMeData) { }
}
