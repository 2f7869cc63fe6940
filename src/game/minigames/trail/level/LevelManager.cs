namespace BloomDrop.Game;

/// <summary>The referee of a level, on its world's root. This file has the start, the clock and the score.</summary>
public sealed partial class LevelManager : Component
{
    private const float kSECONDS_PER_TICK = 0.4f;
    private const int kLOW_TIME = 100;
    private const int kCOINS_PER_LIFE = 100;

    /// <summary>In tiles. A picture reaches about this far from its node.</summary>
    private const float kSIGHT_MARGIN = 1;

    public Bramble bramble = null!;
    public PhysicsWorld World = null!;
    public Camera Camera = null!;

    public bool lowTime;
    public int brambleSize;
    public int lives;
    public int coins;
    public int scores;
    public float timeLeft;
    public bool timerPaused;

    public int coinBonus = 200;
    public int powerupBonus = 1000;
    public int glowseedBonus = 1000;
    public int breakBlockBonus = 50;

    private Label scoreText = null!;
    private Label coinText = null!;
    private Label timeText = null!;
    private int timeLeftInt;

    public TrailHost Host { get; private set; } = null!;
    public GameStateManager t_GameStateManager { get; private set; } = null!;
    public string SceneName { get; private set; } = "";

    /// <summary>Runs before anything in the level starts.</summary>
    public void Begin(TrailHost host, Template mapTemplate)
    {
        Host = host;
        SceneName = TrailHost.kLEVEL_PREFIX + mapTemplate.Name;
        TrailLayers.Separate(World);

        var map = mapTemplate.Copy(Node).Get<TrailMap>()!;
        levelMusic = map.levelMusic;
        levelMusicLowTime = map.levelMusicLowTime;
        pauseSoundSource.Volume = host.SoundVolume;

        var keeper = t_GameStateManager = GameStateManager.Find();
        brambleSize = keeper.brambleSize;
        lives = keeper.lives;
        coins = keeper.coins;
        scores = keeper.scores;
        timeLeft = keeper.timeLeft;
        lowTime = keeper.lowTime;
    }

    /// <summary>Adds an object that ends with the level.</summary>
    public Node Spawn(Template template, Vector2 place)
    {
        var node = template.Copy(Node);
        node.LocalPosition = place * TrailObject.kTILE;
        return node;
    }

    public bool Sees(Node node) => Camera.View.Grow(kSIGHT_MARGIN * TrailObject.kTILE).Contains(node.Position);

    public void AddScore(int bonus)
    {
        scores += bonus;
        SetHudScore();
    }

    /// <param name="spawnPos">Where the points were won, in tiles. Nothing is shown there.</param>
    public void AddScore(int bonus, Vector2 spawnPos) => AddScore(bonus);

    public void AddCoin()
    {
        coins++;
        soundSource.PlayOneShot(coinSound);
        if (coins == kCOINS_PER_LIFE)
        {
            AddLife();
            coins = 0;
        }
        SetHudCoin();
        AddScore(coinBonus);
    }

    /// <param name="spawnPos">Where the coin was won, in tiles. Nothing is shown there.</param>
    public void AddCoin(Vector2 spawnPos) => AddCoin();

    public void AddLife()
    {
        lives++;
        soundSource.PlayOneShot(extraLifeSound);
    }

    /// <param name="spawnPos">Where the life was won, in tiles. Nothing is shown there.</param>
    public void AddLife(Vector2 spawnPos) => AddLife();

    protected override void OnCreate() => Time.Scale = 1;

    protected override void OnStart()
    {
        SetHudCoin();
        SetHudScore();
        SetHudTime();
        ChangeMusic(CurrentMusic);
        Trace($"Start: current scene is {SceneName}");
    }

    protected override void OnUpdate()
    {
        if (!timerPaused)
        {
            timeLeft -= Time.Delta / kSECONDS_PER_TICK;
            SetHudTime();
        }

        if (timeLeftInt < kLOW_TIME && !lowTime)
        {
            lowTime = true;
            PauseMusicPlaySound(warningSound, resumeMusic: true);
            ChangeMusic(CurrentMusic, LengthOf(warningSound));
        }

        if (timeLeftInt <= 0)
            BrambleRespawn(timeup: true);
    }

    private void SetHudCoin() => coinText.Text = TrailFormat.Coins(coins);

    private void SetHudScore() => scoreText.Text = TrailFormat.Score(scores);

    private void SetHudTime()
    {
        timeLeftInt = (int)MathF.Round(timeLeft, MidpointRounding.ToEven);
        timeText.Text = TrailFormat.Time(timeLeftInt);
    }

    private void Trace(string text) => QMDebug.Log($"{Node.Name} {text}");
}
