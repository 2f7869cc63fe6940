namespace BloomDrop.Game;

/// <summary>Builds a level from rows of characters. docs/minigames.md tells how to draw one.</summary>
public sealed class TrailMap : Component
{
    private const char kSOIL = '#';
    private const char kAIR = '.';
    private const char kSPAWN_POINT = 'S';

    public AudioClip? levelMusic;
    public AudioClip? levelMusicLowTime;

    /// <summary>Laid side by side from left to right, their bottom rows level.</summary>
    public List<string> m_Stretches = [];

    private List<TrailPiece> m_Legend = [];
    private Template m_Soil = null!;
    private Node m_RootOfSoil = null!;
    private Node m_RootOfPieces = null!;
    private Node m_RootOfSpawnPoints = null!;
    private Node m_RightBoundary = null!;

    /// <summary>The characters that stand for nothing, and the marks that have no prop.</summary>
    public IEnumerable<char> UnknownSymbols => ReadCells().Values.Distinct()
        .Where(symbol => symbol != kSOIL && PieceOf(symbol) is null && PropOf(symbol) is null);

    public bool HasSpawnPoint => ReadCells().ContainsValue(kSPAWN_POINT);

    protected override void OnCreate()
    {
        var cells = ReadCells();
        m_RightBoundary.X = cells.Keys.Max(cell => cell.X) * TrailObject.kTILE;
        LaySoil([.. cells.Keys.Where(cell => cells[cell] == kSOIL)]);

        // From left to right, which is how spawn points are counted.
        foreach (var (cell, symbol) in cells.Where(entry => entry.Value != kSOIL).OrderBy(entry => entry.Key))
        {
            var parent = symbol == kSPAWN_POINT ? m_RootOfSpawnPoints : m_RootOfPieces;
            var piece = PieceOf(symbol)?.Copy(parent) ?? PropOf(symbol)!;
            piece.LocalPosition += new Vector2(cell.X + 0.5f, cell.Y) * TrailObject.kTILE;
        }
    }

    private Template? PieceOf(char symbol) => m_Legend.Find(piece => piece.SYMBOL == $"{symbol}")?.PIECE;

    private Node? PropOf(char mark) => char.IsDigit(mark) ? Node.Find($"{mark}") : null;

    private Dictionary<(int X, int Y), char> ReadCells()
    {
        var cells = new Dictionary<(int X, int Y), char>();
        var left = 0;
        foreach (var rows in m_Stretches.Select(stretch => stretch.TrimEnd().Split('\n')))
        {
            foreach (var (y, row) in Enumerable.Reverse(rows).Index())
            {
                foreach (var (x, symbol) in row.Index().Where(cell => cell.Item != kAIR))
                    cells[(left + x, y)] = symbol;
            }
            left += rows.Max(row => row.Length);
        }
        return cells;
    }

    /// <summary>Covers the cells with few rectangles, each as wide as its top and as deep as it can be.</summary>
    private void LaySoil(HashSet<(int X, int Y)> bare)
    {
        foreach (var (left, top) in bare.OrderByDescending(cell => cell.Y).ThenBy(cell => cell.X).ToArray())
        {
            var width = 0;
            while (bare.Contains((left + width, top)))
                width++;
            if (width == 0)
                continue;

            var columns = Enumerable.Range(left, width).ToArray();
            var bottom = top + 1;
            while (columns.All(x => bare.Contains((x, bottom - 1))))
            {
                bottom--;
                bare.ExceptWith(columns.Select(x => (x, bottom)));
            }

            // What stands on the map's edge goes on below the view.
            var area = new Rect(new Vector2(left, bottom == 0 ? -1 : bottom), new Vector2(left + width, top + 1));
            m_Soil.Copy(m_RootOfSoil).Get<TrailSoil>()!.Cover(area);
        }
    }
}
