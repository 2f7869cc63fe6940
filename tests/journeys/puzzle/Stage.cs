using Gimmick = BloomDrop.Game.GimmickEnvironmentData.kTYPE;
using Kind = BloomDrop.Game.StageConditionData.kINDEX;
using Setting = BloomDrop.Game.GimmickValueData.kTYPE;

namespace BloomDrop.Journeys;

/// <summary>Builds a small stage for a journey. It deals only Seeds until told otherwise.</summary>
internal sealed class Stage
{
    /// <summary>Measured from the start point.</summary>
    public const float Floor = -780;

    /// <summary>How many of each item the player brings.</summary>
    public const int Stock = 9;

    private readonly StageMapData _data = new();

    public Stage() => Dealing(0);

    public Stage Dealing(params int[] balls)
    {
        _data.BALL_PROBABILITY = [.. balls.Select(Weight)];
        _data.STONE_PROBABILITY = [Weight(3)];
        return this;

        static StageBallProbabilityData Weight(int ball) => new() { BALL_INDEX = ball, PROBABILITY = 1 };
    }

    public Stage Asking(Kind kind, int count, int repeat = 0)
    {
        _data.CONDITION.Add(new() { INDEX = kind, COUNT = count, REPEAT = repeat, MISSION_TITLE = (int)kind });
        return this;
    }

    public Stage Holding(int ball, float x, float y = Floor + 160)
    {
        _data.BALL.Add(new() { BALL_INDEX = ball, POSITION = new(x, y) });
        return this;
    }

    public Stage With(Gimmick type, params (Setting Type, float Value)[] settings)
    {
        var gimmick = new GimmickEnvironmentData { TYPE = type };
        foreach (var setting in settings)
            gimmick.SetValue(setting.Type, setting.Value);
        _data.GIMMICK_ENVIRONMENT.Add(gimmick);
        return this;
    }

    public Stage Among(StageFigureData figure)
    {
        _data.FIGURE.Add(figure);
        return this;
    }

    public static Journey Lobby(Action<Player>? seed = null) => Journey.InLobby(player =>
    {
        foreach (var item in InGameManager.Items)
            player.Grant((int)item, Stock - player.Holding((int)item));
        seed?.Invoke(player);
    });

    public Journey Open(StageListTableData.kTYPE type = StageListTableData.kTYPE.Puzzle) => OpenIn(Lobby(), type);

    /// <summary>The same, on a field that has been moved up by that much, as a challenge moves it.</summary>
    public Journey OpenShifted(float y)
    {
        var game = Lobby().OpenStage("");
        var field = game.Puzzle.NextBalls[0].Node.Parent!.Parent!;
        return game.Do(() => field.Y += y).Do(() => game.Puzzle.PlayGame(_data)).Wait(1);
    }

    /// <summary>Returns once the placed balls have come to rest.</summary>
    public Journey OpenIn(Journey game, StageListTableData.kTYPE type = StageListTableData.kTYPE.Puzzle) =>
        game.OpenStage(_data, type).Wait(1);
}
