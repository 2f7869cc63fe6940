/*
 * Reads every stage file into a record, checks it by itself, and then checks the table rows that
 * name it. CheckFile tests the JSON's shape, the balls, the pictures and the rules for missions,
 * pieces and erasers, and returns the stage, which is kept by file name. The lessons and the rows
 * of the three stage tables use that dictionary, so it has to be filled first. The ball settings
 * are read once and shared by the stage files and the ball skins.
 */
using System.Text;
using System.Text.Json.Nodes;
using BloomDrop.Engine;
using BloomDrop.Game;
using Gimmick = BloomDrop.Game.GimmickEnvironmentData.kTYPE;
using RowKind = BloomDrop.Game.StageListTableData.kTYPE;
using Setting = BloomDrop.Game.GimmickValueData.kTYPE;

namespace BloomDrop.Content;

/// <summary>Every stage file can be played, and suits each row that names it. See docs/stages.md.</summary>
internal sealed class StageFileCheck : ICheck
{
    private const string BallSettings = "Data/BallSetting.asset";

    /// <summary>What a player needs to see a chain stage's last group land, and to erase it.</summary>
    private const float SecondsForLastChain = 3;

    /// <summary>Above this height a ball that rests on a figure can reach the dead line all by itself.</summary>
    private const float HighestLedge = -350;

    public void Check(ContentSet content)
    {
        var settings = ReadBallSettings(content);
        var stages = new Dictionary<string, StageMapData>();
        // A stage with reported mistakes is still kept, so its rows are checked as well. If
        // CheckFile throws, the assignment does not happen and the file gets no entry.
        foreach (var file in content.Sources("stages", "*.json"))
            content.Guard(() => stages[file.Name] = CheckFile(content, file, settings));

        LessonCheck.Check(content, stages);
        foreach (var skin in content.Table("BALL_SKIN"))
            RequireBall(content, settings, skin.Int("BALL_INDEX"), skin.Int("SKIN_INDEX"), skin.Where);

        // Rows of STAGE_LIST belong to the story and are matched by type; those of the other two
        // tables are endless and follow stricter rules.
        foreach (var table in (string[])["STAGE_LIST", "CHALLENGE_STAGE_LIST", "SEASON_STAGE_LIST"])
        {
            foreach (var row in content.Table(table).Where(IsPlayedOnTheField))
            {
                var name = row.Text("STAGE_FILE");
                if (!stages.TryGetValue(name, out var stage))
                    content.Report(row.Where, $"there is no stage file \"{name}\"");
                else if (table == "STAGE_LIST")
                    CheckStoryRow(content, row, stage);
                else
                    CheckEndlessRow(content, row, stage);
            }
        }
    }

    /// <summary>
    /// A row with a story file, or of another type, is passed over and may name no stage file.
    /// </summary>
    private static bool IsPlayedOnTheField(Row row) => row.Text("STORY_FILE") == ""
        && (RowKind)row.Int("TYPE") is RowKind.Puzzle or RowKind.OrchardBlade or RowKind.MagicalEraser;

    /// <summary>
    /// If a stage has several of these gimmicks, the last one listed decides. Null means that the
    /// stage has none.
    /// </summary>
    private static GimmickEnvironmentData? EraserOf(StageMapData stage) => stage.GIMMICK_ENVIRONMENT
        .FindLast(gimmick => gimmick.TYPE is Gimmick.MagicalEraser or Gimmick.MagicalTouch or Gimmick.OrchardBlade);

    /// <summary>
    /// Without the asset the check goes on with empty settings.
    /// </summary>
    private static BallSetting ReadBallSettings(ContentSet content) => content.Find(BallSettings) is { } asset
        ? Records.Read<BallSetting>(Json.Parse(Encoding.UTF8.GetString(asset.Bytes)))
        : new BallSetting();

    private static void RequireBall(ContentSet content, BallSetting settings, int ball, int skin, Location where) =>
        content.Require(
            settings.GetBallSettingData(ball, skin) is not null, where, $"ball {ball} has no settings for skin {skin}");

    private static void CheckStoryRow(ContentSet content, Row row, StageMapData stage)
    {
        var kind = (RowKind)row.Int("TYPE");
        // Two gimmicks share a row type: a stage with MagicalTouch needs a MagicalEraser row, just
        // as one with MagicalEraser does.
        var suits = EraserOf(stage)?.TYPE switch
        {
            null => RowKind.Puzzle,
            Gimmick.OrchardBlade => RowKind.OrchardBlade,
            _ => RowKind.MagicalEraser,
        };

        // The message prints the type as a number, which is how a row has it.
        content.Require(kind == suits, row.Where, $"its stage file needs a row of type {suits:D}");
        content.Require(kind != RowKind.Puzzle || stage.CONDITION.Count > 0, row.Where, "a puzzle needs a mission");
    }

    private static void CheckEndlessRow(ContentSet content, Row row, StageMapData stage) => content.Require(
        stage.CONDITION.Count == 0 && EraserOf(stage) is null,
        row.Where,
        "a challenge or season stage can have no mission and no eraser gimmick");

    private static StageMapData CheckFile(ContentSet content, SourceFile file, BallSetting settings)
    {
        var json = JsonSource.Read(file);
        // The shape is compared on the raw JSON, because unknown keys can no longer be seen once
        // it has been read into the record.
        content.RequireShape(json, typeof(StageMapData), file.Start);
        // JSON that is not an object is read as an empty stage, so the checks below still have
        // something to work on.
        var stage = Records.Read<StageMapData>(json as JsonObject ?? []);

        // Covers the balls and stones that can be drawn as well as those placed at the start, each
        // index once. Skin 0 is enough here, since Check asks for the skins in BALL_SKIN by
        // themselves.
        var drawn = stage.BALL_PROBABILITY.Concat(stage.STONE_PROBABILITY).Select(weight => weight.BALL_INDEX);
        foreach (var ball in drawn.Concat(stage.BALL.Select(placed => placed.BALL_INDEX)).Distinct())
            RequireBall(content, settings, ball, skin: 0, file.Start);
        foreach (var figure in stage.FIGURE.Where(HasPicture))
            content.RequirePicture(UIBaseInGameFigure.GetPicturePath(figure.TYPE, figure.IMAGE), file.Start);

        var titles = content.Table("MISSION_TITLE").Select(row => row.Int("INDEX")).ToHashSet();
        string[] mistakes = [.. MissionMistakes(stage, titles), .. PieceMistakes(stage), .. EraserMistakes(stage)];
        foreach (var mistake in mistakes)
            content.Report(file.Start, mistake);
        return stage;
    }

    /// <summary>
    /// This also decides which figures are solid for the height rule in PieceMistakes, so a type
    /// added here has to obey that rule too.
    /// </summary>
    private static bool HasPicture(StageFigureData figure) => figure.TYPE is StageFigureData.kTYPE.Quadrangle
        or StageFigureData.kTYPE.Triangle or StageFigureData.kTYPE.WindShear or StageFigureData.kTYPE.Pencil;

    private static IEnumerable<string> MissionMistakes(StageMapData stage, HashSet<int> titles)
    {
        foreach (var mission in stage.CONDITION)
        {
            if (!StageConditionData.IsCounted(mission.INDEX))
                yield return $"nothing counts for the mission {mission.INDEX}";
            // EmptyDisplay is the one mission that may go without a count.
            if (mission.COUNT <= 0 && mission.INDEX != StageConditionData.kINDEX.EmptyDisplay)
                yield return $"the mission {mission.INDEX} needs a count";
            // Find gives the first mission with this index, so the first is never reported and a
            // later one that differs from it is.
            if (stage.CONDITION.Find(other => other.INDEX == mission.INDEX) != mission)
                yield return $"the mission {mission.INDEX} is there twice";
            if (!titles.Contains(mission.MISSION_TITLE))
                yield return $"there is no mission title {mission.MISSION_TITLE}";
        }
    }

    private static IEnumerable<string> PieceMistakes(StageMapData stage)
    {
        if (stage.BALL.Exists(ball => ball.BALL_INDEX is Constants.kBALL_INFECTION_INDEX or Constants.kBALL_BOMB_INDEX))
            yield return "a burr or a bomb cannot be placed";

        // A solid figure at y = -400 passes and one at -300 is reported. Figures without a picture
        // may lie at any height.
        if (stage.FIGURE.Exists(figure => HasPicture(figure) && figure.POSITION.Y > HighestLedge))
            yield return $"a solid figure must lie below y = {HighestLedge}";

        foreach (var gimmick in stage.GIMMICK_ENVIRONMENT)
        {
            // Lists the settings that have to be above 0 for each gimmick. Other types get an
            // empty list, for which Any is false, so nothing is reported.
            Setting[] intervals = gimmick.TYPE switch
            {
                Gimmick.GroundStepRise or Gimmick.MagicalEraser or Gimmick.MagicalTouch => [Setting.Interval],
                Gimmick.OrchardBlade => [Setting.Min, Setting.Max],
                _ => [],
            };

            if (intervals.Any(interval => gimmick.GetValue(interval) <= 0))
                yield return $"the interval of {gimmick.TYPE} must be above 0";

            // The index is read for each gimmick but judged only for a desk. Desks are counted
            // from 1.
            var desk = gimmick.GetIValue(Setting.Index);
            if (gimmick.TYPE == Gimmick.WilliamDesk && desk is < 1 or > WilliamDesk.kDESK_COUNT)
                yield return $"a desk's index must be from 1 to {WilliamDesk.kDESK_COUNT}";
        }

        // VALUE is an interval for the three types below only, so other figures may leave it at 0.
        foreach (var figure in stage.FIGURE.Where(figure => figure.VALUE <= 0))
        {
            if (figure.TYPE is StageFigureData.kTYPE.ThunderboltPinPoint or StageFigureData.kTYPE.ThunderboltPierce
                or StageFigureData.kTYPE.WilliamRod)
            {
                yield return $"the interval of {figure.TYPE} must be above 0";
            }
        }
    }

    private static IEnumerable<string> EraserMistakes(StageMapData stage)
    {
        if (EraserOf(stage) is not { } eraser)
            yield break;

        var seconds = stage.GetTimeLimit();
        // Tap and slicing stages need nothing but a timer; the rules after this block are for
        // chain stages.
        if (eraser.TYPE != Gimmick.MagicalEraser)
        {
            if (seconds <= 0)
                yield return "a tap or slicing stage needs a timer";
            yield break;
        }

        // The timer runs for one second more than it shows at first.
        var hasTimeForLastGroup =
            seconds > 0 && (seconds + 1) % eraser.GetValue(Setting.Interval) >= SecondsForLastChain;
        // True only if EmptyDisplay is the sole mission; a second one beside it makes this false.
        var endsWhenEmpty = stage.CONDITION is [{ INDEX: StageConditionData.kINDEX.EmptyDisplay }];
        // The remainder is the time left after the last full interval. With an interval of 10, a
        // timer of 60 leaves 61 % 10 = 1 second and fails, while 64 leaves 5 and passes. A stage
        // that ends when it is empty needs no such rest, but a Count below 2 fails in either case.
        if (eraser.GetIValue(Setting.Count) < 2 || !(hasTimeForLastGroup || endsWhenEmpty))
            yield return "this chain stage cannot be won";
    }
}
