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

    /// <summary>None of the four buttons crouches.</summary>
    protected bool m_IsCrouching;

    private Texture m_TextureOfLevel = null!;
    private BrambleTrailPackButton m_AButton = null!;
    private BrambleTrailPackButton m_BButton = null!;
    private BrambleTrailPackButton m_LeftButton = null!;
    private BrambleTrailPackButton m_RightButton = null!;

    private readonly bool m_IsDashing = true;
    private float m_FaceDirectionX;
    private bool m_IsShooting;
    private bool m_IsJumpButtonHeld;
    private bool m_IsJumpButtonReleased = true;

    public float FaceDirectionX => m_FaceDirectionX;
    public bool IsDashing => m_IsDashing;
    public bool IsCrouching => m_IsCrouching;
    public bool IsShooting => m_IsShooting;
    public bool IsJumpButtonHeld => m_IsJumpButtonHeld;
    public bool IsJumpButtonReleased => m_IsJumpButtonReleased;

    public virtual float MusicVolume => Setting.ALL_VOLUMN * Setting.BGM_VOLUMN;
    public virtual float SoundVolume => Setting.ALL_VOLUMN * Setting.SFX_VOLUMN;

    private static SettingData Setting => DataManager.Instance.SettingData;

    /// <summary>The level is over, and asks for the scene of that name.</summary>
    public abstract void LoadScene(string sceneName);

    /// <summary>The hero has reached the end that asks for <see cref="kSCENE_CLEAR"/>, which comes a little later.</summary>
    public virtual void OnLevelWon()
    {
    }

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

    /// <summary>Reads the buttons. Left wins when both directions are held.</summary>
    protected override void OnUpdate()
    {
        m_IsShooting = m_AButton.IsPress;
        m_IsJumpButtonHeld = m_BButton.IsPress;
        m_IsJumpButtonReleased = !m_IsJumpButtonHeld;
        m_FaceDirectionX = m_LeftButton.IsPress ? -kSTICK_TILT : m_RightButton.IsPress ? kSTICK_TILT : 0;
    }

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
