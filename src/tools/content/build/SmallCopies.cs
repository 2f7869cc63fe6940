using System.Security.Cryptography;
using SkiaSharp;

namespace BloomDrop.Content;

/// <summary>
/// Balls are drawn small and a hundred at a time. Each of their pictures also gets a copy at a quarter of its size,
/// and a bundle's copies share one sheet, so that the game draws a whole field of balls from one texture.
/// </summary>
internal static class SmallCopies
{
    public const string SheetName = "Sheets/Ball.png";

    // A quarter is what the field shows of the small balls, which are most of them.
    private const int Reduction = 4;
    private const int SheetWidth = 2048;
    private const string Version = "small copies 1";

    private static readonly NamePattern Copied = new("Ball/*.png");

    public static void Add(BundleWriter writer, IEnumerable<Asset> assets, BuildCache cache)
    {
        var pictures = assets.Where(asset => asset.Picture is { HasBorders: false } && Copied.Matches(asset.Name))
            .OrderBy(asset => asset.Name, StringComparer.Ordinal)
            .ToList();
        if (pictures.Count == 0)
            return;

        var (places, width, height) = Pack(pictures.Select(CopySize).ToList());
        var named = pictures.Select((picture, i) => (picture.Name, Place: places[i]))
            .ToDictionary(copy => copy.Name, copy => copy.Place);
        var inputs = string.Join('\n', pictures.Select(picture => $"{picture.Name} {Hash(picture.Bytes)}").Prepend(Version));
        var sheet = cache.Get(inputs, () => Draw(pictures, places, width, height));
        writer.AddSheet(SheetName, sheet, width, height, named);
    }

    /// <summary>Rows of copies, in the order given, each with its clear border; the sheet is as tall as they need.</summary>
    internal static (List<int[]> Places, int Width, int Height) Pack(IReadOnlyList<SKSizeI> sizes)
    {
        var border = BundleWriter.SheetPadding;
        var places = new List<int[]>(sizes.Count);
        var (x, y, rowHeight) = (0, 0, 0);
        foreach (var size in sizes)
        {
            var (cellWidth, cellHeight) = (size.Width + 2 * border, size.Height + 2 * border);
            if (cellWidth > SheetWidth)
                throw new InvalidOperationException($"A copy {size.Width} wide does not fit on a sheet.");
            if (x + cellWidth > SheetWidth)
                (x, y, rowHeight) = (0, y + rowHeight, 0);

            places.Add([x + border, y + border, size.Width, size.Height]);
            (x, rowHeight) = (x + cellWidth, Math.Max(rowHeight, cellHeight));
        }

        return (places, SheetWidth, y + rowHeight);
    }

    private static SKSizeI CopySize(Asset picture)
    {
        using var codec = SKCodec.Create(new MemoryStream(picture.Bytes))
            ?? throw new InvalidDataException($"{picture.Name} is no image.");
        var size = codec.Info.Size;
        return new SKSizeI(Math.Max(1, size.Width / Reduction), Math.Max(1, size.Height / Reduction));
    }

    private static byte[] Draw(List<Asset> pictures, List<int[]> places, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);

            // Mipmaps average whole blocks of pixels, so thin lines fade as they shrink instead of breaking up.
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            for (var i = 0; i < pictures.Count; i++)
            {
                using var image = SKImage.FromEncodedData(pictures[i].Bytes);
                var place = places[i];
                canvas.DrawImage(image, SKRect.Create(place[0], place[1], place[2], place[3]), sampling);
            }
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    private static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
