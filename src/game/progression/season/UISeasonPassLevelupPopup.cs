/*
 * Shows the season pass level before and after a rise as two plain numbers, filled in by UpdateUI;
 * the escape event plays a click and closes the popup.
 */
namespace BloomDrop.Game;

/// <summary>Celebrates a new level of the season pass.</summary>
public sealed class UISeasonPassLevelupPopup : QMLayer
{
    private Label m_LabelOfPrevLevel = null!;
    private Label m_LabelOfNextLevel = null!;

    public void UpdateUI(int prevLevel, int currentLevel)
    {
        m_LabelOfPrevLevel.Text = $"{prevLevel}";
        m_LabelOfNextLevel.Text = $"{currentLevel}";
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Close<UISeasonPassLevelupPopup>();
    }
}
