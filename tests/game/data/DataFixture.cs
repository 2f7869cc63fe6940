using System.Globalization;
using BloomDrop.Protocol;

namespace BloomDrop.Game.Tests;

/// <summary>A game with empty tables, a server clock that stands still and a player who owns nothing.</summary>
public abstract class DataFixture : IDisposable
{
    // The tests run from artifacts/bin/<project>/<configuration>.
    private static readonly string BuiltContent = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "content");

    protected DataFixture()
    {
        Preferences.Open(null);
        Host.Start();
        Data.SetServerData(Json.Parse("{}"));
        SetClock("2027-03-10 12:00");
        SignIn("{}");
    }

    protected static DataManager Data => DataManager.Instance;
    protected static TableManager Tables => TableManager.Instance;
    protected static UserData User => Data.UserData;
    protected static long Now => Data.ServerData.DT;

    protected HeadlessHost Host { get; } = new() { ContentFolder = BuiltContent };

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The instant at which a wall clock in UTC+9 reads so.</summary>
    protected static long At(string wallClock) =>
        DateTimeOffset.Parse($"{wallClock} +09:00", CultureInfo.InvariantCulture).ToUnixTimeMilliseconds();

    /// <summary>A wall clock reading as the tables write it.</summary>
    protected static long TableTime(string wallClock) => GameCalendar.ToKoreaScale(At(wallClock));

    protected static void SetClock(string wallClock) => Data.ServerData.DT = At(wallClock);

    protected static void SetValue(int key, int value) =>
        Tables.m_ListOfValueData.Insert(0, new ValueTableData { INDEX = key, VALUE = value });

    protected static void SignIn(string answer) => Data.SetUserData(Json.Parse(answer), kACCOUNT_TYPE.Guest);

    protected static void Merge(string answer) => Data.MergeAnswer(Json.Parse(answer), isShowObtainToast: false);

    protected static List<T> Rows<T>(string table) where T : class, new() =>
        Records.ReadList<T>(Json.Parse(table) ?? throw new ArgumentException("The table is not JSON.", nameof(table)));
}
