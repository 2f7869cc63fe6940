/*
 * Draws chosen pictures as a grid of labelled cells and writes it as a PNG under artifacts/sheets.
 * Write collects the assets that carry picture details and match the patterns, settles the cell
 * size, and passes Draw to the cache under a key made from its inputs. WriteStandard does this for
 * the fixed sheets in parallel. The pictures are taken from the ContentSet, so they must have been
 * added before.
 */
using System.Globalization;
using System.Security.Cryptography;
using SkiaSharp;

namespace BloomDrop.Content;

/// <summary>Lays pictures side by side with their names, for judging them by eye.</summary>
internal static class ContactSheet
{
    /// <summary>Raise this whenever the same pictures should give another sheet.</summary>
    private const int Version = 1;

    private const int SheetWidth = 1600;
    private const int SmallestCell = 100;
    private const int LargestCell = 530;
    private const int Margin = 6;
    private const int LabelHeight = 18;
    private const double ColumnsPerRow = 1.4;

    private static readonly SKColor[] Papers = [new(0xfff6e9cf), new(0xffd9e8dc)];
    private static readonly SKColor Ink = new(0xff4a3347);
    /// <summary>
    /// Compares digits as numbers, which puts Ball/2 before Ball/10.
    /// </summary>
    private static readonly StringComparer ByNumber =
        StringComparer.Create(CultureInfo.InvariantCulture, CompareOptions.NumericOrdering);

    private static readonly Dictionary<string, string[]> Standard = new()
    {
        ["kit"] = ["Atlas/Kit/*"],
        ["balls"] = ["Ball/*"],
        ["icons"] = ["Atlas/Item/*"],
        ["cast"] = ["Live2D/Standing/*/whole", "Live2D/Standing/*/face_*", "MessageBox/Torso/*", "Title/*"],
    };

    public static void WriteStandard(ContentSet content) =>
        Parallel.ForEach(Standard, sheet => Write(content, sheet.Key, sheet.Value, cell: 0));

    /// <param name="cell">Pixels for each picture, or 0 to choose by their number.</param>
    /// <returns>The sheet's path, or null when no picture matches.</returns>
    public static string? Write(ContentSet content, string name, string[] patterns, int cell)
    {
        // Pictures come in the order of the patterns, and Distinct drops one that an earlier
        // pattern has already brought.
        var pictures = patterns.SelectMany(pattern => Matching(content, new NamePattern(pattern))).Distinct().ToList();
        if (pictures.Count == 0)
            return null;

        if (cell <= 0)
        {
            // 20 pictures give the root of 28, rounded up to 6 columns, and so cells of 1600 / 6 =
            // 266 pixels.
            var columns = (int)Math.Ceiling(Math.Sqrt(pictures.Count * ColumnsPerRow));
            cell = Math.Clamp(SheetWidth / columns, SmallestCell, LargestCell);
        }

        // The key covers what Draw is given: names, picture bytes and cell size. A change to the
        // drawing code or its constants reaches the key through Version alone.
        var inputs = pictures.Select(picture => picture.Name + Convert.ToHexString(MD5.HashData(picture.Bytes)));
        var path = content.ArtifactPath($"sheets/{name}.png");
        var sheet = content.Cache.Get($"sheet {Version} {cell} {string.Concat(inputs)}", () => Draw(pictures, cell));
        OutputFile.Write(path, sheet);
        return path;
    }

    private static IEnumerable<Asset> Matching(ContentSet content, NamePattern pattern) =>
        content.Assets.Where(asset => asset.Picture is not null && pattern.Matches(Label(asset)))
            .OrderBy(Label, ByNumber);

    private static string Label(Asset picture) => Path.ChangeExtension(picture.Name, null);

    private static byte[] Draw(List<Asset> pictures, int cell)
    {
        // Write has ruled out an empty list, for which Clamp would throw. A cell wider than the
        // sheet gives 0, raised to one column.
        var columns = Math.Clamp(SheetWidth / cell, 1, pictures.Count);
        // Rounds up: 20 pictures in 6 columns need 25 / 6 = 4 rows.
        var rows = (pictures.Count + columns - 1) / columns;
        using var bitmap = new SKBitmap(columns * cell, rows * (cell + LabelHeight));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Papers[0]);
        foreach (var (index, picture) in pictures.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            // Undoes the shift and the clip at the end of each turn; otherwise they would add up
            // from cell to cell.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(column * cell, row * (cell + LabelHeight));
            // DrawColor fills the whole clip, so this keeps the paper inside the cell.
            canvas.ClipRect(SKRect.Create(cell, cell + LabelHeight));
            canvas.DrawColor(Papers[(row + column) % Papers.Length]);
            DrawCell(canvas, picture, cell);
        }

        using var pixels = bitmap.PeekPixels();
        using var encoded = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
        return encoded!.ToArray();
    }

    private static void DrawCell(SKCanvas canvas, Asset picture, int cell)
    {
        using var image = SKImage.FromEncodedData(picture.Bytes);
        var room = SKRect.Create(Margin, Margin, cell - 2 * Margin, cell - 2 * Margin);
        // Shrinks the room to a smaller image so that AspectFit does not enlarge it: a width of
        // 100 in a room of 254 takes 77 off either side.
        room.Inflate(Math.Min(0, image.Width - room.Width) / 2, Math.Min(0, image.Height - room.Height) / 2);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(image, room.AspectFit(new SKSize(image.Width, image.Height)), sampling);

        using var font = new SKFont(SKTypeface.Default, size: 12);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        var label = Label(picture);
        // Cuts from the front, which keeps the end of the name, where pictures of one folder
        // differ.
        while (label.Length > 1 && font.MeasureText(label) > cell - Margin)
            label = label[1..];
        canvas.DrawText(label, cell / 2f, cell + LabelHeight - Margin, SKTextAlign.Center, font, ink);
    }
}
