namespace BloomDrop.Game;

/// <summary>An obstacle or hazard that a stage file puts on the field.</summary>
public abstract class UIBaseInGameFigure : QMObject
{
    /// <summary>Absent from the figures that have no picture.</summary>
    protected Texture? m_Texture;
    protected StageFigureData m_Data = new();

    /// <summary>The figure's own up, in the field's space.</summary>
    protected Vector2 Up =>
        Vector2.TransformNormal(Vector2.UnitY, Matrix3x2.CreateRotation(float.DegreesToRadians(Node.LocalRotation)));

    /// <summary>Takes a figure from the pool of its kind; null for a kind that is no figure.</summary>
    public static UIBaseInGameFigure? Pop(StageFigureData.kTYPE type, Node parent) => type switch
    {
        StageFigureData.kTYPE.Quadrangle => Pools.Pop<UIInGameQuadrangle>(parent),
        StageFigureData.kTYPE.Triangle => Pools.Pop<UIInGameTriangle>(parent),
        StageFigureData.kTYPE.WindShear => Pools.Pop<UIInGameWindShear>(parent),
        StageFigureData.kTYPE.Storm => Pools.Pop<UIInGameStorm>(parent),
        StageFigureData.kTYPE.ThunderboltPinPoint or StageFigureData.kTYPE.ThunderboltPierce =>
            Pools.Pop<UIInGameThunderbolt>(parent),
        StageFigureData.kTYPE.WilliamRod => Pools.Pop<UIInGameWilliamRod>(parent),
        StageFigureData.kTYPE.Pencil => Pools.Pop<UIInGamePencil>(parent),
        _ => null,
    };

    public static string GetPicturePath(StageFigureData.kTYPE type, int image) => $"Obstacle/{type:D}_{image}";

    public static Picture? LoadPicture(StageFigureData.kTYPE type, int image) =>
        ResourceManager.Instance.LoadBundle<Picture>(kBUNDLE.Obstacle, GetPicturePath(type, image), ".png");

    public virtual void UpdateUI(StageFigureData data)
    {
        m_Data = data;
        UpdateTexture();
        UpdateCollider();
        Node.LocalPosition = data.POSITION.GetVector2();
        Node.LocalRotation = data.ROTATE;
        Show();
    }

    public override void DisposeObject() => Pools.Push(this);

    protected virtual void UpdateTexture()
    {
        if (m_Texture is null)
            return;

        m_Texture.Picture = LoadPicture(m_Data.TYPE, m_Data.IMAGE);
        m_Texture.Size = m_Data.WIDTH != 0 && m_Data.HEIGHT != 0 ? m_Data.Size : m_Texture.Picture?.Size ?? default;
    }

    protected virtual void UpdateCollider()
    {
    }
}
