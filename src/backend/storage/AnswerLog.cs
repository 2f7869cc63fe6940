namespace BloomDrop.Backend;

/// <summary>The stored answer to one idempotency key. Without a caller or a key nothing is stored.</summary>
internal sealed class AnswerLog(Database database, string? caller, string? key)
{
    private const long Lifetime = 7 * GameCalendar.Day;

    private bool IsKept => caller is not null && !string.IsNullOrEmpty(key);

    public string? Find() =>
        IsKept ? database.Text("SELECT answer FROM answers WHERE uuid = $1 AND key = $2", caller, key) : null;

    public void Keep(string answer, long now)
    {
        if (!IsKept)
            return;
        database.Execute("DELETE FROM answers WHERE time < $1", now - Lifetime);

        // A withdrawal has just deleted its own account, and then leaves no answer behind either.
        database.Execute(
            "INSERT INTO answers SELECT uuid, $2, $3, $4 FROM accounts WHERE uuid = $1", caller, key, now, answer);
    }
}
