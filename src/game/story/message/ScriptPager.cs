namespace BloomDrop.Game;

/// <summary>Decides where a long line turns the page of its message box.</summary>
/// <param name="label">The box's label, which is only measured.</param>
/// <param name="turnsAtWrap">Whether wrapping past the last line also ends the page.</param>
public sealed class ScriptPager(Label label, bool turnsAtWrap)
{
    private const int kLAST_LINE = 3;
    private const string kSPACE = " ";

    // How much of the last line fills a page, while typing and after a skip.
    private const float kFULL_WHEN_TYPED = 0.3f;
    private const float kFULL_WHEN_SKIPPED = 0.4f;

    private string m_LineText = "";
    private int m_Line = 1;
    private bool m_IsFull;
    private bool m_HasTurned;

    /// <summary>What the box shows. A page that has just ended stays until the next unit.</summary>
    public string Page { get; private set; } = "";

    /// <summary>Adds a unit; true when it ends the page, which only a space can.</summary>
    public bool Type(string unit)
    {
        Page = m_HasTurned ? unit : Page + unit;
        m_HasTurned = m_IsFull && unit == kSPACE;
        if (m_HasTurned)
        {
            StartPage("");
        }
        else
        {
            var isFilled = Fills(unit, kFULL_WHEN_TYPED);
            m_IsFull |= isFilled || HasWrappedOut();
        }

        return m_HasTurned;
    }

    /// <summary>Pages a whole line at once. Here a page turns in mid-word, and takes that word along.</summary>
    public string GetLastPage(IEnumerable<string> units)
    {
        var word = "";
        foreach (var unit in units)
        {
            Page += unit;
            word = unit == kSPACE ? "" : word + unit;
            if (Fills(unit, kFULL_WHEN_SKIPPED))
                Page = StartPage(word);
            else if (HasWrappedOut())
                Page = StartPage("");
        }

        return Page;
    }

    /// <summary>Puts a unit on the current line; true when that is the last line, filled to the given share.</summary>
    private bool Fills(string unit, float share)
    {
        m_LineText += unit;
        var (size, lines) = label.Measure(m_LineText);
        if (lines == 1)
            return m_Line == kLAST_LINE && size.X >= label.Width * share;

        m_Line++;
        m_LineText = "";
        return false;
    }

    private bool HasWrappedOut() => turnsAtWrap && m_Line > kLAST_LINE;

    private string StartPage(string start)
    {
        m_Line = 1;
        m_IsFull = false;
        return m_LineText = start;
    }
}
