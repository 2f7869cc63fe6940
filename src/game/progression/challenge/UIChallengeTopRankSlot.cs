/*
 * Fills one podium place with its score and a text of its own for the rank, and lights the
 * first-place node for rank 1 only.
 */
namespace BloomDrop.Game;

/// <summary>A place on the podium.</summary>
public sealed class UIChallengeTopRankSlot : UIBasedChallengeRankSlot
{
    private const int kTEXT_SCORE = 11631;

    private static readonly int[] kTEXTS_OF_PLACE = [11602, 11603, 11604];

    private Node m_RootOf1st = null!;

    public override void UpdateUI(ChallengeRankData row)
    {
        base.UpdateUI(row);
        m_RootOf1st.SetActive(row.RANK == 1);
        m_LabelOfScore.Text = Texts.Format(kTEXT_SCORE, row.SCORE);
        // Ranks 1 to 3 pick entries 0 to 2. The check keeps any other rank from indexing outside
        // the array.
        if (row.RANK >= 1 && row.RANK <= kTEXTS_OF_PLACE.Length)
            m_LabelOfRank.Text = Texts.Get(kTEXTS_OF_PLACE[row.RANK - 1]);
    }
}
