/*
 * Carries size, lives, coins, score, time and the place of entry from one level to the next. A
 * level that ends first copies itself in with SaveGameState, and only then do the other methods
 * reset what the next scene must not inherit. In the opposite order the old time would overwrite
 * the fresh limit.
 */
namespace BloomDrop.Game;

/// <summary>What survives a change of level. The oldest keeper is the only one; a later one removes itself.</summary>
public sealed class GameStateManager : Component
{
    private const float kTIME_LIMIT = 400.5f;
    private const int kLIVES = 3;

    /// <summary>
    /// Chooses which index counts: spawnPointIdx when true, spawnBurrowIdx when false.
    /// </summary>
    public bool spawnFromPoint;
    public int spawnPointIdx;
    public int spawnBurrowIdx;
    public int brambleSize;
    public int lives;
    public int coins;
    public int scores;
    public float timeLeft;
    public bool lowTime;
    public string sceneToLoad = "";

    /// <summary>Whether the last game over came from the time limit.</summary>
    public bool timeup;

    public static GameStateManager Find() => Scene.Find<GameStateManager>()!;

    public void ConfigNewGame()
    {
        brambleSize = Bramble.kSIZE_SMALL;
        lives = kLIVES;
        coins = 0;
        scores = 0;
        sceneToLoad = "";
        timeup = false;
        ConfigNewLevel();
    }

    public void ConfigNewLevel()
    {
        ConfigReplayedLevel();
        ResetSpawnPosition();
    }

    /// <summary>
    /// Leaves the place of entry alone, so a replay starts where the lost attempt did.
    /// </summary>
    public void ConfigReplayedLevel()
    {
        timeLeft = kTIME_LIMIT;
        lowTime = false;
    }

    public void ResetSpawnPosition()
    {
        spawnFromPoint = true;
        spawnPointIdx = 0;
        spawnBurrowIdx = 0;
    }

    public void SetSpawnBurrow(int idx)
    {
        spawnFromPoint = false;
        spawnBurrowIdx = idx;
    }

    public void SaveGameState(LevelManager level)
    {
        brambleSize = level.brambleSize;
        lives = level.lives;
        coins = level.coins;
        scores = level.scores;
        timeLeft = level.timeLeft;
        lowTime = level.lowTime;
    }

    protected override void OnCreate()
    {
        // A later keeper finds the older one instead of itself and goes without touching the
        // running game's values.
        if (Find() == this)
            ConfigNewGame();
        else
            Node.Destroy();
    }
}
