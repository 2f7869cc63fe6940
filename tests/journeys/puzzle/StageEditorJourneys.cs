/*
 * Drives the stage editor over a temporary folder and then reads the saved JSON back to see what
 * was really written. A test first puts a stage file into the folder, then opens the editor on it,
 * acts and saves. xUnit makes a new instance for each test case, so the cases do not share a
 * folder, and Dispose deletes it with its files.
 */
using Records = BloomDrop.Engine.Records;

namespace BloomDrop.Journeys;

/// <summary>The stage editor, on copies of the sample stages.</summary>
public sealed class StageEditorJourneys : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    [Fact]
    public void What_is_dragged_changed_added_and_removed_is_saved()
    {
        var file = Copy("obstacles");
        using var editor = Open();
        var plank = Journey.PlaceOf(editor.All<EditorQuadrangle>()[0].Node);
        editor.Drag(plank, plank + new Vector2(100, -50)).Tap("More").Picture(nameof(StageEditor));
        editor.TapAt(Journey.PlaceOf(editor.Layer<EditorPencil>().Node)).Tap("Remove");
        editor.Tap("PreviousPalette").Tap("Add").Tap("Less").Tap("NextFile");
        Assert.True(editor.Shows("Unsaved"));

        editor.Tap("Save");
        var saved = Read(file);
        Assert.Equal([1, 1, 2], saved.FIGURE.Select(figure => (int)figure.TYPE));
        Assert.Equal(230, saved.FIGURE[0].WIDTH);
        Assert.InRange(Vector2.Distance(saved.FIGURE[0].POSITION.GetVector2(), new(-70, -430)), 0, 15);
        Assert.Equal(9, Assert.Single(saved.STONE_PROBABILITY).PROBABILITY);
    }

    [Theory]
    [InlineData("plain")]
    [InlineData("weather")]
    [InlineData("portals")]
    [InlineData("workshop")]
    public void Saving_an_untouched_stage_keeps_all_that_play_reads(string name)
    {
        var file = Copy(name);
        // Taken from the file before the editor opens it, since saving overwrites that same file.
        var before = Played(Read(file));
        using var editor = Open().Tap("Save").Picture($"StageEditor_{name}");

        Assert.True(editor.Shows("Saved"));
        Assert.Equal(before, Played(Read(file)));
    }

    [Fact]
    public void A_new_tap_stage_from_the_defaults_counts_down_to_its_end()
    {
        const int MaxPaletteSteps = 200;
        var file = Path.Combine(_folder.FullName, "new.json");
        // An empty object leaves each setting at its default, so the saved stage shows what the
        // editor itself supplies.
        File.WriteAllText(file, "{}");
        using (var editor = Open())
        {
            // The limit turns a palette without this entry into a failed test instead of an
            // endless loop.
            for (var steps = 0; !editor.Shows("Tap stage"); steps++)
            {
                Assert.True(steps < MaxPaletteSteps, "The palette offers no tap stage.");
                editor.Tap("NextPalette");
            }

            editor.Tap("Add").Tap("Save");
        }

        var stage = Read(file);
        var timer = stage.GIMMICK_ENVIRONMENT.Find(gimmick => gimmick.TYPE == GimmickEnvironmentData.kTYPE.Timer);
        // A stage without a timer gives 0 here, which the range below rejects. The upper bound of
        // 59 keeps the label in the form 00:ss.
        var seconds = (int)(timer?.GetValue(GimmickValueData.kTYPE.Timer) ?? 0);
        Assert.InRange(seconds, 1, 59);

        using var game = Stage.Lobby().OpenStage(stage, StageListTableData.kTYPE.MagicalEraser);
        game.UntilState(InGameManager.kSTATE.Playing);
        Assert.True(game.Shows($"00:{seconds:00}"));
        Assert.True(game.Wait(1.1f).Shows($"00:{seconds - 1:00}"));
    }

    public void Dispose() => _folder.Delete(recursive: true);

    private static StageMapData Read(string file) => Records.Read<StageMapData>(Json.Parse(File.ReadAllText(file)));

    private static string Played(StageMapData stage)
    {
        // Evens out what may change on saving without counting as a difference. A turn of -90 and
        // one of 270 both become 270. The stage passed in is altered, so callers hand over one
        // freshly read.
        foreach (var figure in stage.FIGURE)
            (figure.INDEX, figure.SCALE, figure.ALPHA, figure.ROTATE) = (0, 0, 0, (figure.ROTATE + 360) % 360);
        return Records.Write(stage);
    }

    private string Copy(string name) =>
        new FileInfo(Path.Combine(Repository.Root, $"content/stages/sample/{name}.json"))
            .CopyTo(Path.Combine(_folder.FullName, $"{name}.json")).FullName;

    private Journey Open()
    {
        var editor = Journey.InScene("EditStage");
        return editor.Do(() => editor.Layer<StageEditor>().OpenFolder(_folder.FullName));
    }
}
