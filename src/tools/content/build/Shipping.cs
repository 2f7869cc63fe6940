using BloomDrop.Game;

namespace BloomDrop.Content;

/// <summary>Decides from an asset's name where it goes: into a bundle, with the program, or to the backend.</summary>
internal static class Shipping
{
    public const string BackendFolder = "backend/";

    private static readonly NamePattern PackagedOnly = new("Prefabs/*", "STRING_LOCAL.json", "Atlas/Kit/*", "Title/*");

    // Heard on the title screen and in its dialogs, before any bundle is loaded.
    private static readonly NamePattern EarlySounds = new("Sound/SFX/*Button.wav");

    private static readonly NamePattern BackendOnly = new($"{BackendFolder}*", "Notice/*");

    /// <summary>The story's scenery and stills are in two bundles that the game asks for by name.</summary>
    public static IReadOnlyList<string> Bundles { get; } =
        [.. Enum.GetNames<kBUNDLE>().Select(name => name.ToLowerInvariant()), "bg", "character"];

    public static bool HasPlace(string name) =>
        IsPackaged(name) || BundleOf(name) is not null || BackendPath(name) is not null;

    public static bool IsPackaged(string name) => PackagedOnly.Matches(name) || EarlySounds.Matches(name);

    public static string? BundleOf(string name)
    {
        var bundle = name.ToLowerInvariant().Split('/') switch
        {
            ["sound" or "live2d", var second, _, ..] => second,
            [var first, _, ..] => first,
            _ => null,
        };
        return Bundles.Contains(bundle) && !PackagedOnly.Matches(name) ? bundle : null;
    }

    /// <summary>The asset's file in the backend's folder, if the backend reads or serves it.</summary>
    public static string? BackendPath(string name)
    {
        if (name.StartsWith(BackendFolder, StringComparison.Ordinal))
            return name;
        return BackendOnly.Matches(name) || BundleOf(name) == "scripts" ? BackendFolder + name : null;
    }
}
