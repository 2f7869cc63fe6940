/*
 * Lets the designer add, pick, change and remove the contents of a stage through steppers. The
 * palette holds functions that add something and return it, and Select then finds the entry whose
 * Subject is that very object. Entries are built afresh from the stage and the pieces whenever
 * they are needed, so they hold no values, only delegates that read and write the underlying
 * records. Each change ends in Refresh, which redraws the labels and the previews.
 */
namespace BloomDrop.Game;

// The editor's three steppers: what to add, which entry is selected, and which of its numbers changes.
public sealed partial class StageEditor
{
    /// <summary>Enough for the finest step, and few enough to hide the rounding of floats.</summary>
    private const int kDECIMALS = 3;
    private const int kNEW_WEIGHT = 10;

    private static readonly StageFigureData.kTYPE[] kFIGURES =
        [.. Enum.GetValues<StageFigureData.kTYPE>().Except([StageFigureData.kTYPE.None, StageFigureData.kTYPE.Mover])];

    /// <summary>Each adds something to the stage and gives it back.</summary>
    private readonly List<(string Title, Func<object> Add)> m_Palette = [];
    private Label m_LabelOfPalette = null!;
    private Label m_LabelOfEntry = null!;
    private Label m_LabelOfProperty = null!;
    private EditorEntry? m_Selected;
    private int m_PaletteIndex;
    private int m_PropertyIndex;

    /// <summary>
    /// Null when nothing is selected or the entry has no numbers, as with a gimmick whose ATTRIBUTE
    /// is empty; the value stepper then does nothing.
    /// </summary>
    private EditorProperty? Property => m_Selected?.Properties.ElementAtOrDefault(m_PropertyIndex);

    public void OnTouchPalette(int step)
    {
        m_PaletteIndex = Wrap(m_PaletteIndex + step, m_Palette.Count);
        m_LabelOfPalette.Text = m_Palette[m_PaletteIndex].Title;
    }

    public void OnTouchAdd() => Select(m_Palette[m_PaletteIndex].Add());

    public void OnTouchEntry(int step)
    {
        // Compares subjects, not entries, because GetEntries makes new entries on each call. The
        // fallback to this only stands in for a missing selection, and is never found in the list.
        var subjects = GetEntries().Select(entry => entry.Subject).ToList();
        Select(subjects.ElementAtOrDefault(Wrap(subjects.IndexOf(m_Selected?.Subject ?? this) + step, subjects.Count)));
    }

    public void OnTouchRemove()
    {
        // Removal comes before Select, which rebuilds the entries and so lands on the first one
        // that is left.
        m_Selected?.Remove();
        Select(null);
    }

    public void OnTouchProperty(int step)
    {
        m_PropertyIndex = Wrap(m_PropertyIndex + step, m_Selected?.Properties.Count ?? 0);
        Refresh();
    }

    public void OnTouchValue(int steps)
    {
        // Rounding keeps float errors from piling up over many steps. Bounce at 0.5 with a step of
        // 0.05, taken three steps down, gives 0.35.
        Property?.Set(MathF.Round(Property.Get() + Property.Step * steps, kDECIMALS));
        Refresh();
    }

    /// <summary>
    /// Fills the palette once. The functions read m_Stage when they are called, not here, so they
    /// add to whichever stage is open at that time.
    /// </summary>
    private void InitPalette()
    {
        int[] buds = [.. Enumerable.Range(Constants.kBALL_FIRST_INDEX, Constants.kBALL_MAX_COUNT)];
        int[] placeable = [.. buds, Constants.kBALL_STONE_INDEX];
        foreach (var type in kFIGURES)
            m_Palette.Add(($"{type}", () => AddFigure(type)));
        foreach (var ball in placeable)
            m_Palette.Add(($"Ball {ball}", () => AddBall(ball)));
        foreach (var kind in EditorGimmickEnvironmentData.All)
            m_Palette.Add((kind.DESC, () => AddGimmick(kind)));
        foreach (var (index, title) in EditorStageConditionData.All)
            m_Palette.Add((title, () => AddMission(index)));
        foreach (var ball in (int[])[.. placeable, Constants.kBALL_INFECTION_INDEX, Constants.kBALL_BOMB_INDEX])
            m_Palette.Add(($"Draw of ball {ball}", () => AddWeight(m_Stage.BALL_PROBABILITY, ball)));
        foreach (var ball in buds)
            m_Palette.Add(($"Stone as large as {ball}", () => AddWeight(m_Stage.STONE_PROBABILITY, ball)));
        // A step of 0 moves nothing and just shows the first title.
        OnTouchPalette(0);
    }

    private static T Append<T>(List<T> list, T record)
    {
        list.Add(record);
        return record;
    }

    private GimmickEnvironmentData AddGimmick(EditorGimmickEnvironmentData kind)
    {
        var gimmick = Append(m_Stage.GIMMICK_ENVIRONMENT, kind.Create());
        // A new tap stage brings a timer of 25 if there is none, while an existing timer keeps its
        // own value. The needed gimmick goes in second and is not returned, so the one that was
        // asked for ends up selected.
        if (kind.NEEDS is { } needed && !m_Stage.GIMMICK_ENVIRONMENT.Exists(other => other.TYPE == needed.TYPE))
            m_Stage.GIMMICK_ENVIRONMENT.Add(needed.Create());
        return gimmick;
    }

    private StageConditionData AddMission(StageConditionData.kINDEX index) =>
        Append(m_Stage.CONDITION, new() { INDEX = index, COUNT = 1, MISSION_TITLE = (int)index });

    private static StageBallProbabilityData AddWeight(List<StageBallProbabilityData> list, int ball) =>
        Append(list, new() { BALL_INDEX = ball, PROBABILITY = kNEW_WEIGHT });

    private List<EditorEntry> GetEntries() =>
    [
        .. m_Stage.CONDITION.Select(Describe),
        .. m_Stage.GIMMICK_ENVIRONMENT.Select(Describe),
        .. m_Pieces.Select(Describe),
        .. Describe(m_Stage.BALL_PROBABILITY, "Draw of ball"),
        .. Describe(m_Stage.STONE_PROBABILITY, "Stone as large as"),
    ];

    private EditorEntry Describe(StageConditionData mission) => new(
        mission,
        $"Mission {mission.INDEX}",
        [
            new("Count", 1, () => mission.COUNT, count => mission.COUNT = (int)count),
            new("Repeat", 1, () => mission.REPEAT, repeat => mission.REPEAT = (int)repeat),
        ],
        () => m_Stage.CONDITION.Remove(mission));

    private EditorEntry Describe(GimmickEnvironmentData gimmick)
    {
        // A gimmick whose kind is not on offer still gets an entry, titled "?" and without
        // numbers, so that it can be selected and removed.
        var kind = EditorGimmickEnvironmentData.All.FirstOrDefault(kind => kind.TYPE == gimmick.TYPE);
        var properties = kind?.ATTRIBUTE.ConvertAll(setting => new EditorProperty(
            $"{setting.TYPE}",
            EditorGimmickEnvironmentData.GetStep(setting.TYPE),
            () => gimmick.GetValue(setting.TYPE),
            value => gimmick.SetValue(setting.TYPE, value)));
        return new(gimmick, kind?.DESC ?? "?", properties ?? [], () => m_Stage.GIMMICK_ENVIRONMENT.Remove(gimmick));
    }

    /// <summary>
    /// Removing a piece leaves the BALL and FIGURE lists alone, as GetText rebuilds both from
    /// m_Pieces.
    /// </summary>
    private EditorEntry Describe(EditorPiece piece) => new(piece, piece.Title, [.. piece.GetProperties()], () =>
    {
        m_Pieces.Remove(piece);
        piece.Node.DestroyNow();
    });

    /// <summary>
    /// Weights stop at 0: one step down from 0 gives Max(-1, 0) = 0.
    /// </summary>
    private static IEnumerable<EditorEntry> Describe(List<StageBallProbabilityData> weights, string title) =>
        weights.Select(row => new EditorEntry(
            row,
            $"{title} {row.BALL_INDEX}",
            [new("Weight", 1, () => row.PROBABILITY, weight => row.PROBABILITY = Math.Max((int)weight, 0))],
            () => weights.Remove(row)));

    /// <param name="subject">Null for the first entry.</param>
    private void Select(object? subject)
    {
        // Both sides are typed object, so == compares references, and two records with equal
        // values stay apart. The result is null if the stage is empty.
        m_Selected = GetEntries().Find(entry => subject is null || entry.Subject == subject);
        // Entries differ in how many numbers they have, so an index kept from the last one could
        // point past the end.
        m_PropertyIndex = 0;
        Refresh();
    }

    private void Refresh()
    {
        m_LabelOfEntry.Text = m_Selected?.Title ?? "An empty stage";
        m_LabelOfProperty.Text = Property is { } property ? $"{property.Name} {property.Get()}" : "";
        // This also withdraws the warning about unsaved changes, so an edit made after it makes
        // OnTouchFile warn again.
        m_LabelOfStatus.Text = "";
        UpdatePreviews();
    }
}
