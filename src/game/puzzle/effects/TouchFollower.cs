namespace BloomDrop.Game;

/// <summary>A trail in the field that goes to the pointer each time it is shown.</summary>
public abstract class TouchFollower : QMObject
{
    /// <summary>Field pixels for each canvas pixel.</summary>
    private float kINGAME_CAMERA_SCALE = 1;

    public override void Show()
    {
        var position = UtilManager.Instance.ConvertToUIPosition(Input.Pointer.Position) * kINGAME_CAMERA_SCALE;
        Node.LocalPosition = InGameManager.Instance.IsRotateScreen ? -position : position;
        base.Show();
    }

    public override void DisposeObject() => Pools.Push(this);
}
