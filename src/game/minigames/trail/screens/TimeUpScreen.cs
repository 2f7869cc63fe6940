namespace BloomDrop.Game;

/// <summary>Says that the time ran out, before the next try.</summary>
public sealed class TimeUpScreen : TrailScreen
{
    public const string kSCENE = "Time Up Screen";

    protected override void OnStart()
    {
        base.OnStart();
        LoadSceneDelay(LevelStartScreen.kSCENE, loadScreenDelay);
    }
}
