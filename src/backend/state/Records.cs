namespace BloomDrop.Backend;

/// <summary>Helps with the state's keyed records.</summary>
public static class Records
{
    /// <summary>The record under the key, made first if there is none.</summary>
    public static TRecord Ensure<TKey, TRecord>(this Dictionary<TKey, TRecord> records, TKey key)
        where TKey : notnull
        where TRecord : new() => records.TryGetValue(key, out var record) ? record : records[key] = new TRecord();
}
