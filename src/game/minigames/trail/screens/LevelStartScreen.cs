namespace BloomDrop.Game;

/// <summary>Announces the coming level and the lives that are left.</summary>
public sealed class LevelStartScreen : TrailScreen
{
    public const string kSCENE = "Level Start Screen";

    private Label TrailTextMain = null!;
    private Label livesText = null!;

    protected override void OnStart()
    {
        base.OnStart();
        TrailTextMain.Text = Keeper.sceneToLoad.ToUpperInvariant();
        livesText.Text = $"{Keeper.lives}";
        LoadSceneDelay(Keeper.sceneToLoad, loadScreenDelay);
    }
}
