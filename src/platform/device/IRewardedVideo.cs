namespace BloomDrop.Platform;

/// <summary>Plays a short video that earns the player a reward.</summary>
public interface IRewardedVideo
{
    bool IsAvailable { get; }

    /// <summary>Calls back exactly once, on the main thread, when the video has gone.</summary>
    void Show(Action<VideoResult> finished);
}
