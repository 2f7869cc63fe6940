using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace BloomDrop.Game;

/// <summary>A folder of bundles, one file to a name. A file counts only while it matches the hash asked for.</summary>
/// <remarks>Names come from the content host, so anything but a plain file name is refused.</remarks>
public sealed class BundleCache(string folder)
{
    // Facts about files rather than game state: a soft restart need not read every bundle through again.
    private static readonly ConcurrentDictionary<(string Path, long Length, DateTime Written), string> kHASHES = [];

    /// <summary>Safe to call from any thread.</summary>
    public bool Holds(CacheBundleData bundle) => Attempt(bundle, path =>
        new FileInfo(path) is { Exists: true } file
        && Matches(bundle, kHASHES.GetOrAdd((path, file.Length, file.LastWriteTimeUtc), _ => HashOf(file))));

    /// <summary>Null when that version is not here or cannot be read.</summary>
    public Bundle? Open(CacheBundleData bundle) => Holds(bundle) ? Attempt(bundle, Bundle.Open) : null;

    /// <summary>Replaces any other version. False when the bytes do not match the hash or cannot be written.</summary>
    public bool TryStore(CacheBundleData bundle, byte[] bytes) =>
        Matches(bundle, Convert.ToHexString(MD5.HashData(bytes))) && Attempt(bundle, path =>
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(path, bytes);
            foreach (var stale in kHASHES.Keys.Where(key => key.Path == path))
                kHASHES.TryRemove(stale, out _);
            return true;
        });

    private static bool Matches(CacheBundleData bundle, string hash) =>
        hash.Equals(bundle.HASH, StringComparison.OrdinalIgnoreCase);

    private static string HashOf(FileInfo file)
    {
        using var stream = file.OpenRead();
        return Convert.ToHexString(MD5.HashData(stream));
    }

    private T? Attempt<T>(CacheBundleData bundle, Func<string, T> work)
    {
        try
        {
            return PlainName.IsValid(bundle.NAME) ? work(Path.Combine(folder, bundle.NAME)) : default;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"The bundle {bundle.NAME} cannot be used: {failure.Message}");
            return default;
        }
    }
}
