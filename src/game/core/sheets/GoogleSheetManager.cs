namespace BloomDrop.Game;

/// <summary>Fetches a table from its spreadsheet, as the JSON that the bundle would hold.</summary>
public sealed class GoogleSheetManager : SingletonGameObject<GoogleSheetManager>
{
    private SheetClient? m_Client;

    /// <summary>Whose columns are read: the game's or the backend's.</summary>
    public enum kTYPE
    {
        Local,
        Server,
    }

    /// <summary>Binds a client of the caller's. Otherwise the first read binds the ordinary one.</summary>
    public void Initialization(SheetClient client) => m_Client = client;

    /// <summary>Empty when the table has no sheet, or the sheet cannot be read or has no rows.</summary>
    public string GetJson(string sheetName) =>
        GoogleSheetSetting.Instance.GetSheetID(sheetName, false) is { Length: > 0 } id
            ? GetJson(id, sheetName, kTYPE.Local)
            : "";

    public string GetJson(kSHEET sheetName) => GetJson(sheetName.ToString());

    public string GetJson(string sheetID, string sheetName, kTYPE type) =>
        new GoogleSheetParser(GetSheetData(sheetID, sheetName), type).ToJson();

    /// <summary>The rows of cell texts. The service gives an array of rows, bare or as its "values".</summary>
    public List<string[]> GetSheetData(string sheetID, string sheetName)
    {
        var address = GoogleSheetSetting.Instance.m_Address;
        m_Client ??= new SheetClient();
        var answer = Json.Parse(m_Client.GetSheetData(address, GoogleSheetSetting.ApiKey, sheetID, sheetName));
        if (answer is null)
            QMDebug.LogWarning($"The sheet {sheetName} could not be read.");

        return
        [
            .. (answer.Member("values") ?? answer).Elements()
                .Select(row => row.Elements().Select(cell => cell.Text() is "null" ? "" : cell.Text()).ToArray()),
        ];
    }

    /// <inheritdoc cref="UtilManager.ParseToJsonData"/>
    public List<T> ParseToJsonData<T>(string json) where T : class, new() =>
        UtilManager.Instance.ParseToJsonData<T>(json);

    protected override void OnDestroy() => m_Client?.Dispose();
}
