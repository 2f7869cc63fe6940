namespace BloomDrop.Game;

/// <summary>A mark on its way from where progress was made to the mission panel.</summary>
public sealed class MissionTrailEffect : BezierCurve
{
    public void ResetToPlay(Node source, Node destination)
    {
        Reset(source, destination);
        Show();
    }

    protected override void OnComplete()
    {
        Leave<MissionGetEffect>();
        base.OnComplete();
    }
}
