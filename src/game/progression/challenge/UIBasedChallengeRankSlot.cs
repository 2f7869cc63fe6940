namespace BloomDrop.Game;

/// <summary>A ranked player, on the podium or in the list. The title tells residents from real players.</summary>
public abstract class UIBasedChallengeRankSlot : QMObject
{
    protected Label m_LabelOfRank = null!;
    protected Label m_LabelOfScore = null!;

    private UIProfilePortrait m_Portrait = null!;
    private Label m_LabelOfName = null!;
    private Label m_LabelOfTitle = null!;

    public virtual void UpdateUI(ChallengeRankData row)
    {
        m_Portrait.UpdateUI(row.PHOTO_INDEX, row.FRAME_INDEX);
        m_LabelOfName.Text = row.GetNickname();
        m_LabelOfTitle.Text = TableManager.Instance.GetProfileTitle(row.TITLE_INDEX);
    }

    public override void DisposeObject() => Pools.Push(this);
}
