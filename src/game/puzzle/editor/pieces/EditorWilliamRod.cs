/*
 * Adds a power to the interval that the base keeps: GetValue still gives the seconds, and GetPower
 * the strength of the throw.
 */
namespace BloomDrop.Game;

/// <summary>William's cane in the stage editor.</summary>
public sealed class EditorWilliamRod : EditorTimedFigure
{
    private float m_Power = 5;

    public override StageFigureData.kTYPE GetFigureType() => StageFigureData.kTYPE.WilliamRod;

    public override float GetPower() => m_Power;

    public override void SetPower(float value) => m_Power = value;

    public override IEnumerable<EditorProperty> GetProperties() =>
        [.. base.GetProperties(), new("Power", 50, GetPower, SetPower)];
}
