/*
 * Draws the level, the experience label and the bar from the user's pass and two table rows, the
 * current level's and the next one's.
 */
namespace BloomDrop.Game;

/// <summary>The pass's level, and the bar of experience towards the next.</summary>
public sealed class UISeasonPassProfile : QMObject
{
    public int m_ProressBarFullWidth;
    public int m_MinWidth;

    private Label m_LabelOfLevel = null!;
    private Sprite m_SpriteOfExp = null!;
    private Label m_LabelOfExp = null!;

    public void UpdateProfile()
    {
        var pass = DataManager.Instance.UserData.SEASON_PASS;
        var current = TableManager.Instance.GetSeasonPassData(pass.LEVEL);
        var next = TableManager.Instance.GetSeasonPassData(pass.LEVEL + 1);
        // Experience is a running total, so the current row's is taken off both sides: 150 between
        // rows of 100 and 300 gives 50/200 = 0.25. If either row is missing the share is 0.
        var share = current == null || next == null ? 0 : (float)(pass.EXP - current.EXP) / (next.EXP - current.EXP);

        m_LabelOfLevel.Text = $"{pass.LEVEL}";
        m_LabelOfExp.Text = next == null ? "" : $"{pass.EXP}/{next.EXP}";
        m_SpriteOfExp.SetBar(share, m_ProressBarFullWidth, m_MinWidth);
    }
}
