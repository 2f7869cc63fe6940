/*
 * Keeps the wind's force as the figure's value, where timed hazards keep their seconds, and lists
 * it after the inherited properties.
 */
namespace BloomDrop.Game;

/// <summary>A figure of the stage editor that blows.</summary>
public abstract class EditorWindFigure : EditorSizedFigure
{
    private float m_WindPower = 50;

    public override float GetValue() => m_WindPower;

    public override void SetValue(float value) => m_WindPower = value;

    public override IEnumerable<EditorProperty> GetProperties() =>
        [.. base.GetProperties(), new("Force", 1, GetValue, SetValue)];
}
