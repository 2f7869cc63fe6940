namespace BloomDrop.Backend;

public sealed partial class Player
{
    /// <summary>How many earlier copies are remembered; a player seldom runs more at once.</summary>
    private const int EarlierCopiesKept = 8;

    /// <summary>The running copy of the game that signed in now is the one that counts; the one before is outdated.</summary>
    /// <param name="copy">Its "TOKEN"; empty if it named none.</param>
    public void FollowCopy(string copy)
    {
        var earlier = State.EarlierCopies;
        earlier.Remove(copy);
        if (State.SignedInCopy is { Length: > 0 } last && last != copy && !earlier.Contains(last))
            earlier.Add(last);
        if (earlier.Count > EarlierCopiesKept)
            earlier.RemoveRange(0, earlier.Count - EarlierCopiesKept);
        State.SignedInCopy = copy;
    }

    /// <summary>
    /// Whether a copy has signed in before the last one. A copy that has not signed in yet is none, whatever the last
    /// one was: a game that starts again listens before it signs in.
    /// </summary>
    public bool IsOutdatedCopy(string copy) => copy.Length > 0 && State.EarlierCopies.Contains(copy);
}
