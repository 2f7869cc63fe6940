namespace BloomDrop.Game;

/// <summary>A figure in the stage editor. Its getters answer the fields of its entry in the stage file.</summary>
public abstract class EditorBaseFigure : EditorPiece
{
    private int m_ImageVariation;

    /// <summary>The member of <see cref="StageConditionData.kINDEX"/> that is named like its kind.</summary>
    public int ConditionIndex { get; private set; }

    public override string Title => $"{GetFigureType()}";

    /// <summary>A choice among the pictures of its kind.</summary>
    protected EditorProperty ImageProperty => new("Image", 1, () => m_ImageVariation, image =>
    {
        if (UIBaseInGameFigure.LoadPicture(GetFigureType(), (int)image) is not null)
            SetImageVariation((int)image);
    });

    public abstract StageFigureData.kTYPE GetFigureType();

    public virtual int GetWidth() => 0;

    public virtual int GetHeight() => 0;

    public virtual float GetScale() => 0;

    public virtual float GetValue() => 0;

    public virtual float GetPower() => 0;

    public virtual float GetAlpha() => 1;

    public int GetImageVariation() => m_ImageVariation;

    public virtual void UpdateSize(int width, int height) { }

    public virtual void SetScale(float value) { }

    public virtual void SetValue(float value) { }

    public virtual void SetAlpha(float value) { }

    public virtual void SetPower(float value) { }

    public void SetImageVariation(int value)
    {
        m_ImageVariation = value;
        UpdateImageVariation();
    }

    /// <summary>Readies a new figure with the defaults of its kind.</summary>
    public void UpdateUI(int conditionIndex)
    {
        ConditionIndex = conditionIndex;
        UpdateImageVariation();
    }

    /// <summary>Gives the figure the size of its picture.</summary>
    public void MakePixelPerfect()
    {
        m_Texture.Size = m_Texture.Picture?.Size ?? m_Texture.Size;
        UpdateSize((int)m_Texture.Width, (int)m_Texture.Height);
    }

    public void Load(StageFigureData data)
    {
        Node.LocalPosition = data.POSITION.GetVector2();
        UpdateSize(data.WIDTH, data.HEIGHT);
        SetImageVariation(data.IMAGE);
        SetRotate(data.ROTATE);
        SetValue(data.VALUE);
        SetPower(data.POWER);

        // A file written by hand leaves these two out.
        SetScale(data.SCALE == 0 ? 1 : data.SCALE);
        SetAlpha(data.ALPHA == 0 ? 1 : data.ALPHA);
    }

    public StageFigureData ToData() => new()
    {
        TYPE = GetFigureType(),
        INDEX = ConditionIndex,
        IMAGE = GetImageVariation(),
        VALUE = GetValue(),
        WIDTH = GetWidth(),
        HEIGHT = GetHeight(),
        SCALE = GetScale(),
        ROTATE = GetRotate(),
        ALPHA = GetAlpha(),
        POWER = GetPower(),
        POSITION = Position,
    };

    /// <summary>A kind that has no picture in play keeps its template's.</summary>
    protected virtual void UpdateImageVariation()
    {
        m_Texture.Picture = UIBaseInGameFigure.LoadPicture(GetFigureType(), m_ImageVariation) ?? m_Texture.Picture;
        UpdateSize(GetWidth(), GetHeight());
    }
}
