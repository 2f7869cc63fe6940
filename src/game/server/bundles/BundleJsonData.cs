using System.Text.Json.Nodes;

namespace BloomDrop.Game;

/// <summary>The index of a published set of bundles.</summary>
public sealed record BundleJsonData(string MANIFEST_NAME, string HASH, JsonNode? BUNDLE_SIZE)
{
    /// <summary>Null when the text is no index.</summary>
    public static BundleJsonData? Parse(string? text) => Json.Parse(text) is JsonObject index
        ? new(index[nameof(MANIFEST_NAME)].Text(), index[nameof(HASH)].Text(), index[nameof(BUNDLE_SIZE)])
        : null;

    /// <summary>In bytes; 0 for a bundle that is not listed.</summary>
    public long GetSize(string bundleName) => BUNDLE_SIZE.Member(bundleName).Integer() ?? 0;
}
