namespace BloomDrop.Game;

/// <summary>Opens a bundle that ships with the program, where it lies.</summary>
public sealed class LoadLocalBundlePacket(CacheBundleData bundle, BundleCache folder, Action<Bundle?> result)
    : LoadBundlePacket(bundle, folder, result);
