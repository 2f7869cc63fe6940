/*
 * Fills the card with the stage label and title found by the story's file name, and closes it when
 * its animation ends, on the back key, or at once if there is no file name.
 */
namespace BloomDrop.Game;

/// <summary>The title card of a main story, which begins when the card closes.</summary>
public sealed class UIMainStoryTitle : QMLayer
{
    private const int kTEXT_LEVEL = 15015;
    private const int kTEXT_NO_LEVEL = 15012;

    private Label m_LabelOfEpisodeLevel = null!;
    private Label m_LabelOfTitleName = null!;

    public void UpdateUI(string? directionFile)
    {
        if (string.IsNullOrEmpty(directionFile))
        {
            OnEscapeEvent();
            return;
        }

        var tables = TableManager.Instance;
        // A stage without data counts as label 0, which gets the text without a number.
        var label = tables.GetStageData(tables.GetStageIndex(directionFile))?.LABEL ?? 0;
        m_LabelOfEpisodeLevel.Text = label == 0 ? Texts.Get(kTEXT_NO_LEVEL) : Texts.Format(kTEXT_LEVEL, label);
        m_LabelOfTitleName.Text = tables.GetStoryTitle(directionFile);
    }

    public void AnimationEndEvent() => OnEscapeEvent();

    public override void OnEscapeEvent() => Layers.Close<UIMainStoryTitle>();
}
