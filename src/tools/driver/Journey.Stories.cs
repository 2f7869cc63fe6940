using System.Numerics;
using BloomDrop.Engine;
using BloomDrop.Game;

namespace BloomDrop.Driver;

public sealed partial class Journey
{
    private const int MaxStoryTaps = 600;

    /// <summary>A spot of a story's scene that no button covers, between the buttons and the answers.</summary>
    private static Vector2 StorySpot => new(Screen.Size.X - 10, Screen.Size.Y / 2);

    /// <summary>Waits for a story's first line, past its title card.</summary>
    public Journey UntilStoryPlays() => Until(() => StoryManager.Instance.IsPlaying, "a story").Settle();

    /// <summary>One quick tap on a story's scene.</summary>
    public Journey TapStory() => Press(StorySpot).Release().Step();

    /// <summary>Taps through a scene until something holds. It takes no choice.</summary>
    public Journey ReadUntil(Func<bool> condition, string what = "a line")
    {
        for (var taps = 0; !condition(); taps++)
        {
            if (taps == MaxStoryTaps)
                throw Failure($"Read in vain for {what}.");
            TapStory();
        }

        return this;
    }

    /// <summary>Takes an answer to the choice that is on offer, counted from 0.</summary>
    public Journey Answer(int answer) =>
        ReadUntil(IsOpen<UISelectSlot>, "a choice").Settle().Tap(All<UISelectSlot>()[answer].Node);

    /// <summary>Gets to the end of any story with its skip button, always taking the first answer.</summary>
    public Journey SkipStory()
    {
        UntilStoryPlays();
        for (var taps = 0; StoryManager.Instance.IsPlaying; taps++)
        {
            if (taps == MaxStoryTaps)
                throw Failure("The story does not end.");

            if (IsOpen<UISelect>())
                Answer(0);
            else if (StoryManager.Instance.IsChatting)
                Tap(CanTap("Save") ? "Save" : "UIChatting/Skip");
            else if (StoryManager.Instance.IsFinished())
                TapStory().Settle();
            else
                Tap("UIStoryOption/Skip");
        }

        return Settle();
    }
}
