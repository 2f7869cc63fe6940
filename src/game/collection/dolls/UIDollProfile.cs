/*
 * Fills the labels from a doll's table row and puts its figure under the anchor. ShowFigure
 * disposes the figure before, so one profile can be updated for doll after doll.
 */
namespace BloomDrop.Game;

/// <summary>A doll's figure with its name and what it is like. Its owner disposes it.</summary>
public sealed class UIDollProfile : QMObject
{
    private Label m_LabelOfName = null!;
    private Label m_LabelOfLike = null!;
    private Label m_LabelOfHate = null!;
    private Label m_LabelOfExcite = null!;
    private Label m_LabelOfExplain = null!;
    private Node m_TransOfDoll = null!;
    private SpineObject? m_SpineObject;

    public void UpdateUI(DollTableData doll, int sortOrder = 0)
    {
        m_LabelOfName.Text = doll.NAME.GetString();
        m_LabelOfLike.Text = doll.LIKE.GetString();
        m_LabelOfHate.Text = doll.HATE.GetString();
        m_LabelOfExcite.Text = doll.EXCITE.GetString();
        m_LabelOfExplain.Text = doll.EXPLAIN.GetString();
        Dolls.ShowFigure(ref m_SpineObject, doll.ITEM_CODE, m_TransOfDoll, sortOrder);
        Show();
    }

    /// <summary>
    /// Releases only the figure. The field is null afterwards, so a second call does nothing and
    /// UpdateUI can fill the profile again.
    /// </summary>
    public override void DisposeObject() => Dolls.DisposeFigure(ref m_SpineObject);
}
