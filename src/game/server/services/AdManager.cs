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

    static AdManager() => Runtime.OnReset(() => OnConnect = null);

    /// <summary>True when a video is about to be shown, false when it has gone.</summary>
    public static event Action<bool>? OnConnect;

    private static IRewardedVideo Videos => Boot.Services.Ads ??= new RewardedVideoCard();

    public bool IsRewardedVideoAvailable() => Videos.IsAvailable;

    public void ShowRewardedVideo(Action<kSTATE>? callback)
    {
        if (!IsRewardedVideoAvailable())
        {
            callback?.Invoke(kSTATE.NotEnough);
            return;
        }

        OnConnect?.Invoke(true);
        SoundManager.Instance.Pause();
        Videos.Show(result =>
        {
            SoundManager.Instance.Resume();
            OnConnect?.Invoke(false);
            callback?.Invoke(result switch
            {
                VideoResult.Rewarded => kSTATE.Rewarded,
                VideoResult.ClosedEarly => kSTATE.Closed,
                _ => kSTATE.Failure,
            });
        });
    }

    public override void DisposeObject()
    {
        OnConnect = null;
        base.DisposeObject();
    }
}
