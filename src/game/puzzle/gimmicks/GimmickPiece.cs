namespace BloomDrop.Game;

/// <summary>A gimmick that stands on the field, under the start point.</summary>
public abstract class GimmickPiece : QMObject
{
    /// <summary>Null for a gimmick that is a rule and no piece.</summary>
    public static string? GetTemplatePath(GimmickEnvironmentData.kTYPE type) => type switch
    {
        GimmickEnvironmentData.kTYPE.Weightlessness => Constants.kPREFAB_UI_GIMMICK_WEIGHTLESSNESS,
        GimmickEnvironmentData.kTYPE.EnterPortal => Constants.kPREFAB_UI_GIMMICK_ENTER_PORTAL,
        GimmickEnvironmentData.kTYPE.ExitPortal => Constants.kPREFAB_UI_GIMMICK_EXIT_PORTAL,
        GimmickEnvironmentData.kTYPE.WilliamDesk => Constants.kPREFAB_UI_GIMMICK_WILLIAM_DESK,
        _ => null,
    };

    /// <summary>Sets the piece up from its entry of the stage file and shows it.</summary>
    public abstract void UpdateUI(GimmickEnvironmentData data);

    public override void DisposeObject() => Pools.Push(this);

    /// <summary>Gimmicks are measured from the middle of the field, not from the start point.</summary>
    protected void Place(GimmickEnvironmentData data) => Node.LocalPosition =
        new Vector2(data.GetValue(GimmickValueData.kTYPE.X), data.GetValue(GimmickValueData.kTYPE.Y))
        - Node.Parent!.LocalPosition;
}
