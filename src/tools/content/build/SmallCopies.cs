using System.Security.Cryptography;
using SkiaSharp;

namespace BloomDrop.Content;

/// <summary>
/// Pictures that are drawn many at once get copies on one sheet for their bundle, so that the game draws them from
/// one texture, in few calls. Balls are drawn small and a hundred at a time: each of their pictures gets a copy at a
/// quarter of its size. The village's decorations stand in their hundreds, facing either way: each gets a copy at its
/// own size, and beside it one mirrored, so that those facing right join the same calls too.
/// </summary>
internal static class SmallCopies
{
    private static readonly Kind[] Kinds =
    [
        // A quarter is what the field shows of the small balls, which are most of them.
        new(new NamePattern("Ball/*.png"), "Sheets/Ball.png", Reduction: 4, IsMirrored: false, Width: 2048,
            "small copies 1"),
        new(new NamePattern("Decorate/*.png"), "Sheets/Decorate.png", Reduction: 1, IsMirrored: true, Width: 4096,
            "decoration copies 1", Align: 8, IsTallestFirst: true),

        // The drifting puffs over the village's locked areas, six to an area.
        new(new NamePattern("Texture/Lobby/cloud_*.png"), "Sheets/LobbyCloud.png", Reduction: 1, IsMirrored: false,
            Width: 2048, "cloud copies 1", Align: 8),
    ];

    public static void Add(BundleWriter writer, IEnumerable<Asset> assets, BuildCache cache)
    {
        var members = assets.ToList();
        foreach (var kind in Kinds)
            Add(writer, members, cache, kind);
    }

    /// <summary>
    /// Rows of copies, in the order given, each with its clear border; the sheet is as tall as they need. Each copy's
    /// corner lies on a multiple of the alignment, so that the smaller images that the GL makes of the sheet average
    /// the same blocks of a copy's pixels as they would of the picture's own image.
    /// </summary>
    internal static (List<int[]> Places, int Width, int Height) Pack(
        IReadOnlyList<SKSizeI> sizes, int sheetWidth = 2048, int align = 1)
    {
        var border = BundleWriter.SheetPadding;
        int Aligned(int at) => (at + border + align - 1) / align * align;
        var places = new List<int[]>(sizes.Count);
        var (x, y, rowHeight) = (0, 0, 0);
        foreach (var size in sizes)
        {
            if (Aligned(0) + size.Width + border > sheetWidth)
                throw new InvalidOperationException($"A copy {size.Width} wide does not fit on a sheet.");
            if (Aligned(x) + size.Width + border > sheetWidth)
                (x, y, rowHeight) = (0, y + rowHeight, 0);

            var (left, top) = (Aligned(x), Aligned(y));
            places.Add([left, top, size.Width, size.Height]);
            (x, rowHeight) = (left + size.Width + border, Math.Max(rowHeight, top - y + size.Height + border));
        }

        return (places, sheetWidth, y + rowHeight);
    }

    private static void Add(BundleWriter writer, List<Asset> assets, BuildCache cache, Kind kind)
    {
        var pictures = assets.Where(asset => asset.Picture is { HasBorders: false } && kind.Copied.Matches(asset.Name))
            .OrderBy(asset => asset.Name, StringComparer.Ordinal)
            .ToList();
        if (pictures.Count == 0)
            return;

        // Pictures of many heights waste less of the sheet's rows in order of height.
        if (kind.IsTallestFirst)
            pictures = [.. pictures.OrderByDescending(picture => CopySize(picture, kind.Reduction).Height)];

        // A mirrored copy follows each plain one.
        var sizes = pictures.Select(picture => CopySize(picture, kind.Reduction))
            .SelectMany(size => kind.IsMirrored ? [size, size] : new[] { size })
            .ToList();
        var (places, width, height) = Pack(sizes, kind.Width, kind.Align);
        var copies = kind.IsMirrored ? 2 : 1;
        var named = pictures.Select((picture, i) => (picture.Name, Place: Place(places, i * copies, kind.IsMirrored)))
            .ToDictionary(copy => copy.Name, copy => copy.Place);
        var inputs = string.Join('\n', pictures.Select(picture => $"{picture.Name} {Hash(picture.Bytes)}")
            .Prepend(kind.Version));
        var sheet = cache.Get(inputs, () => Draw(pictures, places, width, height, kind));
        writer.AddSheet(kind.Sheet, sheet, width, height, named, isFullSize: kind.Reduction == 1);
    }

    /// <summary>[left, top, width, height], and for a mirrored kind the mirrored copy's left and top after.</summary>
    private static int[] Place(List<int[]> places, int index, bool isMirrored) =>
        isMirrored ? [.. places[index], places[index + 1][0], places[index + 1][1]] : places[index];

    private static SKSizeI CopySize(Asset picture, int reduction)
    {
        using var codec = SKCodec.Create(new MemoryStream(picture.Bytes))
            ?? throw new InvalidDataException($"{picture.Name} is no image.");
        var size = codec.Info.Size;
        return new SKSizeI(Math.Max(1, size.Width / reduction), Math.Max(1, size.Height / reduction));
    }

    private static byte[] Draw(List<Asset> pictures, List<int[]> places, int width, int height, Kind kind)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);

            // Mipmaps average whole blocks of pixels, so thin lines fade as they shrink instead of breaking up. A copy
            // at its own size is the very pixels, and so is its mirrored twin.
            var sampling = kind.Reduction == 1
                ? new SKSamplingOptions(SKFilterMode.Nearest)
                : new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            var copies = kind.IsMirrored ? 2 : 1;
            for (var i = 0; i < pictures.Count; i++)
            {
                using var image = SKImage.FromEncodedData(pictures[i].Bytes);
                var place = places[i * copies];
                canvas.DrawImage(image, SKRect.Create(place[0], place[1], place[2], place[3]), sampling);
                if (!kind.IsMirrored)
                    continue;

                var twin = places[i * copies + 1];
                canvas.Save();
                canvas.Translate(twin[0] + twin[2], twin[1]);
                canvas.Scale(-1, 1);
                canvas.DrawImage(image, SKRect.Create(0, 0, twin[2], twin[3]), sampling);
                canvas.Restore();
            }
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    private static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    private sealed record Kind(
        NamePattern Copied,
        string Sheet,
        int Reduction,
        bool IsMirrored,
        int Width,
        string Version,
        int Align = 1,
        bool IsTallestFirst = false);
}
