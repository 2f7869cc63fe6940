using System.Numerics;
using BloomDrop.Backend;

namespace BloomDrop.Driver;

public sealed partial class Journey
{
    private const int MaxMapDrags = 30;
    private const int MaxTutorialPages = 20;

    /// <summary>
    /// A seed: the player has cleared every stage before this one, has the level of the gates that those clears have
    /// passed, and has unlocked no further episode.
    /// </summary>
    public static Action<Player> Reached(int stage) => player =>
    {
        foreach (var earlier in player.Tables.Stages.Where(row => row.Stage < stage))
            player.State.Episode.Ensure(earlier.Episode).Stage.Ensure(earlier.Stage).Count = 1;
        PassLevelGates(player, stage);
    };

    /// <summary>
    /// Gives the level of the road's last gate that the clears before that stage would have earned, so that a player
    /// who stands at a gate has passed it, and leaves the level as it is below the first gate.
    /// </summary>
    private static void PassLevelGates(Player player, int stage)
    {
        var tables = player.Tables;
        var earned = tables.Stages.Count(row => row.Stage < stage && row.StoryFile == "") * tables.StageRewards.Exp;
        var reached = tables.Levels.Where(row => row.Exp <= earned).Select(row => row.Level).Append(1).Max();
        var gate = tables.Stages.Select(row => row.Level).Where(level => level <= reached).Append(1).Max();
        var profile = player.State.Profile;
        if (profile.Level >= gate)
            return;

        profile.Level = gate;
        profile.Exp = Math.Max(profile.Exp, tables.Levels.FirstOrDefault(row => row.Level == gate)?.Exp ?? 0);
    }

    /// <summary>From the lobby through the episode map onto the stage road.</summary>
    public Journey OpenRoad() => Tap("Stages").Tap("Episode 1/Island").Tap("Episode 1/Play").WaitFor<UIStage>();

    /// <summary>Drags the road until a stage's node is in view, and taps it. The number is the row's STAGE.</summary>
    public Journey TapStage(int stage)
    {
        var node = Layer<UIStage>().GetSlot(stage)?.Node ?? throw Failure($"The road has no stage {stage}.");
        var reach = Screen.Size / 3;
        for (var drags = 0; drags < MaxMapDrags; drags++)
        {
            var offset = PlaceOf(node) - Screen.Size / 2;
            if (Vector2.Abs(offset) is var away && away.X < reach.X && away.Y < reach.Y)
                break;

            // The pause keeps two drags from counting as a double tap.
            var from = Enumerable.Range(0, 3).Select(i => Screen.Size / 2 + new Vector2(0, i * 130))
                .First(point => TouchArea.At(point) is null);
            Wait(0.5f).Drag(from, from - Vector2.Clamp(offset, -reach, reach));
        }
        return Wait(0.5f).Tap(node);
    }

    /// <summary>From a puzzle's gateway to its end, and back on the road.</summary>
    public Journey WinStage() => Tap("UIStageGateway/Play").WinGame().BackToRoad();

    /// <summary>Plays the puzzle that is opening until it is won, and collects the rewards.</summary>
    public Journey WinGame() => SkipLesson()
        .DropUntil<UIItemRewardPopup>().Tap("Collect").Until(() => !IsOpen<UIInGame>(), "the game to close");

    /// <summary>Waits for the puzzle that is opening, and puts away any pages about its new rule.</summary>
    public Journey SkipLesson() => WaitFor<UIInGame>().IsOpen<UIInGameTutorial>() ? Tap("UIInGameTutorial/Play") : this;

    /// <summary>Puts away whatever a game or a story has left over the road, and lets the marker walk.</summary>
    public Journey BackToRoad()
    {
        for (var tries = 0; tries < MaxThingsOverLobby; tries++)
        {
            if (Wait(2).Settle().CanTap("UIStage/Back"))
                return this;
            if (IsOpen<UILevelUp>())
                Tap("UILevelUp/Claim");
            else if (GameManager.Instance.IsPopup())
                Back();
        }
        throw Failure("The road does not come back.");
    }

    /// <summary>Taps on for as long as the tutorial shows a page.</summary>
    public Journey ReadTutorial()
    {
        WaitFor("UITutorial/Next");
        for (var pages = 0; CanTap("UITutorial/Next"); pages++)
        {
            if (pages == MaxTutorialPages)
                throw Failure("The tutorial does not end.");
            Tap("UITutorial/Next");
        }
        return this;
    }
}
