/*
 * Checks how spreadsheet rows become JSON records and how a listed sheet is fetched. The parser is
 * given rows directly, while the fetch runs through SheetClient with a handler that answers in
 * memory, so no network is used.
 */
using System.Net;
using BloomDrop.Platform;
using static BloomDrop.Game.GoogleSheetManager.kTYPE;

namespace BloomDrop.Game.Tests;

public sealed class SheetTests : CoreFixture
{
    // Rows are separated by "/", starting with the main keys; cells by ",".
    [Theory]
    [InlineData("A,B_S,C_D///a,b,c", Local, """[{"A":"a"}]""")]
    [InlineData("A,B_S,C_D///a,b,c", Server, """[{"B":"b"}]""")]
    [InlineData("REWARD,/ITEM_1,ITEM_2//5,0", Local, """[{"REWARD":[{"ITEM":"5"}]}]""")]
    [InlineData("PAY,,N/CODE,QTY_C//7,2,x", Local, """[{"PAY":{"CODE":"7","QTY":"2"},"N":"x"}]""")]
    [InlineData("N,ROW/,AT/,X,Y/n,1,2", Local, """[{"N":"n","ROW":{"AT":{"X":"1","Y":"2"}}}]""")]
    [InlineData(@"A///0/ a\nb ", Local, """[{"A":"a\nb"}]""")]
    [InlineData("A///0", Local, "")]
    [InlineData("A/", Local, "")]
    public void Header_rows_shape_the_records(string sheet, GoogleSheetManager.kTYPE type, string expected)
    {
        // The added slash puts an empty row first, so the keys fill rows 1 to 3 and data starts at
        // row 4. A blank key cell continues the group to its left, as with PAY over CODE and QTY.
        // Numbered keys such as ITEM_1 form a list, in which a 0 is left out. Without records the
        // result is an empty text, not "[]".
        var rows = $"/{sheet}".Split('/').Select(row => row == "" ? [] : row.Split(',')).ToList();

        Assert.Equal(expected, new GoogleSheetParser(rows, type).ToJson());
    }

    [Theory]
    [InlineData("https://sheets.test/{id}/{name}?key={key}", """[{"A":"1"}]""")]
    [InlineData("https://sheets.test/elsewhere", "")]
    [InlineData("http://sheets.test/{id}/{name}?key={key}", "")]
    public void A_listed_table_is_fetched_and_a_failure_or_an_open_line_gives_nothing(string address, string expected)
    {
        var setting = GoogleSheetSetting.Instance;
        Assert.Equal(GoogleSheetSetting.kSTATUS.None, setting.GetStatus());
        setting.m_Address = address;
        setting.m_ApiKey = "k&y";
        setting.m_ListOfSheetData.Add(new GoogleSheetData { USE = true, NAME = "VALUE", ID = "7" });
        GoogleSheetManager.Instance.Initialization(new SheetClient(new SheetService()));

        Assert.Equal(expected, GoogleSheetManager.Instance.GetJson(kSHEET.VALUE));
    }

    /// <summary>
    /// Answers one exact path, in which the "&amp;" of the key must arrive escaped as %26. The
    /// plain http address would match it too, so its empty result shows that the request was
    /// refused before it was sent.
    /// </summary>
    private sealed class SheetService : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            Task.FromResult(request.RequestUri!.PathAndQuery == "/7/VALUE?key=k%26y"
                ? new HttpResponseMessage { Content = new StringContent("""{"values":[[],["A"],[],[],[1]]}""") }
                : new HttpResponseMessage(HttpStatusCode.NotFound));
    }
}
