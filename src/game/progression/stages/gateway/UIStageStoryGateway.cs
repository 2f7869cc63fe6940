/*
 * Shows a story's label and title from the stage row given to UpdateUI, which must come before
 * play is touched.
 */
namespace BloomDrop.Game;

/// <summary>The popup before a story of the road. A story costs no energy.</summary>
public sealed class UIStageStoryGateway : UIBasedClosableLayer
{
    private Label m_LabelOfStage = null!;
    private Label m_LabelOfTitle = null!;
    private StageListTableData m_Data = new();

    public void UpdateUI(StageListTableData row)
    {
        m_Data = row;
        m_LabelOfStage.Text = UIStageSlot.GetLabel(row);
        m_LabelOfTitle.Text = TableManager.Instance.GetStoryTitle(row.STORY_FILE);
    }

    public void OnTouchPlay()
    {
        Sfx.Play(kSOUND_SFX.OpenEpisode);
        // The story starts only in the request's callback. The stage road is hidden and not
        // closed, so it can be shown again afterwards.
        NetworkManager.Instance.ReqEnterStory(m_Data.EPISODE, m_Data.STAGE, () =>
        {
            StoryManager.Instance.PlayStory(m_Data.EPISODE, m_Data.STAGE, m_Data.STORY_FILE);
            Layers.Hide<UIStage>();
            Layers.Close<UIStageStoryGateway>();
        });
    }
}
