namespace BloomDrop.Game;

/// <summary>A screen that shows a platformer level, steers its hero and decides what follows the level.</summary>
public abstract class TrailHost : QMLayer
{
    /// <summary>The scene that a level asks for when it has been won.</summary>
    public const string kSCENE_CLEAR = "Clear";

    /// <summary>Every level's scene name is this, followed by the name of its map.</summary>
    public const string kLEVEL_PREFIX = "Trail ";

    public const string kFIRST_LEVEL = "Trail Meadow";

    private const string kFOLDER_MAPS = "MiniGame/Trail/Maps/";
    private const float kSTICK_TILT = 0.7f;

    protected Node m_RootOfInGameBG = null!;
    protected Node m_RootOfBrambleRender = null!;
    protected BrambleTrailInGame? m_BrambleTrailInGame;

    private Texture m_TextureOfLevel = null!;
    private BrambleTrailPackButton m_AButton = null!;
    private BrambleTrailPackButton m_BButton = null!;
    private BrambleTrailPackButton m_LeftButton = null!;
    private BrambleTrailPackButton m_RightButton = null!;

    /// <summary>Left wins when both buttons are held.</summary>
    public float FaceDirectionX => m_LeftButton.IsPress ? -kSTICK_TILT : m_RightButton.IsPress ? kSTICK_TILT : 0;

    public bool IsDashing => true;
    public virtual bool IsCrouching => false;
    public bool IsShooting => m_AButton.IsPress;
    public bool IsJumpButtonHeld => m_BButton.IsPress;
    public bool IsJumpButtonReleased => !m_BButton.IsPress;

    public virtual float MusicVolume => Setting.ALL_VOLUMN * Setting.BGM_VOLUMN;
    public virtual float SoundVolume => Setting.ALL_VOLUMN * Setting.SFX_VOLUMN;

    private static SettingData Setting => DataManager.Instance.SettingData;

    /// <summary>The level is over, and asks for the scene of that name.</summary>
    public abstract void LoadScene(string sceneName);

    public void OpenLevel(Template map)
    {
        m_BrambleTrailInGame = Layers.Open<BrambleTrailInGame>(
            Constants.kPREFAB_MINI_GAME_BRAMBLETRAIL_IN_GAME,
            level => m_TextureOfLevel.Picture = level.Begin(this, map));
        ShowLevel(true);
    }

    public override void DisposeObject() => CloseLevel();

    protected static Template MapOf(string sceneName) =>
        Templates.Find(kFOLDER_MAPS + sceneName[kLEVEL_PREFIX.Length..])
        ?? throw new ArgumentException($"There is no map for \"{sceneName}\".", nameof(sceneName));

    protected void ShowLevel(bool isShown)
    {
        m_RootOfInGameBG.SetActive(isShown);
        m_RootOfBrambleRender.SetActive(isShown);
    }

    protected void CloseLevel()
    {
        Layers.Close<BrambleTrailInGame>();

        // At once, so that the next level finds nothing of this one.
        m_BrambleTrailInGame?.Hide();
        m_BrambleTrailInGame = null;
        Time.Scale = 1;
    }
}
