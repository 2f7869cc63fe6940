using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace BloomDrop.Content;

/// <summary>Keeps slow results under a hash of their inputs. Several builds may share its folder.</summary>
public sealed class BuildCache(string folder)
{
    private readonly ConcurrentDictionary<string, Lazy<byte[]>> _results = new();

    /// <param name="inputs">Everything the result depends on, with a version to raise when the maker changes.</param>
    public byte[] Get(string inputs, Func<byte[]> make)
    {
        var key = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(inputs)));
        return _results.GetOrAdd(key, _ => new Lazy<byte[]>(() => ReadOrMake(key, make))).Value;
    }

    private byte[] ReadOrMake(string key, Func<byte[]> make)
    {
        var path = Path.Combine(folder, key[..2], key);
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        var bytes = make();
        OutputFile.Write(path, bytes);
        return bytes;
    }
}
