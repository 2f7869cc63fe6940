/*
 * Runs the content build on small sources in a scratch workshop and inspects the files it writes.
 * A test adds its sources with With, calls Build, and opens the resulting bundles, which are zip
 * archives, through helpers such as Entry, Manifest and BuiltSheet. The checks cover where a
 * source ends up, how tables are joined and dates laid out, which hashes change, how stale output
 * is mended, and how picture copies are packed on sheets. Some tests build twice in the same
 * workshop, so the second build meets the output of the first.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using BloomDrop.Engine;
using BloomDrop.Game;
using SkiaSharp;

namespace BloomDrop.Content.Tests;

/// <summary>What the build writes, and when it writes it again.</summary>
public sealed class BuildTests : IDisposable
{
    private const string Svg = "<svg width='4' height='4'/>";

    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees the sources or output of
    /// another.
    /// </summary>
    private readonly Workshop _workshop = new();

    [Theory]
    [InlineData("art/Ball/0_0.svg", Svg, "AOS/ball", "Ball/0_0.png")]
    [InlineData("art/Atlas/Item/1.svg", Svg, "AOS/atlas", "Atlas/Item/1.png")]
    [InlineData("art/Atlas/Kit/card.svg", Svg, "packaged.bundle", "Atlas/Kit/card.png")]
    [InlineData("art/Live2D/Standing/3/head.svg", Svg, "AOS/standing", "Live2D/Standing/3/head.png")]
    [InlineData("templates/UI/UIPause.yaml", "", "packaged.bundle", "Prefabs/UI/UIPause.prefab")]
    [InlineData("templates/Spine/3_SkeletonData.yaml", "", "AOS/spine", "Spine/3_SkeletonData.asset")]
    [InlineData("templates/Live2D/CutScene/1.yaml", "", "AOS/cutscene", "Live2D/CutScene/1.prefab")]
    [InlineData("tables/settings/BallSetting.json", "{}", "AOS/data", "Data/BallSetting.asset")]
    [InlineData("stages/1.json", "{}", "AOS/scripts", "Scripts/Stage/1.json")]
    public void A_source_ships_in_one_bundle_under_the_name_the_game_asks_for(
        string source, string text, string bundle, string asset)
    {
        _workshop.With(source, text).Build();

        // The bundles searched are those in the manifest plus packaged.bundle, which lies outside
        // AOS. Comparing the full list of hits with one name also catches an asset that is shipped
        // twice.
        var bundles = Manifest().Keys.Select(name => $"AOS/{name}").Append("packaged.bundle");
        Assert.Equal([bundle], bundles.Where(name => Entry(name, asset) is not null));
    }

    [Fact]
    public void Tables_are_joined_in_file_order_and_the_backend_keeps_its_own_to_itself()
    {
        // The file b is added first, yet the rows of a must lead. The result 3, 1, 2 also shows
        // that rows keep their order within a file and are not sorted by INDEX.
        _workshop.With("tables/VALUE/b.json", """[{ "INDEX": 2 }]""")
            .With("tables/VALUE/a.json", """[{ "INDEX": 3 }, { "INDEX": 1 }]""")
            .With("tables/backend/COUPON.json", "[]")
            .Build();

        var shipped = Entry("AOS/scripts", "Scripts/VALUE.json");
        Assert.Equal([3, 1, 2], Records.ReadList<ValueTableData>(Json.Parse(shipped!)).Select(row => row.INDEX));
        Assert.Equal(shipped, File.ReadAllText(_workshop.Built("backend/Scripts/VALUE.json")));
        Assert.True(File.Exists(_workshop.Built("backend/COUPON.json")));
        Assert.Null(Entry("AOS/scripts", "Scripts/backend/COUPON.json"));
    }

    [Fact]
    public void A_hash_changes_exactly_when_its_bundle_does()
    {
        _workshop.With("art/Ball/a.svg", Svg).With("stages/1.json", "{}").Build();
        var before = Manifest();

        // A line break after the drawing changes the source but not the picture, so the ball
        // bundle must keep its hash. The stage gets new content, and scripts is the one name whose
        // hash may differ.
        _workshop.With("art/Ball/a.svg", $"{Svg}\n").With("stages/1.json", """{ "A": 1 }""").Build();

        var after = Manifest();
        Assert.Equal(["scripts"], after.Keys.Where(name => after[name] != before[name]));
        // Each hash in the manifest must be the MD5 of the bundle file as it lies on disk.
        Assert.All(after, bundle => Assert.Equal(bundle.Value, Hash(bundle.Key)));
        var index = JsonNode.Parse(File.ReadAllText(_workshop.Built("AOS/BundleData.json")))!;
        // The index vouches for the manifest in the same way: it names the manifest's bundle and
        // holds its hash, and it also lists bundle sizes in bytes.
        Assert.Equal(Hash((string)index["MANIFEST_NAME"]!), (string?)index["HASH"]);
        Assert.Equal(new FileInfo(_workshop.Built("AOS/ball")).Length, (long)index["BUNDLE_SIZE"]!["ball"]!);
    }

    [Fact]
    public void A_build_puts_back_missing_output_and_removes_what_has_no_source()
    {
        _workshop.With("stages/1.json", "{}").Build();
        // One move causes both kinds of damage: 1.json is missing, and 2.json has no source. The
        // sources stay as they were, so the second build has to notice this from the output
        // itself.
        File.Move(_workshop.Built("backend/Scripts/Stage/1.json"), _workshop.Built("backend/Scripts/Stage/2.json"));

        _workshop.Build();

        Assert.Equal(["1.json"], Directory.GetFiles(_workshop.Built("backend/Scripts/Stage")).Select(Path.GetFileName));
    }

    [Fact]
    public void Content_dates_follow_one_another_without_a_gap_and_cycle_their_values()
    {
        // Fifteen years in windows of six months make 30 rows, whose values alternate between 1
        // and 2.
        _workshop.With("tables/CONTENT_DATE.yaml", """
            start: 2025-01-01
            years: 15
            format: d
            windows:
              Season: { values: [1, 2], months: 6 }
            """).Build();

        var table = Json.Parse(Entry("AOS/scripts", "Scripts/CONTENT_DATE.json")!);
        var rows = Records.ReadList<ContentDateTableData>(table);
        Assert.Equal([1, 2, 1, 2], rows.Take(4).Select(row => row.VALUE));
        Assert.Equal(NewYear(2025), rows[0].DATE.STDT);
        // End dates are inclusive and in milliseconds, so the last window ends one millisecond
        // before 2040 begins.
        Assert.Equal(NewYear(2040) - 1, rows[^1].DATE.EDDT);
        // Pairing the rows with themselves shifted by one compares each end with the start that
        // follows it.
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.Equal(pair.First.DATE.EDDT + 1, pair.Second.DATE.STDT));
    }

    [Fact]
    public void Ball_pictures_have_copies_at_a_quarter_of_their_size_on_one_sheet_with_clear_borders()
    {
        // The sides are multiples of four, so a quarter is exact: 40 by 40 becomes 10 by 10, and
        // 24 by 12 becomes 6 by 3. The item picture belongs to another bundle and must not turn up
        // on this sheet.
        _workshop.With("art/Ball/a.svg", "<svg width='40' height='40'><rect width='40' height='40' fill='#f00'/></svg>")
            .With("art/Ball/b.svg", "<svg width='24' height='12'><rect width='24' height='12' fill='#00f'/></svg>")
            .With("art/Atlas/Item/c.svg", Svg)
            .Build();

        using var built = BuiltSheet("AOS/ball", "Sheets/Ball.png");
        var sheet = built.Image;
        Assert.Equal(["Ball/a.png", "Ball/b.png"], built.Copies.Select(copy => copy.Name).Order());
        foreach (var (_, picture, place) in built.Copies)
        {
            var (x, y, width, height) = (place[0], place[1], place[2], place[3]);
            Assert.Equal((picture.Width / 4, picture.Height / 4), (width, height));
            // Both drawings are of one colour, so the corner of the picture can be compared with
            // the middle of its copy, away from any softened edge.
            Assert.Equal(picture.GetPixel(0, 0), sheet.GetPixel(x + width / 2, y + height / 2));

            var border = BundleWriter.SheetPadding;
            // The loop follows the outermost row of the border above and below the copy, corners
            // included. For a copy 10 wide it checks 10 pixels plus the padding on both sides.
            for (var i = -border; i < width + border; i++)
            {
                Assert.Equal(0, sheet.GetPixel(x + i, y - border).Alpha);
                Assert.Equal(0, sheet.GetPixel(x + i, y + height + border - 1).Alpha);
            }
        }
    }

    [Fact]
    public void Decorations_have_copies_at_their_own_size_each_with_a_mirrored_twin_on_one_sheet()
    {
        // The first drawing is red on its left third and blue on the rest, so a twin that was not
        // mirrored would be found out; the plain green one could not show that.
        _workshop.With("art/Decorate/17001.svg",
                "<svg width='30' height='20'><rect width='10' height='20' fill='#f00'/>" +
                "<rect x='10' width='20' height='20' fill='#00f'/></svg>")
            .With("art/Decorate/17002.svg",
                "<svg width='12' height='40'><rect width='12' height='40' fill='#0f0'/></svg>")
            .Build();

        using var built = BuiltSheet("AOS/decorate", "Sheets/Decorate.png");
        var sheet = built.Image;
        Assert.Equal(["Decorate/17001.png", "Decorate/17002.png"], built.Copies.Select(copy => copy.Name).Order());
        foreach (var (_, picture, n) in built.Copies)
        {
            Assert.Equal((picture.Width, picture.Height), (n[2], n[3]));
            // Numbers 0 and 1 are the copy's left and top, 4 and 5 those of its twin, and all four
            // must be multiples of 8. Width and height, at 2 and 3, hold for both.
            Assert.All(new[] { n[0], n[1], n[4], n[5] }, corner => Assert.Equal(0, corner % 8));
            for (var y = 0; y < picture.Height; y++)
            {
                for (var x = 0; x < picture.Width; x++)
                {
                    Assert.Equal(picture.GetPixel(x, y), sheet.GetPixel(n[0] + x, n[1] + y));
                    // Columns run backwards in the twin: in a picture 30 wide, column 0 is found
                    // at 29, and column 29 at 0.
                    Assert.Equal(picture.GetPixel(x, y), sheet.GetPixel(n[4] + picture.Width - 1 - x, n[5] + y));
                }
            }
        }
    }

    public void Dispose() => _workshop.Dispose();

    private static byte[] Bytes(ZipArchive archive, string name)
    {
        using var stream = new MemoryStream();
        // A missing entry throws here and fails the test, unlike Entry, which answers with null.
        archive.GetEntry(name)!.Open().CopyTo(stream);
        return stream.ToArray();
    }

    /// <summary>A sheet of a built bundle, and each copy on it with its picture's own image.</summary>
    private WrittenSheet BuiltSheet(string bundle, string name)
    {
        using var archive = ZipFile.OpenRead(_workshop.Built(bundle));
        // The file sheets.json maps a sheet's name to its copies, and each copy's picture name to
        // the numbers of its place. The same name also finds the full picture in the archive.
        var copies = JsonNode.Parse(Bytes(archive, "sheets.json"))![name]!["Copies"]!.AsObject()
            .Select(copy => (copy.Key, SKBitmap.Decode(Bytes(archive, copy.Key)),
                copy.Value!.AsArray().Select(each => (int)each!).ToArray()))
            .ToList();
        // The bitmaps are decoded from bytes already read, so they outlive the archive closed
        // here. The caller owns them through the returned sheet and has to dispose it.
        return new WrittenSheet(SKBitmap.Decode(Bytes(archive, name)), copies);
    }

    /// <summary>
    /// The default offset is zero, which makes this midnight in UTC whatever the machine's time
    /// zone: 2025 gives 1735689600000.
    /// </summary>
    private static long NewYear(int year) => new DateTimeOffset(year, 1, 1, 0, 0, 0, default).ToUnixTimeMilliseconds();

    /// <summary>
    /// The digits are in lower case to match the manifest, since the strings are compared exactly.
    /// </summary>
    private string Hash(string bundle) =>
        Convert.ToHexStringLower(MD5.HashData(File.ReadAllBytes(_workshop.Built($"AOS/{bundle}"))));

    private Dictionary<string, string> Manifest() =>
        JsonNode.Parse(Entry("AOS/manifest", "AssetBundleManifest.json")!)!.AsObject()
            .ToDictionary(bundle => bundle.Key, bundle => (string)bundle.Value!);

    private string? Entry(string bundle, string asset)
    {
        using var archive = ZipFile.OpenRead(_workshop.Built(bundle));
        // An asset that is not in the bundle gives null, which the tests use to prove absence. A
        // bundle file that does not exist throws instead.
        using var reader = archive.GetEntry(asset) is { } entry ? new StreamReader(entry.Open()) : null;
        return reader?.ReadToEnd();
    }

    /// <param name="Copies">Each copy's picture, its own image, and its place: [left, top, width, height, ...].</param>
    private sealed record WrittenSheet(SKBitmap Image, List<(string Name, SKBitmap Picture, int[] Place)> Copies)
        : IDisposable
    {
        /// <summary>
        /// SkiaSharp bitmaps hold native memory, so the sheet and all the decoded pictures are
        /// released together.
        /// </summary>
        public void Dispose()
        {
            Image.Dispose();
            Copies.ForEach(copy => copy.Picture.Dispose());
        }
    }
}
