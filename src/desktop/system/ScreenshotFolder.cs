/*
 * Saves each picture under a name made from the local time, down to the millisecond, then asks the
 * system to open it.
 */
using BloomDrop.Platform;

namespace BloomDrop.Desktop;

/// <summary>A desktop's share sheet: the picture is saved, and opened in the player's viewer.</summary>
public sealed class ScreenshotFolder(string folder) : IShareSheet
{
    public bool Share(byte[] png, string text)
    {
        var path = Path.Combine(folder, $"BloomDrop {DateTime.Now:yyyy-MM-dd HH.mm.ss.fff}.png");
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(path, png);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not save {path}: {failure.Message}");
            return false;
        }

        // The result tells only whether the file was saved; a viewer that fails to open is just
        // logged.
        LinkOpener.HandToSystem(new Uri(path));
        return true;
    }
}
