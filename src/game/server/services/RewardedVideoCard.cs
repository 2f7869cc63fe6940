namespace BloomDrop.Game;

/// <summary>The game's own rewarded video, used unless the host supplies another source.</summary>
public sealed class RewardedVideoCard : IRewardedVideo
{
    public bool IsAvailable => !Layers.IsOpen<UIRewardedVideo>();

    public void Show(Action<VideoResult> finished)
    {
        if (Layers.Open<UIRewardedVideo>(Constants.kPREFAB_UI_REWARDED_VIDEO) is { } card)
            card.Play(finished);
        else
            finished(VideoResult.Failed);
    }
}
