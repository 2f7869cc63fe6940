using System.IO.Compression;
using System.Text.Json;

namespace BloomDrop.Engine;

/// <summary>Writes the files that <c>Bundle</c> reads. The same assets always give the same bytes.</summary>
public sealed class BundleWriter
{
    /// <summary>The entry that maps each picture's name to [width, height, left, top, right, bottom].</summary>
    internal const string PictureIndex = "pictures.json";

    /// <summary>The entry that maps each sheet to its size and the places of the copies on it.</summary>
    internal const string SheetIndex = "sheets.json";

    private static readonly DateTimeOffset FixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly SortedDictionary<string, byte[]> _assets = new(StringComparer.OrdinalIgnoreCase);
    private readonly SortedDictionary<string, int[]> _pictures = new(StringComparer.OrdinalIgnoreCase);
    private readonly SortedDictionary<string, SheetEntry> _sheets = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The clear texels that must surround every copy on a sheet.</summary>
    public static int SheetPadding => Sheet.Padding;

    /// <param name="name">Path and extension, such as "Scripts/VALUE.json".</param>
    public void Add(string name, byte[] bytes) => _assets.Add(name, bytes);

    /// <param name="name">Path and ".png", such as "Ball/0_0.png".</param>
    /// <param name="encoded">The image in any format that Skia decodes, at any density.</param>
    public void AddPicture(string name, byte[] encoded, PictureInfo info)
    {
        Add(name, encoded);
        _pictures.Add(name, [info.Width, info.Height, info.Left, info.Top, info.Right, info.Bottom]);
    }

    /// <summary>
    /// Adds a sheet of small copies of pictures of this bundle. Each place is [left, top, width, height] in the
    /// sheet's pixels, and has <see cref="SheetPadding"/> clear texels around it on the sheet; a copy that has a
    /// mirrored twin of the same size has the twin's left and top after them.
    /// </summary>
    /// <param name="name">Path and ".png", such as "Sheets/Ball.png"; it is no picture itself.</param>
    /// <param name="isFullSize">Whether the copies are the pictures at their own sizes, for runs only.</param>
    public void AddSheet(
        string name, byte[] encoded, int width, int height, IReadOnlyDictionary<string, int[]> places,
        bool isFullSize = false)
    {
        Add(name, encoded);
        _sheets.Add(name, new SheetEntry(width, height, new SortedDictionary<string, int[]>(
            places.ToDictionary(), StringComparer.OrdinalIgnoreCase), isFullSize));
    }

    public byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            Write(archive, PictureIndex, JsonSerializer.SerializeToUtf8Bytes(_pictures));
            if (_sheets.Count > 0)
                Write(archive, SheetIndex, JsonSerializer.SerializeToUtf8Bytes(_sheets));
            foreach (var (name, bytes) in _assets)
                Write(archive, name, bytes);
        }

        return stream.ToArray();
    }

    private static void Write(ZipArchive archive, string name, byte[] bytes)
    {
        var isPacked = Path.GetExtension(name) is ".png" or ".ogg" or ".wav";
        var entry = archive.CreateEntry(name, isPacked ? CompressionLevel.NoCompression : CompressionLevel.Fastest);
        entry.LastWriteTime = FixedDate;
        using var output = entry.Open();
        output.Write(bytes);
    }

    internal sealed record SheetEntry(
        int Width, int Height, IDictionary<string, int[]> Copies, bool IsFullSize = false);
}
