/*
 * OnStart sets three things going side by side: the message routine, the music, and a return to
 * the menu after the length of the clip. OnUpdate goes to the menu as soon as Enter is down,
 * without waiting for them.
 */
namespace BloomDrop.Game;

/// <summary>Plays the closing tune and returns to the menu; the pause key cuts it short.</summary>
public sealed class GameOverScreen : TrailScreen
{
    public const string kSCENE = "Game Over Screen";

    private const int kTEXT_GAME_OVER = 110030;
    private const int kTEXT_OUT_OF_TIME = 110031;
    private const float kOUT_OF_TIME_SECONDS = 1;
    private const Key kKEY_PAUSE = Key.Enter;

    private Label MessageText = null!;
    private AudioSource gameOverMusicSource = null!;

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(MessageCo());
        gameOverMusicSource.Volume = Arcade.MusicVolume;
        gameOverMusicSource.Play();
        LoadSceneDelay(MainMenu.kSCENE, LevelManager.LengthOf(gameOverMusicSource.Clip));
    }

    protected override void OnUpdate()
    {
        if (Input.IsDown(kKEY_PAUSE))
            Arcade.LoadScene(MainMenu.kSCENE);
    }

    private IEnumerator MessageCo()
    {
        // After a timeout the first text stands for one real second before the second replaces it;
        // otherwise the second appears at once.
        if (Keeper.timeup)
        {
            MessageText.Text = Texts.Get(kTEXT_OUT_OF_TIME);
            yield return Wait.RealSeconds(kOUT_OF_TIME_SECONDS);
        }
        MessageText.Text = Texts.Get(kTEXT_GAME_OVER);
    }
}
