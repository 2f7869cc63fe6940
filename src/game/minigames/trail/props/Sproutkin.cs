/*
 * The hero's touch freezes him, reports the win and brings up the closing message. After 0.75 real
 * seconds the clear scene is requested, delayed again by the length of the lair music.
 */
namespace BloomDrop.Game;

/// <summary>The friend who waits at the end of a lair.</summary>
public sealed class Sproutkin : TrailObject, ICollisionEnter
{
    private const float kGREETING_SECONDS = 0.75f;

    private Node ClosingMessage = null!;

    public void OnCollisionEnter(Contact contact)
    {
        // The visible message marks a greeting that has begun; it is not hidden again here.
        if (!contact.Other.IsHero() || ClosingMessage.IsActive)
            return;

        bramble.FreezeUserInput();
        t_LevelManager.Host.OnLevelWon();
        StartRoutine(DisplayMessageCo());
    }

    private IEnumerator DisplayMessageCo()
    {
        ClosingMessage.SetActive(true);
        yield return Wait.RealSeconds(kGREETING_SECONDS);
        t_LevelManager.LoadSceneDelay(TrailHost.kSCENE_CLEAR, LevelManager.LengthOf(t_LevelManager.lairCompleteMusic));
    }
}
