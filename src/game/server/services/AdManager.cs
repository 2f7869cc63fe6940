namespace BloomDrop.Game;

/// <summary>Shows rewarded videos, with the game's own sound paused meanwhile.</summary>
public sealed class AdManager : SingletonGameObject<AdManager>
{
    public enum kSTATE
    {
        Failure = 0,

        /// <summary>Closed before the reward was earned.</summary>
        Closed = 1,

        /// <summary>No video is available.</summary>
        NotEnough = 2,
        Rewarded = 3,
    }

    private static IRewardedVideo Videos => Boot.Services.Ads ??= new RewardedVideoCard();

    public bool IsRewardedVideoAvailable() => Videos.IsAvailable;

    public void ShowRewardedVideo(Action<kSTATE>? callback)
    {
        if (!IsRewardedVideoAvailable())
        {
            callback?.Invoke(kSTATE.NotEnough);
            return;
        }

        SoundManager.Instance.Pause();
        Videos.Show(result =>
        {
            SoundManager.Instance.Resume();
            callback?.Invoke(result switch
            {
                VideoResult.Rewarded => kSTATE.Rewarded,
                VideoResult.ClosedEarly => kSTATE.Closed,
                _ => kSTATE.Failure,
            });
        });
    }
}
