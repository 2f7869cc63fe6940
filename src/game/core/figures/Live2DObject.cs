namespace BloomDrop.Game;

/// <summary>A full-size character, drawn among the widgets of the panel that it lies in.</summary>
public abstract class Live2DObject : QMObject
{
    protected Figure m_Figure = null!;

    public void UpdateSortOrder(int value)
    {
        UpdateLayer();
        m_Figure.Depth = value;
    }

    public void UpdateLayer() => Node.Layer = (int)kLAYER.UI;
}
