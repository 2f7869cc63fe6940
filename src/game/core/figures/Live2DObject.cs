namespace BloomDrop.Game;

/// <summary>A full-size character, drawn among the widgets of the panel that it lies in.</summary>
public abstract class Live2DObject : QMObject
{
    protected Figure m_RenderController = null!;

    public void UpdateSortOrder(int value)
    {
        UpdateLayer();
        m_RenderController.Depth = value;
    }

    public void UpdateLayer() => Node.Layer = (int)kLAYER.UI;
}
