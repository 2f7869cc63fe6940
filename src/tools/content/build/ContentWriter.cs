/*
 * Collects every output file in memory under its relative path, then makes the folder match: stale
 * files are deleted and the rest written. HostFiles packs the bundles and the manifest and index
 * that describe them. An asset can land in several places, since the packaged bundle, the host's
 * bundles and the backend are chosen separately.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace BloomDrop.Content;

/// <summary>Writes artifacts/content: the packaged bundle, the content host's files and the backend's.</summary>
internal static class ContentWriter
{
    public const string Folder = "content";

    public const string HostFolder = "AOS";
    private const string ManifestName = "manifest";

    public static void Write(ContentSet content)
    {
        var assets = content.Assets;
        var files = HostFiles(assets, content.Cache);
        files["packaged.bundle"] = Pack(assets.Where(asset => Shipping.IsPackaged(asset.Name)), content.Cache);
        foreach (var asset in assets)
        {
            if (Shipping.BackendPath(asset.Name) is { } path)
                files[path] = asset.Bytes;
        }

        var folder = Directory.CreateDirectory(content.ArtifactPath(Folder)).FullName;
        // Full paths give the keys the same form as the names that GetFiles returns; otherwise the
        // comparison below would take wanted files for stale ones.
        var wanted = files.ToDictionary(file => Path.GetFullPath(file.Key, folder), file => file.Value);
        foreach (var stale in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Except(wanted.Keys))
            File.Delete(stale);
        // The paths are distinct, so the writes can run at once. Unchanged files are not rewritten
        // and keep the dates that BuildStamp reads.
        Parallel.ForEach(wanted, file => OutputFile.Write(file.Key, file.Value));
    }

    private static Dictionary<string, byte[]> HostFiles(IReadOnlyList<Asset> assets, BuildCache cache)
    {
        // Assets without a bundle fall under a null key that is not read. A bundle without assets
        // gets an empty sequence and is still written.
        var members = assets.ToLookup(asset => Shipping.BundleOf(asset.Name));
        var bundles = Shipping.Bundles.AsParallel().AsOrdered()
            .Select(name => (Name: name, Bytes: Pack(members[name], cache)))
            .ToList();

        var writer = new BundleWriter();
        // Hashes form a chain: a changed bundle alters the manifest, whose own hash goes into the
        // index.
        var hashes = bundles.ToDictionary(bundle => bundle.Name, bundle => Hash(bundle.Bytes));
        writer.Add("AssetBundleManifest.json", JsonSerializer.SerializeToUtf8Bytes(hashes));
        var manifest = writer.ToBytes();
        // The property names are the JSON keys, so renaming one changes the file's format.
        var index = JsonSerializer.SerializeToUtf8Bytes(new
        {
            MANIFEST_NAME = ManifestName,
            HASH = Hash(manifest),
            BUNDLE_SIZE = bundles.ToDictionary(bundle => bundle.Name, bundle => bundle.Bytes.Length),
            TOTAL_SIZE = bundles.Sum(bundle => bundle.Bytes.LongLength),
        });

        // Added after the index is made, so that its sizes and total count the bundles without the
        // manifest.
        bundles.Add((ManifestName, manifest));
        bundles.Add(("BundleData.json", index));
        return bundles.ToDictionary(file => $"{HostFolder}/{file.Name}", file => file.Bytes);
    }

    private static byte[] Pack(IEnumerable<Asset> assets, BuildCache cache)
    {
        var writer = new BundleWriter();
        // Listed once, because the assets are gone through twice: for the sheets of copies and
        // then one by one.
        var members = assets.ToList();
        SmallCopies.Add(writer, members, cache);
        foreach (var asset in members)
        {
            if (asset.Picture is { } picture)
                writer.AddPicture(asset.Name, asset.Bytes, picture);
            else
                writer.Add(asset.Name, asset.Bytes);
        }

        return writer.ToBytes();
    }

    private static string Hash(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));
}
