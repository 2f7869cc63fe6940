/*
 * Fills one ranking line and marks it when its rank equals the player's own; without a recent
 * result no line is marked. IsOwn reads that mark back, so it holds only after UpdateUI. The
 * node's name is padded to eight digits, so 00000009 sorts before 00000010.
 */
namespace BloomDrop.Game;

/// <summary>A line of the ranking.</summary>
public sealed class UIChallengeRankSlot : UIBasedChallengeRankSlot
{
    public const int kTEXT_RANK = 11605;

    private const int kTEXT_SCORE = 11606;

    private Node m_RootOfOwn = null!;

    public bool IsOwn => m_RootOfOwn.IsActive;

    public override void UpdateUI(ChallengeRankData row)
    {
        base.UpdateUI(row);
        m_LabelOfRank.Text = Texts.Format(kTEXT_RANK, row.RANK);
        m_LabelOfScore.Text = Texts.Format(kTEXT_SCORE, row.SCORE);
        m_RootOfOwn.SetActive(row.RANK == DataManager.Instance.UserData.GetRecentlyChallengeData()?.RANK);

        // The grid sorts by name.
        Node.Name = $"{row.RANK:00000000}";
    }
}
