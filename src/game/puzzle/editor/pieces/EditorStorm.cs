namespace BloomDrop.Game;

/// <summary>A storm in the stage editor. Its box turns, while its cloud stays at the start point as in play.</summary>
public sealed class EditorStorm : EditorWindFigure
{
    private Node m_TransOfStorm = null!;
    private Widget m_WidgetOfCloud = null!;

    public override StageFigureData.kTYPE GetFigureType() => StageFigureData.kTYPE.Storm;

    public override float GetAlpha() => m_WidgetOfCloud.Alpha;

    public override void SetAlpha(float value) => m_WidgetOfCloud.Alpha = value;

    public override float GetRotate() => Normalize(m_TransOfStorm.LocalRotation);

    public override void SetRotate(float z) => m_TransOfStorm.LocalRotation = z;

    protected override void OnLateUpdate() => m_WidgetOfCloud.Node.LocalPosition = -Node.LocalPosition;
}
