/*
 * Runs the level's sound as coroutines over three audio sources: music, effects and a separate one
 * for the pause jingle, which must sound while the other two are paused. gamePaused and
 * musicPaused are the shared gates: a music change sets its clip at once but starts to play only
 * when both are false. Pausing saves the time scale and the music gate and unpausing puts them
 * back, so the two must be called in turn.
 */
namespace BloomDrop.Game;

// Music, jingles and the pause.
public sealed partial class LevelManager
{
    public AudioSource musicSource = null!;
    public AudioSource soundSource = null!;

    public AudioClip? levelCompleteMusic;
    public AudioClip? lairCompleteMusic;
    public AudioClip? grumhornFallSound;
    public AudioClip? grumhornFireSound;
    public AudioClip? breakBlockSound;
    public AudioClip? bumpSound;
    public AudioClip? emberSound;
    public AudioClip? jumpSmallSound;
    public AudioClip? jumpBigSound;
    public AudioClip? burrowShrinkSound;
    public AudioClip? powerupSound;
    public AudioClip? powerupAppearSound;

    public bool gamePaused;

    private AudioSource pauseSoundSource = null!;
    private AudioClip? levelMusic;
    private AudioClip? levelMusicLowTime;
    private AudioClip? glowseedMusic;
    private AudioClip? glowseedMusicLowTime;
    private AudioClip? extraLifeSound;
    private AudioClip? coinSound;
    private AudioClip? deadSound;
    private AudioClip? goalRopeSound;
    private AudioClip? kickSound;
    private AudioClip? stompSound;
    private AudioClip? warningSound;

    private bool musicPaused;
    private List<ClipPlayer> unscaledAnimators = [];
    private float pauseGamePrevTimeScale;
    private bool pausePrevMusicPaused;

    private Wait Unpaused => Wait.Until(() => !gamePaused);

    /// <summary>
    /// Read at the moment of asking, so isInvincibleGlowseed and lowTime must be set first, as
    /// OnUpdate does with lowTime before it calls ChangeMusic.
    /// </summary>
    private AudioClip? CurrentMusic => (isInvincibleGlowseed, lowTime) switch
    {
        (true, true) => glowseedMusicLowTime,
        (true, false) => glowseedMusic,
        (false, true) => levelMusicLowTime,
        (false, false) => levelMusic,
    };

    public static float LengthOf(AudioClip? clip) => clip?.Length ?? 0;

    /// <param name="delay">In real seconds.</param>
    public void ChangeMusic(AudioClip? clip, float delay = 0) => StartRoutine(ChangeMusicCo(clip, delay));

    public void PauseMusicPlaySound(AudioClip? clip, bool resumeMusic) =>
        StartRoutine(PauseMusicPlaySoundCo(clip, resumeMusic));

    public IEnumerator PauseGameCo()
    {
        gamePaused = true;
        pauseGamePrevTimeScale = Time.Scale;
        Time.Scale = 0;
        // A jingle may already be holding the music back, so the gate is saved; otherwise
        // unpausing would resume the music over that jingle.
        pausePrevMusicPaused = musicPaused;
        musicPaused = true;
        musicSource.Pause();
        soundSource.Pause();
        // Clips that run on unscaled time would go on at scale 0, so they are stopped through
        // their speed.
        unscaledAnimators = Node.GetAllInChildren<ClipPlayer>().FindAll(player => player.Current is { Unscaled: true });
        unscaledAnimators.ForEach(player => player.Speed = 0);

        yield return PlayPauseJingle();
        Trace($"PauseGameCo stops: records prevTimeScale={pauseGamePrevTimeScale}");
    }

    public IEnumerator UnpauseGameCo()
    {
        yield return PlayPauseJingle();

        musicPaused = pausePrevMusicPaused;
        if (!musicPaused)
            musicSource.Resume();
        soundSource.Resume();
        unscaledAnimators.ForEach(player => player.Speed = 1);
        unscaledAnimators.Clear();
        Time.Scale = pauseGamePrevTimeScale;
        gamePaused = false;
        Trace($"UnpauseGameCo stops: resume prevTimeScale={pauseGamePrevTimeScale}");
    }

    /// <summary>
    /// Waits in real seconds, because the time scale is 0 during both jingles and scaled time would
    /// stand still.
    /// </summary>
    private Wait PlayPauseJingle()
    {
        pauseSoundSource.Play();
        return Wait.RealSeconds(LengthOf(pauseSoundSource.Clip));
    }

    private IEnumerator ChangeMusicCo(AudioClip? clip, float delay)
    {
        Trace($"ChangeMusicCo: starts changing music to {clip?.Name}");
        musicSource.Clip = clip;
        yield return Unpaused;
        yield return Wait.RealSeconds(delay);
        // The delay may end during a new pause or a jingle, so both gates are checked here. For
        // the low-time warning the delay is the clip's length, and musicPaused keeps the new music
        // back until the warning is over.
        yield return Wait.Until(() => !gamePaused && !musicPaused);
        if (!isRespawning)
            musicSource.Play();
        Trace($"ChangeMusicCo: done changing music to {clip?.Name}");
    }

    private IEnumerator PauseMusicPlaySoundCo(AudioClip? clip, bool resumeMusic)
    {
        Trace($"PausemusicPlaySoundCo: starts pausing music {musicSource.Clip?.Name} to play sound {clip?.Name}");
        musicPaused = true;
        musicSource.Pause();
        soundSource.PlayOneShot(clip);
        yield return Wait.Seconds(LengthOf(clip));
        if (resumeMusic)
        {
            musicSource.Resume();
            Trace($"PausemusicPlaySoundCo: resume playing music {musicSource.Clip?.Name}");
        }
        // Cleared even when the music is not resumed, so that a waiting ChangeMusicCo can go on.
        musicPaused = false;
        Trace($"PausemusicPlaySoundCo: done pausing music to play sound {clip?.Name}");
    }
}
