using System.Text;

namespace BloomDrop.Game;

/// <summary>The one loader of packaged resources and of assets in bundles. Whatever is missing loads as null.</summary>
public sealed class ResourceManager : SingletonGameObject<ResourceManager>
{
    private const string kJSON = ".json";

    /// <param name="path">With its extension.</param>
    public T? LoadResource<T>(string path) where T : class => Assets.Packaged.Load<T>(path);

    public T? LoadBundle<T>(kBUNDLE bundle, string path, string extension = "") where T : class =>
        LoadBundle<T>(bundle.ToString(), path, extension);

    public T? LoadBundle<T>(string bundleName, string path, string extension = "") where T : class =>
        BundleManager.Instance.LoadBundleObject<T>(bundleName.ToLowerInvariant(), path + extension);

    public string? LoadBundleJson(kBUNDLE bundle, string path) => LoadBundleJson(bundle.ToString(), path);

    /// <param name="path">Without its extension. A live sheet named like the file may stand in for it.</param>
    public string? LoadBundleJson(string bundleName, string path) =>
        GetSheetOverride(path) ?? LoadBundle<string>(bundleName, path, kJSON);

    /// <param name="path">Without its extension. A live sheet named like the file may stand in for it.</param>
    public string? LoadResourceJson(string path) => GetSheetOverride(path) ?? LoadResource<string>(path + kJSON);

    public string GetGoogleSheetData(string path) =>
        GoogleSheetManager.Instance.GetJson(path.LastOfSlashString());

    /// <summary>Reads a file of the program's content folder; a missing one gives the empty text.</summary>
    public void LoadStreamingAssetsToString(string path, Action<string> callback)
    {
        StartRoutine(Read(Boot.Services.Content.FromLocal(path)));

        IEnumerator Read(Download file)
        {
            yield return Wait.Until(() => file.IsDone);
            callback(Encoding.UTF8.GetString(file.Bytes ?? []));
        }
    }

    private string? GetSheetOverride(string path) => GoogleSheetSetting.Instance.GetStatus() switch
    {
        GoogleSheetSetting.kSTATUS.Always => GetGoogleSheetData(path),
        GoogleSheetSetting.kSTATUS.Possible when GetGoogleSheetData(path) is { Length: > 0 } sheet => sheet,
        _ => null,
    };
}
