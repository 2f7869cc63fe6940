namespace BloomDrop.Backend;

public sealed partial class PlayerState
{
    /// <summary>The start of the last day on which the player made a request.</summary>
    public long Today { get; set; }

    /// <summary>The content windows that the rest of the state belongs to.</summary>
    public Dictionary<ContentKind, ContentWindow> Windows { get; set; } = [];

    /// <summary>The "TOKEN" of the running copy of the game that signed in last; empty if it named none.</summary>
    public string SignedInCopy { get; set; } = "";

    /// <summary>The copies that signed in before the last one, oldest first; a few are enough to tell them.</summary>
    public List<string> EarlierCopies { get; set; } = [];

    /// <summary>The game that has been paid for and not yet reported, in whichever mode.</summary>
    public OpenRun? Run { get; set; }

    /// <summary>When the last game ended, won or lost; 0 if none has.</summary>
    public long RunEndedAt { get; set; }

    /// <summary>
    /// The reports of games that claimed more than play can do and were cut down: a real game never is, so this
    /// tells of a player who sends made-up ones.
    /// </summary>
    public int CutReports { get; set; }
}
