/*
 * Places the hero at the start of a level and leads every ending to the host. The Load methods
 * copy the level into the keeper, adjust that copy for what comes next and call LoadSceneDelay.
 * That lets the first ending through, stops the timer and starts a coroutine, which waits and then
 * asks the host for the scene.
 */
namespace BloomDrop.Game;

// Where the hero enters, and the ways in which a level ends.
public sealed partial class LevelManager
{
    /// <summary>Seconds between vanishing into a burrow and the next scene.</summary>
    public const float loadSceneDelay = 1;

    private const string kSUB_SCENE_SEPARATOR = " - ";

    /// <summary>
    /// Set by the first ending, so that a later one cannot start a second wait.
    /// </summary>
    private bool m_IsLeaving;

    /// <summary>"Trail Burrow - Cellar" belongs to "Trail Burrow".</summary>
    public static string GetTrailName(string sceneName) => sceneName.Split(kSUB_SCENE_SEPARATOR)[0];

    public bool isSceneInCurrentTrail(string sceneName) => GetTrailName(sceneName) == GetTrailName(SceneName);

    /// <summary>In tiles.</summary>
    public Vector2 FindSpawnPosition()
    {
        var keeper = t_GameStateManager;
        Trace($"FindSpawnPosition: GSM spawnFromPoint={keeper.spawnFromPoint} "
            + $"spawnBurrowIdx= {keeper.spawnBurrowIdx} spawnPointIdx={keeper.spawnPointIdx}");
        // A burrow's entry is its "Spawn Pos" child, not the burrow itself. The index must lie
        // within the children of the chosen group.
        var spawn = keeper.spawnFromPoint
            ? Node.Find("Spawn Points")!.Children[keeper.spawnPointIdx]
            : Node.Find("Spawn Burrows")!.Children[keeper.spawnBurrowIdx].Find("Spawn Pos")!;
        // From world position to the level's own space, then from length to tiles, the unit of
        // Place.
        return Node.ToLocal(spawn.Position) / TrailObject.kTILE;
    }

    /// <summary>
    /// The slide runs by itself from here: Bramble ends it when he touches the rope's foot and
    /// walks on.
    /// </summary>
    public void BrambleReachGoalRope()
    {
        timerPaused = true;
        PauseMusicPlaySound(goalRopeSound, resumeMusic: false);
        bramble.ClimbGoalRope();
    }

    public void BrambleCompleteLevel() => Complete(levelCompleteMusic);

    public void BrambleCompleteLair()
    {
        Complete(lairCompleteMusic);
        bramble.AutomaticWalk(Bramble.exitWalkSpeedX);
    }

    /// <summary>
    /// A new level gets a full clock and its first spawn point: 120 seconds left are saved, then
    /// replaced by 400.5.
    /// </summary>
    public void LoadNewLevel(string sceneName, float delay)
    {
        t_GameStateManager.SaveGameState(this);
        t_GameStateManager.ConfigNewLevel();
        t_GameStateManager.sceneToLoad = sceneName;
        LoadSceneDelay(sceneName, delay);
    }

    /// <summary>
    /// The time left is carried over, since the clock belongs to the whole trail; only the place of
    /// entry is reset.
    /// </summary>
    public void LoadSceneCurrentLevel(string sceneName, float delay)
    {
        t_GameStateManager.SaveGameState(this);
        t_GameStateManager.ResetSpawnPosition();
        LoadSceneDelay(sceneName, delay);
    }

    public void LoadSceneCurrentLevelSetSpawnBurrow(string sceneName, int spawnBurrowIdx, float delay)
    {
        var keeper = t_GameStateManager;
        keeper.SaveGameState(this);
        keeper.SetSpawnBurrow(spawnBurrowIdx);
        LoadSceneDelay(sceneName, delay);
        Trace($"LoadSceneCurrentLevelSetSpawnBurrow: supposed to load {sceneName}, spawnBurrowIdx={spawnBurrowIdx}; "
            + $"actual GSM spawnFromPoint={keeper.spawnFromPoint}, spawnBurrowIdx={keeper.spawnBurrowIdx}");
    }

    /// <summary>
    /// An interim screen is loaded rather than the level, whose name waits in sceneToLoad.
    /// </summary>
    public void ReloadCurrentLevel(float delay, bool timeup)
    {
        t_GameStateManager.SaveGameState(this);
        t_GameStateManager.ConfigReplayedLevel();
        t_GameStateManager.sceneToLoad = SceneName;
        LoadSceneDelay(timeup ? TimeUpScreen.kSCENE : LevelStartScreen.kSCENE, delay);
    }

    public void LoadGameOver(float delay, bool timeup)
    {
        // Needed here because LoadSceneDelay records the score only for a clear.
        KeepHighScore();

        // The game-over screen shows the keeper's score and coins.
        t_GameStateManager.SaveGameState(this);
        t_GameStateManager.timeup = timeup;
        LoadSceneDelay(GameOverScreen.kSCENE, delay);
    }

    /// <summary>Ends the level after so many real seconds. The first end wins.</summary>
    public void LoadSceneDelay(string sceneName, float delay)
    {
        if (m_IsLeaving)
            return;

        QMDebug.Log($"LoadSceneDelay : {sceneName}");
        m_IsLeaving = true;

        // A run ends in a clear as well as in a game over, and the menu shows the best of either.
        if (sceneName == TrailHost.kSCENE_CLEAR)
            KeepHighScore();
        timerPaused = true;
        StartRoutine(LoadSceneDelayCo(sceneName, delay));
    }

    private void KeepHighScore()
    {
        if (scores > TrailPreferences.HighScore)
            TrailPreferences.HighScore = scores;
    }

    private void Complete(AudioClip? jingle)
    {
        timerPaused = true;
        ChangeMusic(jingle);
        // The jingle plays once instead of repeating like the level's music.
        musicSource.Loop = false;
    }

    private IEnumerator LoadSceneDelayCo(string sceneName, float delay)
    {
        Trace($"LoadSceneDelayCo: starts loading {sceneName}");
        // Counts Time.Step because a death stops the scaled clock. A pause adds nothing and also
        // holds back a wait that has run its full length.
        for (var waited = 0f; waited < delay || gamePaused; waited += gamePaused ? 0 : Time.Step)
            yield return null;

        // A death leaves the scale at 0, which would otherwise carry over into the next scene.
        Time.Scale = 1;
        QMDebug.Log($"SceneName : {sceneName}");
        Host.LoadScene(sceneName);
    }
}
