namespace BloomDrop.Game;

/// <summary>A gimmick that stands on the field, under the start point.</summary>
public abstract class GimmickPiece : QMObject
{
    /// <summary>Sets the piece up from its entry of the stage file and shows it.</summary>
    public abstract void UpdateUI(GimmickEnvironmentData data);

    public override void DisposeObject() => Pools.Push(this);

    /// <summary>Gimmicks are measured from the middle of the field, not from the start point.</summary>
    protected void Place(GimmickEnvironmentData data) => Node.LocalPosition =
        new Vector2(data.GetValue(GimmickValueData.kTYPE.X), data.GetValue(GimmickValueData.kTYPE.Y))
        - Node.Parent!.LocalPosition;
}
