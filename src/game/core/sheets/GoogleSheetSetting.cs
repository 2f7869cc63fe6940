using System.Text.Json.Nodes;

namespace BloomDrop.Game;

/// <summary>
/// Lets a designer read tables from a spreadsheet. It is a file in the user's data folder, since it holds credentials;
/// without that file sheets are off.
/// </summary>
public sealed class GoogleSheetSetting
{
    public const string kASSET_NAME = "GoogleSheetSetting.json";

    public kSTATUS m_DeviceStatus;

    /// <summary>The service's address, with "{id}", "{name}" and "{key}" in it.</summary>
    public string m_Address = "";

    public string m_ApiKey = "";
    public List<GoogleSheetData> m_ListOfSheetData = [];

    private static GoogleSheetSetting? m_Instance;

    static GoogleSheetSetting() => Runtime.OnReset(() => m_Instance = null);

    public enum kSTATUS
    {
        None,

        /// <summary>The sheet's answer counts even when it is empty.</summary>
        Always,

        /// <summary>The shipped table counts when the sheet gives nothing.</summary>
        Possible,
    }

    public static GoogleSheetSetting Instance => m_Instance ??= Load();

    public static string ApiKey => Instance.m_ApiKey;

    public static List<string> SheetNames => Instance.m_ListOfSheetData.ConvertAll(sheet => sheet.NAME);

    public kSTATUS GetStatus() => m_DeviceStatus;

    /// <summary>Empty when the table is not listed, or is not in use and not asked for in order to be saved.</summary>
    public string GetSheetID(string sheetName, bool isSaveFor) =>
        m_ListOfSheetData.Find(sheet => sheet.NAME == sheetName && (sheet.USE || isSaveFor))?.ID ?? "";

    private static GoogleSheetSetting Load()
    {
        var path = Path.Combine(Runtime.Host.DataFolder, kASSET_NAME);
        if (!File.Exists(path))
            return new GoogleSheetSetting();
        if (Json.Parse(File.ReadAllText(path)) is JsonObject setting)
            return Records.Read<GoogleSheetSetting>(setting);

        QMDebug.LogWarning($"{path} is not a JSON object, so sheets stay off.");
        return new GoogleSheetSetting();
    }
}
