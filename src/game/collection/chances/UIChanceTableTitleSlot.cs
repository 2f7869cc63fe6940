namespace BloomDrop.Game;

/// <summary>The title of a section of the chance table.</summary>
public sealed class UIChanceTableTitleSlot : UIBaseChanceTableSlot
{
    private Label m_LabelOfTitle = null!;

    public void UpdateUI(string title) => m_LabelOfTitle.Text = title;
}
