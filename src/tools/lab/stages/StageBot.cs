using BloomDrop.Backend;
using Kind = BloomDrop.Game.GimmickMagicalEraserData.kTYPE;
using State = BloomDrop.Game.InGameManager.kSTATE;

namespace BloomDrop.Lab;

/// <summary>
/// Plays one game as a fair newcomer would, through the pointer alone: it takes a moment over each move, its hand is
/// not quite steady, and it uses an item only where a mission asks for one.
/// </summary>
public sealed partial class StageBot
{
    private const float LongestGame = 600;
    private const float SecondsBetweenPictures = 13;
    private const int MostPictures = 4;

    private readonly Journey _game;
    private readonly StageListTableData _row;
    private readonly StageMapData _stage;
    private readonly Random _luck;
    private readonly bool _takesPictures;
    private readonly DateTimeOffset _start;
    private int _pictures;

    private StageBot(Journey game, StageListTableData row, bool takesPictures)
    {
        _game = game;
        _row = row;
        _takesPictures = takesPictures;
        _stage = StageMapData.Load(row.STAGE_FILE)!;
        _luck = new Random(game.Options.Seed);
        _start = game.Clock.GetUtcNow();
    }

    private InGameManager Puzzle => _game.Puzzle;

    private bool HasEnded => Puzzle.State == State.EndGame;

    private float Seconds => (float)(_game.Clock.GetUtcNow() - _start).TotalSeconds;

    /// <summary>The rows of the built stage list that are played with buds.</summary>
    public static List<StageListTableData> ReadCampaign()
    {
        var table = File.ReadAllText(Path.Combine(Repository.Content, "backend", "Scripts", "STAGE_LIST.json"));
        return Engine.Records.ReadList<StageListTableData>(Json.Parse(table)).FindAll(row => row.STAGE_FILE != "");
    }

    /// <summary>A new player's first game of that stage. It counts as won if the backend has stored a clear.</summary>
    public static GameResult Play(StageListTableData row, int seed, bool takesPictures = false)
    {
        try
        {
            using var game = Journey.InLobby(options: new JourneyOptions { Seed = seed, SavesScreens = false });
            return new StageBot(game.OpenStage(row), row, takesPictures).PlayToTheEnd();
        }
        catch (JourneyException fault)
        {
            return new GameResult(IsWon: false, Seconds: 0, Score: 0, fault.Message);
        }
    }

    private GameResult PlayToTheEnd()
    {
        if (_game.Settle().IsOpen<UIInGameTutorial>())
        {
            TakePicture("lesson");
            _game.Tap("UIInGameTutorial/Play");
        }

        Action move = Puzzle.m_GimmickMagicalEraser?.TYPE switch
        {
            Kind.Touch => TapBall,
            Kind.OrchardBlade => SliceBall,
            Kind.Line => DrawChain,
            _ => DropBall,
        };

        while (!HasEnded)
        {
            if (Seconds > LongestGame)
                throw _game.Failure($"The game has not ended after {LongestGame} s.");
            if (_pictures < MostPictures && Seconds >= _pictures * SecondsBetweenPictures)
                TakePicture($"{_pictures++}");
            move();
        }

        TakePicture("end");
        var (seconds, score) = (Seconds, Puzzle.Score.Value);
        var (isWon, wasCut) = _game.Settle().Stored(player => (
            player.State.Episode.Ensure(_row.EPISODE).Stage.Ensure(_row.STAGE).Count > 0,
            player.State.CutReports > 0));

        // The backend cuts a report that claims more than play can do, and a real game must never be cut.
        if (wasCut)
            throw _game.Failure("The backend cut the report of this game as beyond what play can do.");
        return new GameResult(isWon, seconds, score);
    }

    private void TakePicture(string moment)
    {
        if (!_takesPictures)
            return;

        var folder = Directory.CreateDirectory(Repository.Artifact("stages")).FullName;
        File.WriteAllBytes(Path.Combine(folder, $"{_row.STAGE:00}_{moment}.png"), Renderer.Capture());
    }

    /// <summary>Lets about that long go by, give or take a half.</summary>
    private void Ponder(float seconds) => _game.Wait(seconds + Wobble(seconds / 2));

    private float Wobble(float reach) => (_luck.NextSingle() * 2 - 1) * reach;
}
