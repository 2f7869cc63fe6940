/*
 * Freezes the hero, reports a win only if the next scene is kSCENE_CLEAR, then completes the level
 * and loads that scene after the length of the closing music.
 */
namespace BloomDrop.Game;

/// <summary>Home: reaching it ends the level.</summary>
public sealed class GoalCottage() : Goal(lanternVelocityY: 0.025f)
{
    private string sceneName = "";

    protected override void OnReached()
    {
        bramble.FreezeUserInput();
        if (sceneName == TrailHost.kSCENE_CLEAR)
            t_LevelManager.Host.OnLevelWon();
        t_LevelManager.BrambleCompleteLevel();
        t_LevelManager.LoadNewLevel(sceneName, LevelManager.LengthOf(t_LevelManager.levelCompleteMusic));
    }
}
