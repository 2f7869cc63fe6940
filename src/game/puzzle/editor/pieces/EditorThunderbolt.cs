namespace BloomDrop.Game;

/// <summary>Lightning of either kind in the stage editor.</summary>
public sealed class EditorThunderbolt : EditorTimedFigure
{
    public override StageFigureData.kTYPE GetFigureType() =>
        ConditionIndex == (int)StageConditionData.kINDEX.ThunderboltPierce
            ? StageFigureData.kTYPE.ThunderboltPierce
            : StageFigureData.kTYPE.ThunderboltPinPoint;
}
