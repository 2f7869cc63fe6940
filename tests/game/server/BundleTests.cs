/*
 * Drives the bundle manager through checking, downloading and loading against content that lives
 * in memory. Publish builds bundles, a manifest and an index into _published, and the scripted
 * backend serves them by file name. Check starts the manager afresh and returns its verdict, and
 * Download then fetches what that verdict found wanting, so a test calls Check before Download.
 * Both collect the manager's callbacks in _results, and game time moves only through _backend.Run.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using static BloomDrop.Game.kRESULT_TYPE;

namespace BloomDrop.Game.Tests;

public sealed class BundleTests : IDisposable
{
    private const string Index = "BundleData.json";

    private readonly string _folder = Directory.CreateTempSubdirectory("bloomdrop-").FullName;
    /// <summary>
    /// Keyed by bare file name, because the backend looks up the last part of the requested path. A
    /// name that is absent is answered as not found.
    /// </summary>
    private readonly Dictionary<string, byte[]> _published = [];
    private readonly List<kRESULT_TYPE> _results = [];
    private readonly HeadlessHost _host;
    private readonly ScriptedBackend _backend;

    public BundleTests()
    {
        // The data folder is a subfolder of its own, so a test can tell whether the manager wrote
        // anything there.
        _host = new HeadlessHost { DataFolder = Path.Combine(_folder, "data"), ContentFolder = _folder }.Start();
        _backend = new ScriptedBackend(_host) { Serve = path => _published.GetValueOrDefault(Path.GetFileName(path)) };
        Publish(("ball", "round"), ("scripts", "one"));
    }

    private static BundleManager Bundles => BundleManager.Instance;

    public void Dispose()
    {
        // The host is shut down before the folder it works in is deleted.
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Only_what_is_missing_changed_or_damaged_is_fetched()
    {
        Assert.Equal(NeedToAll, Check());
        // The index gives a size for ball alone, 3 << 20 bytes, which is shown as 3.00 megabytes;
        // scripts adds nothing.
        Assert.Equal("3.00", Bundles.GetDownloadSizeToString());
        // One result arrives per downloaded bundle, so the length of the list shows how many were
        // fetched.
        Assert.Equal([ProceedToTheNext, ProceedToTheNext], Download());
        Assert.Equal(None, Check());

        Publish(("ball", "round"), ("scripts", "two"));
        Assert.Equal(NeedToPart, Check());
        Assert.Equal([ProceedToTheNext], Download());

        // The published hash stays the same here, so the damage can be found only by examining the
        // cached file.
        File.WriteAllText(Path.Combine(_host.DataFolder, "bundles", "ball"), "damaged");
        Assert.Equal(NeedToPart, Check());
        Assert.Equal([ProceedToTheNext], Download());

        Assert.Equal(None, Check());
        Bundles.Load(_ => { });
        _backend.Run(0.1f);
        Assert.Equal("two", ResourceManager.Instance.LoadBundle<string>(kBUNDLE.Scripts, "note", ".txt"));
        // The bundle was published as "ball"; the lookup has to find it under different casing.
        Assert.Equal(HashOf(_published["ball"]), Bundles.GetCacheBundleData("Ball")?.HASH);
        var written = Json.Parse(File.ReadAllText(Bundles.GetCacheBundleDataPath())).Elements().First();
        Assert.Equal(["NAME", "URI", "HASH", "CRC"], written.Members().Select(member => member.Key));
    }

    [Fact]
    public void Asking_only_for_what_is_missing_loads_nothing_that_is_cached()
    {
        Check();
        Download();

        // The tuple is evaluated from left to right, so the packet count is read after its own
        // Check. With nothing missing, the first form queues no loads and the plain form queues
        // both bundles.
        Assert.Equal((None, 0), (Check(isOnlyMissing: true), Bundles.GetLoadPacketCount()));
        Assert.Equal((None, 2), (Check(), Bundles.GetLoadPacketCount()));
    }

    [Fact]
    public void A_fresh_manager_opens_the_version_that_was_downloaded_and_loaded_last()
    {
        Check();
        Download();
        Check();
        Bundles.Load(_ => { });
        // Dropping the manager's state means the bundle has to be found again from what was left
        // on disk.
        Bundles.DisposeObject();
        Bundle? opened = null;

        Bundles.LoadCacheBundle("Ball", bundle => opened = bundle);
        _backend.Run(0.1f);

        using (opened)
            Assert.Equal("round", opened?.Load<string>("note.txt"));
    }

    [Fact]
    public void A_download_that_does_not_match_its_hash_is_not_kept()
    {
        Check();
        // The bundle is swapped after Check, so the manager still holds the hash of the earlier
        // bytes.
        _published["ball"] = BundleWith("note.txt", "forged");

        // The single Error also shows that the queue stops there: no result follows for scripts.
        Assert.Equal([Error], Download());
        Assert.False(File.Exists(Path.Combine(_host.DataFolder, "bundles", "ball")));
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("/escape")]
    [InlineData("")]
    public void A_manifest_may_name_plain_files_only(string name)
    {
        Publish((name, "evil"));

        Assert.Equal(Error, Check());
    }

    /// <summary>
    /// Download runs one second and 3.5 more follow, so at 4.5 seconds there is still no result.
    /// Another 1.5 seconds pass the limit of five and bring one Error. A missing file, in contrast,
    /// yields Error within the one second that Download runs.
    /// </summary>
    [Fact]
    public void A_lost_connection_is_tried_again_for_five_seconds_and_a_refusal_is_not()
    {
        Check();
        var serve = _backend.Serve;
        _backend.Serve = _ => throw new HttpRequestException("Unplugged.");
        Assert.Empty(Download());
        _backend.Run(3.5f);
        Assert.Empty(_results);
        _backend.Run(1.5f);
        Assert.Equal([Error], _results);

        _backend.Serve = serve;
        Check();
        _published.Remove("ball");
        Assert.Equal([Error], Download());
    }

    [Fact]
    public void The_programs_own_bundles_are_checked_where_they_lie()
    {
        // Local bundles are looked for in the AOS folder below the content folder.
        var folder = Directory.CreateDirectory(Path.Combine(_folder, "AOS")).FullName;
        foreach (var (name, bytes) in _published)
            File.WriteAllBytes(Path.Combine(folder, name), bytes);

        Assert.Equal(None, Check(isLocal: true));
        File.AppendAllText(Path.Combine(folder, "ball"), "damage");
        Assert.Equal(Error, Check(isLocal: true));
        // A local check must not create the data folder, even when it finds damage.
        Assert.False(Directory.Exists(_host.DataFolder));
    }

    private static string HashOf(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    private static byte[] BundleWith(string asset, string text)
    {
        var writer = new BundleWriter();
        writer.Add(asset, Encoding.UTF8.GetBytes(text));
        return writer.ToBytes();
    }

    /// <summary>
    /// The order matters: bundles are hashed into the manifest, and the manifest's own hash goes
    /// into the index. Files from an earlier call stay in _published unless they are replaced, but
    /// the new manifest lists just the bundles given here.
    /// </summary>
    private void Publish(params (string Name, string Note)[] bundles)
    {
        foreach (var (name, note) in bundles)
            _published[name] = BundleWith("note.txt", note);

        var hashes = bundles.ToDictionary(bundle => bundle.Name, bundle => HashOf(_published[bundle.Name]));
        _published["manifest"] = BundleWith("AssetBundleManifest.json", JsonSerializer.Serialize(hashes));
        _published[Index] = JsonSerializer.SerializeToUtf8Bytes(new
        {
            MANIFEST_NAME = "manifest",
            HASH = HashOf(_published["manifest"]),
            BUNDLE_SIZE = new { ball = 3 << 20 },
        });
    }

    private kRESULT_TYPE Check(bool isLocal = false, bool isOnlyMissing = false)
    {
        // Without this reset, a second Check could answer from what the manager already holds in
        // memory.
        Bundles.DisposeObject();
        _results.Clear();
        if (isLocal)
            Bundles.ReqBundleDataFromLocal(Index, isOnlyMissing, _results.Add);
        else
            Bundles.ReqBundleDataFromServer(Index, isOnlyMissing, _results.Add);
        _backend.Run(1);
        // Fails when no answer came within the second, and also when the manager reported twice.
        return Assert.Single(_results);
    }

    private List<kRESULT_TYPE> Download()
    {
        _results.Clear();
        Bundles.ReqBundleDownloadFromServer(_ => { });
        _backend.Run(1);
        // This is the shared list itself, so results that arrive in later frames still appear in
        // it until the next Check or Download clears it.
        return _results;
    }
}
