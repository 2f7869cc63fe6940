/*
 * Serves assets out of a zip archive. The constructor indexes the entries, then the pictures, then
 * the sheets, and Load makes an asset from them when it is first asked for. Pictures and sheets
 * receive a function that reads their bytes rather than the bytes themselves, so the archive stays
 * open until Dispose. Trim releases what was not drawn lately, and Dispose uses it to release the
 * rest.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using SkiaSharp;

namespace BloomDrop.Engine;

/// <summary>
/// An archive of assets, each made on first use and then kept. Names match without regard to case and are only ever
/// looked up in the archive. A damaged file fails with <see cref="InvalidDataException"/>.
/// </summary>
public sealed class Bundle : IDisposable
{
    private readonly ZipArchive _archive;
    /// <summary>
    /// Entries whose names differ only in case share one key, and the last of them wins.
    /// </summary>
    private readonly Dictionary<string, ZipArchiveEntry> _entries = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, PictureInfo> _pictures = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Keyed by name alone: once a name has been made as one type, asking for it as another gives
    /// null.
    /// </summary>
    private readonly Dictionary<string, object> _made = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, SheetCopy> _copies = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<Sheet> _sheets = [];

    private Bundle(Stream stream)
    {
        try
        {
            _archive = new ZipArchive(stream, ZipArchiveMode.Read);
            foreach (var entry in _archive.Entries)
                _entries[entry.FullName] = entry;

            // The picture index is what marks an archive as a bundle, so it is required; the sheet
            // index is optional.
            var index = ReadBytes(BundleWriter.PictureIndex) ?? throw new InvalidDataException("Not a bundle.");
            foreach (var (name, n) in JsonSerializer.Deserialize<Dictionary<string, int[]>>(index)!)
                _pictures[name] = new PictureInfo(n[0], n[1], n[2], n[3], n[4], n[5]);
            // Must follow the loop above, since each copy on a sheet is checked against the known
            // pictures.
            ReadSheets();
        }
        catch (Exception exception) when (exception is InvalidDataException or JsonException)
        {
            // A constructor that throws leaves no bundle to dispose of, so the stream is closed
            // here.
            stream.Dispose();
            throw new InvalidDataException("The bundle is damaged.", exception);
        }
    }

    public IEnumerable<string> Names => _entries.Keys;

    /// <summary>
    /// Sharing for deletion lets the file be deleted or renamed while the bundle is open.
    /// </summary>
    public static Bundle Open(string path) =>
        new(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete));

    public static Bundle FromBytes(byte[] bytes) => new(new MemoryStream(bytes));

    public bool Has(string name) => _entries.ContainsKey(name);

    /// <summary>
    /// The asset of that name, extension included, or null. T is <see cref="string"/>, a byte array,
    /// <see cref="Picture"/>, <see cref="Atlas"/>, <see cref="AudioClip"/> or <see cref="Template"/>.
    /// </summary>
    public T? Load<T>(string name) where T : class
    {
        // Bytes and text are read anew on each call and not kept, so every caller gets an array of
        // its own.
        if (typeof(T) == typeof(byte[]))
            return ReadBytes(name) as T;
        if (typeof(T) == typeof(string))
            return ReadText(name) as T;

        // A null result is not stored, so a missing name is looked up again next time.
        if (!_made.TryGetValue(name, out var asset) && (asset = Make(typeof(T), name)) is not null)
            _made[name] = asset;
        return asset as T;
    }

    /// <summary>
    /// Frees the decoded pixels of pictures that were not drawn since the given frame, but for those that are held.
    /// </summary>
    public void Trim(int frame) => Trim(frame, evenHeld: false);

    private void Trim(int frame, bool evenHeld)
    {
        foreach (var picture in _made.Values.OfType<EncodedPicture>())
        {
            // The comparison is strict: with frame 99, a picture last drawn in 98 is released and
            // one drawn in 99 stays.
            if (picture.LastDrawn < frame && (evenHeld || !picture.IsHeld))
                picture.Release();
        }

        foreach (var sheet in _sheets.Where(sheet => sheet.LastDrawn < frame))
            sheet.Release();
    }

    public void Dispose()
    {
        // Unmounting comes first, as it drops the spare copies that may still show these pictures.
        Assets.Unmount(this);
        Trim(int.MaxValue, evenHeld: true);
        _made.Clear();
        _entries.Clear();
        _pictures.Clear();
        _archive.Dispose();
    }

    private object? Make(Type type, string name)
    {
        var stem = Path.GetFileNameWithoutExtension(name);
        if (type == typeof(Atlas))
        {
            // An atlas has no entry of its own; "Item" exists as soon as some entry's name begins
            // with "Atlas/Item/".
            var folder = $"Atlas/{stem}/";
            return Names.Any(other => other.StartsWith(folder, StringComparison.OrdinalIgnoreCase))
                ? new Atlas(stem)
                : null;
        }

        // The picture index decides here: an image in the archive that the index does not list
        // gives null.
        if (type == typeof(Picture))
            return _pictures.TryGetValue(name, out var info)
                ? new EncodedPicture(stem, info, () => ReadBytes(name), _copies.TryGetValue(name, out var copy) ? copy : null)
                : null;
        if (type == typeof(AudioClip))
            return ReadBytes(name) is { } bytes ? AudioClip.FromBytes(stem, bytes) : null;
        if (type == typeof(Template))
            return ReadText(name) is { } text ? new Template(name, text) : null;
        throw new ArgumentException($"A bundle holds no {type.Name}.", nameof(type));
    }

    /// <summary>A sheet whose copy of a picture lies outside it is damaged, and the bundle with it.</summary>
    private void ReadSheets()
    {
        if (ReadBytes(BundleWriter.SheetIndex) is not { } index)
            return;

        var sheets = JsonSerializer.Deserialize<Dictionary<string, BundleWriter.SheetEntry>>(index)!;
        foreach (var (name, entry) in sheets)
        {
            var sheet = new Sheet(() => ReadBytes(name));
            _sheets.Add(sheet);
            foreach (var (picture, n) in entry.Copies)
            {
                var place = SKRectI.Create(n[0], n[1], n[2], n[3]);
                // The numbers are left, top, width and height, then optionally the left and top of
                // a mirrored copy of equal size: 10, 20, 30, 40, 50, 20 puts two copies of 30 by
                // 40 at (10, 20) and (50, 20).
                SKRectI? mirrored = n.Length >= 6 ? SKRectI.Create(n[4], n[5], n[2], n[3]) : null;
                if (n[2] <= 0 || n[3] <= 0 || !HasRoom(entry, place) || mirrored is { } twin && !HasRoom(entry, twin)
                    || !_pictures.ContainsKey(picture))
                    throw new InvalidDataException($"The sheet {name} has no room for {picture}.");
                _copies[picture] = new SheetCopy(sheet, place, mirrored, entry.IsFullSize);
            }
        }
    }

    /// <summary>Whether the place and its clear border lie on the sheet.</summary>
    private static bool HasRoom(BundleWriter.SheetEntry sheet, SKRectI place)
    {
        // If the padding were 2, a place 10 wide would have to start at 2 or later and, starting
        // there, need a sheet at least 14 wide.
        var border = SKRectI.Inflate(place, Sheet.Padding, Sheet.Padding);
        return border.Left >= 0 && border.Top >= 0 && border.Right <= sheet.Width && border.Bottom <= sheet.Height;
    }

    private string? ReadText(string name) => ReadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    private byte[]? ReadBytes(string name)
    {
        if (!_entries.TryGetValue(name, out var entry))
            return null;

        // Length is the unpacked size. A decompressing stream may return less than asked for in
        // one read, hence ReadExactly, which throws if the data ends early.
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }
}
