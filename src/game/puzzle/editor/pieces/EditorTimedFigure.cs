namespace BloomDrop.Game;

/// <summary>A hazard of the stage editor that strikes at intervals. Its place means nothing in play.</summary>
public abstract class EditorTimedFigure : EditorBaseFigure
{
    private float m_Cooldown = 5;

    public override float GetValue() => m_Cooldown;

    public override void SetValue(float value) => m_Cooldown = value;

    public override IEnumerable<EditorProperty> GetProperties() => [new("Seconds", 1, GetValue, SetValue)];
}
