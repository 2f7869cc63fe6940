namespace BloomDrop.Game;

/// <summary>
/// The notices' pictures, each downloaded once and kept in a folder of their own. Addresses are the server's text, so
/// one is used only if every step of it is a plain name: it can leave neither the content host nor that folder.
/// </summary>
public static class NoticePictures
{
    public const string kFOLDER = "Notices";

    /// <summary>The files found undamaged since the game started.</summary>
    private static readonly HashSet<string> CHECKED_FILES = [];

    static NoticePictures() => Runtime.OnReset(CHECKED_FILES.Clear);

    /// <summary>Whether the notice has a picture that is not on the device yet, or only damaged.</summary>
    public static bool IsWanted(NoticeData notice) => FileOf(notice) is { } file && !IsKept(file);

    public static Download DownloadTexture(NoticeData notice) => Boot.Services.Content.FromServer(AddressOf(notice));

    /// <summary>Keeps a download. False, with the reason logged, when it is no picture or cannot be written.</summary>
    public static bool SaveTexture(NoticeData notice, byte[]? bytes)
    {
        if (FileOf(notice) is not { } file || bytes is null || !Picture.IsWhole(bytes))
        {
            QMDebug.LogWarning($"The notice picture \"{AddressOf(notice)}\" could not be downloaded.");
            return false;
        }

        try
        {
            Directory.CreateDirectory(Folder);
            File.WriteAllBytes(file, bytes);
            CHECKED_FILES.Add(file);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            QMDebug.LogWarning($"The notice picture {file} could not be kept: {failure.Message}");
            return false;
        }
    }

    /// <summary>Null until it has been downloaded.</summary>
    public static Picture? LoadNoticeTexture(NoticeData notice) => FileOf(notice) is { } file && IsKept(file)
        ? Picture.Decode(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file))
        : null;

    private static string Folder => Path.Combine(Boot.Services.DataFolder, kFOLDER);

    private static bool IsKept(string file) => File.Exists(file)
        && (CHECKED_FILES.Contains(file) || (Picture.IsWhole(File.ReadAllBytes(file)) && CHECKED_FILES.Add(file)));

    private static string AddressOf(NoticeData notice) => notice.IMAGE_URL.GetOriginString().TrimStart('/');

    private static string? FileOf(NoticeData notice)
    {
        var address = AddressOf(notice);
        return address.Split('/').All(PlainName.IsValid) ? Path.Combine(Folder, address.LastOfSlashString()) : null;
    }
}
