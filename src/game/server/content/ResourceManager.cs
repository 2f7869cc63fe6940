/*
 * Answers each load with null, whatever the path, bundle or type, so a caller has to cope with
 * getting nothing.
 */
namespace BloomDrop.Game;

// Shell.
/// <summary>Loads assets.</summary>
public sealed class ResourceManager : SingletonObject<ResourceManager>
{
    public T? LoadResource<T>(string path) where T : class => null;

    public T? LoadBundle<T>(kBUNDLE bundle, string path, string extension) where T : class => null;

    public string? LoadResourceJson(string path) => null;

    public string? LoadBundleJson(kBUNDLE bundle, string path) => null;
}
