namespace BloomDrop.Game;

/// <summary>Tells of the rank rewards while a challenge is running.</summary>
public sealed class UIChallengeBanner : QMObject
{
    private const int kTEXT_REWARD = 11614;

    private Label m_LabelOfRewardExplain = null!;

    protected override void OnStart() => UpdateRewardableDate();

    private void UpdateRewardableDate()
    {
        m_LabelOfRewardExplain.Text = Texts.Get(kTEXT_REWARD);
        m_LabelOfRewardExplain.Enabled = TableManager.Instance.IsValidContent(ContentDateTableData.kTYPE.Challenge);
    }
}
