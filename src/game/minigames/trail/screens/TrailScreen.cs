namespace BloomDrop.Game;

/// <summary>A screen between two levels, which shows the running score and moves on by itself.</summary>
public abstract class TrailScreen : Component
{
    protected const float loadScreenDelay = 2;

    private Label TrailTextHUD = null!;
    private Label ScoreTextHUD = null!;
    private Label CoinTextHUD = null!;

    protected static GameStateManager Keeper => GameStateManager.Find();

    protected TrailArcade Arcade => Node.GetInParents<TrailArcade>()!;

    /// <summary>Overrides call this first.</summary>
    protected override void OnStart()
    {
        Time.Scale = 1;
        TrailTextHUD.Text = Keeper.sceneToLoad.Replace(TrailHost.kLEVEL_PREFIX, "");
        ScoreTextHUD.Text = TrailFormat.Score(Keeper.scores);
        CoinTextHUD.Text = TrailFormat.Coins(Keeper.coins);
        QMDebug.Log($"{Node.Name} Start: current scene is {GetType().Name}");
    }

    /// <param name="delay">In real seconds.</param>
    protected void LoadSceneDelay(string sceneName, float delay) => Run(async () =>
    {
        await After(Wait.RealSeconds(delay));
        Arcade.LoadScene(sceneName);
    });
}
