using System.Numerics;
using BloomDrop.Backend;

namespace BloomDrop.Driver;

public sealed partial class Journey
{
    /// <summary>A height of the screen that is clear of buttons in every mode, measured from its middle.</summary>
    private const float AimHeight = 100;

    public InGameManager Puzzle => InGameManager.Instance;

    /// <summary>From the lobby straight into a row of the stage list, as if the player had come that far.</summary>
    public Journey OpenStage(StageListTableData row)
    {
        Seed(player =>
        {
            player.State.Episode.Ensure(row.EPISODE);
            foreach (var earlier in player.Tables.Stages.Where(other => other.Stage < row.STAGE))
            {
                var progress = player.State.Episode.Ensure(earlier.Episode).Stage.Ensure(earlier.Stage);
                var needed = earlier.Stage == row.CONDITION_STAGE ? Math.Max(row.CONDITION_COUNT, 1) : 1;
                progress.Count = Math.Max(progress.Count, needed);
            }

            PassLevelGates(player, row.STAGE);
        });

        Do(() => NetworkManager.Instance.ReqEnterPuzzleStage(row.EPISODE, row.STAGE, () => Layers.Open<UIInGame>(
            Constants.kPREFAB_UI_INGAME, screen => screen.InitGame(InGameManager.kGAME_MODE.MainStory, row))));
        return Until(IsOpen<UIInGame>, "the stage to open").Step();
    }

    /// <summary>Plays any stage file as the only stage of the story.</summary>
    public Journey OpenStage(string file, StageListTableData.kTYPE type = StageListTableData.kTYPE.Puzzle)
    {
        // A number beyond the real ones, which no tutorial belongs to.
        var row = new StageListTableData { TYPE = type, EPISODE = 1, STAGE = 600, AP = 3, STAGE_FILE = file };
        Backend.Core.Tables.Replace(
            "STAGE_LIST", new StageRow { Type = (int)type, Episode = row.EPISODE, Stage = row.STAGE, Ap = row.AP });
        return OpenStage(row);
    }

    /// <summary>The same for a stage that has no file.</summary>
    public Journey OpenStage(StageMapData stage, StageListTableData.kTYPE type = StageListTableData.kTYPE.Puzzle) =>
        OpenStage("", type).Do(() => Puzzle.PlayGame(stage)).Step();

    /// <summary>Waits for the next ball and lets it go at that x of the screen, 0 being the middle.</summary>
    public Journey Drop(float x)
    {
        Until(() => Puzzle is { NextBalls.Count: > 0, State: not InGameManager.kSTATE.Effect } || HasGameEnded);
        return HasGameEnded ? this : Press(Screen.Size / 2 + new Vector2(x, AimHeight)).Release();
    }

    /// <summary>Drops each ball on the highest of its own kind, or else by its size, until something holds.</summary>
    public Journey DropUntil(Func<bool> condition, int maxDrops = 300)
    {
        for (var drops = 0; !condition(); drops++)
        {
            if (drops == maxDrops || HasGameEnded)
                return Until(condition, $"the aim of {drops} drops");

            Until(() => Puzzle.NextBalls.Count > 0 || HasGameEnded || condition(), "a ball");
            if (!HasGameEnded && !condition())
                Drop(AimOf(Puzzle.NextBalls[0]));
        }

        return this;
    }

    public Journey DropUntil<T>() where T : Component => DropUntil(IsOpen<T>).Settle();

    private bool HasGameEnded => Puzzle.State == InGameManager.kSTATE.EndGame;

    private float AimOf(UIBaseInGameBall held)
    {
        const float spread = 150;
        var twin = Puzzle.LooseBalls.Where(ball => ball.BallIndex == held.BallIndex).MaxBy(ball => ball.Node.Y);
        return twin is null ? (2 - held.BallIndex % 5) * spread : PlaceOf(twin.Node).X - Screen.Width / 2;
    }
}
