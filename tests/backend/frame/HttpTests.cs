/*
 * Exercises the backend over HTTP, through a running host that the base class supplies and a test
 * network that can spoil an exchange. Some tests post raw requests to see the status codes, while
 * others go through the game's own client services and check retries, races, time-outs and content
 * downloads. A purchase carries a key by which the backend recognises a repeat, so the tests
 * compare the balance in the host's core with what should have been charged. Two tests start a
 * second host and expect it to fail with a clear message.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using BloomDrop.Platform;

namespace BloomDrop.Backend.Tests;

public sealed class HttpTests : ServedTest
{
    private const string Refresh = """{"API_TYPE":"10"}""";

    private static readonly Dictionary<string, string> Purchase = new()
    {
        ["API_TYPE"] = kAPI_TYPE_STORE_PURCHASE_ITEM_PRODUCT,
        ["INDEX"] = "1",
    };

    /// <summary>
    /// Tokens and bodies may be markers: an empty token sends no Authorization header, "own"
    /// becomes a valid guest token and "huge" an oversized body. API_TYPE has to be a string, so 10
    /// and null are bad requests, whereas the unknown "99" is well formed and still gets OK. Naming
    /// another UUID with a valid token counts as unauthorized.
    /// </summary>
    public static TheoryData<string, string, string, HttpStatusCode> BadRequests => new()
    {
        { "call/user", "", Refresh, HttpStatusCode.Unauthorized },
        { "call/user", "forged", Refresh, HttpStatusCode.Unauthorized },
        { "call/user", "own", """{"API_TYPE":"10","UUID":"somebody"}""", HttpStatusCode.Unauthorized },
        { "call/user", "own", """{"API_TYPE":10}""", HttpStatusCode.BadRequest },
        { "call/user", "own", """{"API_TYPE":null}""", HttpStatusCode.BadRequest },
        { "call/user", "own", """{"API_TYPE":"\ud800"}""", HttpStatusCode.BadRequest },
        { "call/user", "own", "null", HttpStatusCode.BadRequest },
        { "call/user", "own", "", HttpStatusCode.BadRequest },
        { "call/user", "own", "huge", HttpStatusCode.RequestEntityTooLarge },
        { "call/nothing", "own", Refresh, HttpStatusCode.NotFound },
        { "call/user", "own", """{"API_TYPE":"99"}""", HttpStatusCode.OK },
        { "call/server", "", """{"API_TYPE":"2"}""", HttpStatusCode.OK },
        { "auth/provider", "", """{"provider":"Google","secret":"short"}""", HttpStatusCode.BadRequest },
        { "auth/link", "", "{}", HttpStatusCode.Unauthorized },
    };

    [Theory]
    [MemberData(nameof(BadRequests))]
    public async Task Each_kind_of_bad_request_has_its_status(
        string path, string token, string body, HttpStatusCode status)
    {
        // A plain client is used here because it can send malformed bodies and forged tokens as
        // they stand.
        using var http = new HttpClient(new TestNetwork()) { BaseAddress = Host.Address };
        var own = Host.Core.Accounts.SignInAsGuest().Token;
        if (token != "")
            http.DefaultRequestHeaders.Authorization = new("Bearer", token == "own" ? own : token);
        // The letters alone take 65,536 bytes, and the JSON around them adds 8.
        var text = body == "huge" ? $$"""{"A":"{{new string('a', 64 * 1024)}}"}""" : body;

        using var response = await http.PostAsync(path, new StringContent(text, Encoding.UTF8));

        Assert.Equal(status, response.StatusCode);
    }

    [Fact]
    public async Task A_purchase_whose_answer_was_lost_is_charged_once_when_it_is_sent_again()
    {
        var device = await ShopperWhosePurchaseWasLostAsync("key");
        // Under the same key the purchase is not carried out again: 25 less one price of 10 is 15,
        // where a second charge would leave 5.
        var retry = await device.Functions.CallAsync(kAPI_NAME_STORE, Purchase, "key");

        Assert.NotNull(JsonNode.Parse(retry.Text)!["PURCHASE"]);
        Assert.Equal(15, Host.Core.Read(device.Auth.Uuid, player => player.Holding(ItemCodes.Acme)));
    }

    [Fact]
    public async Task What_a_lost_answer_told_comes_with_the_next_answer_that_names_it()
    {
        var device = await ShopperWhosePurchaseWasLostAsync("lost");

        var refresh = new Dictionary<string, string> { ["API_TYPE"] = kAPI_TYPE_USER_REFRESH_DATA };
        // The last argument names keys whose answers did not arrive. The one that was never sent
        // has to be passed over without spoiling the answer.
        var next = await device.Functions.CallAsync(kAPI_NAME_USER, refresh, "next", ["lost", "never-sent"]);

        var answer = JsonNode.Parse(next.Text)!;
        // The refresh itself buys nothing, so the item and the purchase told here come from the
        // lost answer. OBTAIN_ITEM is the part that is not told again.
        Assert.Equal(15, (int)Assert.Single(answer["ITEM"]!.AsObject()).Value!["QTY"]!);
        Assert.NotNull(answer["PURCHASE"]);
        Assert.Null(answer["OBTAIN_ITEM"]);
        Assert.Equal(15, Host.Core.Read(device.Auth.Uuid, player => player.Holding(ItemCodes.Acme)));
    }

    [Fact]
    public async Task Requests_that_race_for_one_balance_spend_it_once()
    {
        // Ten acme pay for just one purchase, and eight different keys make eight separate
        // requests, none of them a repeat.
        var device = await ShopperAsync(acme: 10);

        var results = await Task.WhenAll(
            Enumerable.Range(0, 8).Select(i => device.Functions.CallAsync(kAPI_NAME_STORE, Purchase, $"key{i}")));

        Assert.Single(results, result => JsonNode.Parse(result.Text)!["ERROR_CODE"] is null);
        Assert.Equal(0, Host.Core.Read(device.Auth.Uuid, player => player.Holding(ItemCodes.Acme)));
        Assert.Equal(0, device.CallsInFlight);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("[]")]
    public async Task An_answer_that_is_no_JSON_object_is_a_transport_failure(string answer)
    {
        // The response has the default status 200, so the failure must come from reading the body.
        // "[]" is valid JSON, yet not an object.
        var network = new TestNetwork
        {
            Fault = (_, _) => Task.FromResult(new HttpResponseMessage { Content = new StringContent(answer) }),
        };

        Assert.True((await Device(network: network).Functions.CallAsync(kAPI_NAME_SERVER, Purchase, "key")).IsError);
    }

    [Fact]
    public async Task A_call_that_hangs_fails_after_fifteen_seconds()
    {
        // This task does not complete. The wait on it ends when the client cancels its token, so
        // the time-out under test is the sole way out.
        var never = new TaskCompletionSource<HttpResponseMessage>();
        var device = Device(network: new TestNetwork { Fault = (_, cancel) => never.Task.WaitAsync(cancel) });

        var call = device.Functions.CallAsync(kAPI_NAME_SERVER, Purchase, "key");
        // The test clock moves without real waiting: after 14 seconds the call must still be
        // pending, and the fifteenth ends it.
        Clock.Advance(TimeSpan.FromSeconds(14));
        Assert.Equal(1, device.CallsInFlight);
        Clock.Advance(TimeSpan.FromSeconds(1));

        Assert.True((await call).IsError);
    }

    [Fact]
    public async Task Content_comes_by_both_roads_and_no_path_leaves_its_folder()
    {
        Directory.CreateDirectory(Folder["content/AOS"]);
        Directory.CreateDirectory(Folder["content/backend/Notice"]);
        await File.WriteAllBytesAsync(Folder["content/AOS/ball"], [1, 2]);
        await File.WriteAllBytesAsync(Folder["content/backend/Notice/a.png"], [3]);
        // This file lies beside the Notice folder, not in it, and serves as the target that the
        // paths below must fail to reach.
        await File.WriteAllBytesAsync(Folder["content/backend/COUPON.json"], [4]);
        var content = Device().Content;

        Assert.Equal([1, 2], await content.FromLocal("AOS/ball").Completion);
        // The server path has a segment between folder and file that the path on disk lacks.
        Assert.Equal([1, 2], await content.FromServer("AOS/1/ball").Completion);
        Assert.Equal([3], await content.FromServer("Notice/a.png").Completion);
        Assert.Null(await content.FromServer("AOS/1/missing").Completion);
        Assert.Null(await content.FromLocal("AOS/../backend/COUPON.json").Completion);

        using var http = new HttpClient(new TestNetwork()) { BaseAddress = Host.Address };
        // HttpClient would collapse a plain "../" before sending, so the slash and the backslash
        // are percent-encoded to reach the server as written.
        foreach (var path in new[] { "backend/COUPON.json", "Notice/..%2FCOUPON.json", "Notice/..%5CCOUPON.json" })
            Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync("content/" + path)).StatusCode);
    }

    [Fact]
    public async Task An_address_that_is_taken_is_reported()
    {
        // A data folder of its own leaves the address as the one thing that the two hosts contend
        // for.
        var second = Options with { DataFolder = Folder["other"], Urls = [Host.Address.AbsoluteUri] };

        var failure = await Assert.ThrowsAsync<BackendStartException>(() => BackendHost.StartAsync(second));

        Assert.Contains("cannot listen", failure.Message);
    }

    /// <summary>
    /// The scheme counts whatever its case. In the second case a plain address comes first, and the
    /// one-line message must still name the https one.
    /// </summary>
    [Theory]
    [InlineData("https://0.0.0.0:5443", "https://0.0.0.0:5443")]
    [InlineData("http://127.0.0.1:0;HTTPS://127.0.0.1:0", "HTTPS://127.0.0.1:0")]
    public async Task An_address_that_is_not_plain_http_is_refused_by_name_before_anything_starts(
        string urls, string named)
    {
        var second = Options with { DataFolder = Folder["other"], Urls = urls.Split(';') };

        var failure = await Assert.ThrowsAsync<BackendStartException>(() => BackendHost.StartAsync(second));

        Assert.Contains(named, Assert.Single(failure.Message.Split('\n')));
        // The absent folder shows that the refusal came before any data was created.
        Assert.False(Directory.Exists(Folder["other"]));
    }

    /// <summary>A shopper of 25 acme whose purchase under that key was carried out, but its answer lost.</summary>
    private async Task<Services> ShopperWhosePurchaseWasLostAsync(string key)
    {
        var network = new TestNetwork();
        // The fault is set after this step, so that the log-in gets through, and cleared at the
        // end, so that the caller's next request does too.
        var device = await ShopperAsync(acme: 25, network);
        // The exchange runs to its end on the server before the exception is thrown, so the
        // purchase is charged although the client sees a failure.
        network.Fault = async (exchange, _) =>
        {
            (await exchange()).Dispose();
            throw new HttpRequestException("The answer was lost.");
        };
        Assert.True((await device.Functions.CallAsync(kAPI_NAME_STORE, Purchase, key)).IsError);
        network.Fault = null;
        return device;
    }

    private async Task<Services> ShopperAsync(int acme, TestNetwork? network = null)
    {
        Host.Core.Tables.Replace("STORE", new StoreRow { Index = 1, Sale = true, Pay = new(ItemCodes.Acme, 10) });
        var device = Device(network: network);
        // The log-in comes first because the grant below needs the UUID that it provides.
        await LogInAsync(device);
        Host.Core.Edit(device.Auth.Uuid, player => player.Grant(ItemCodes.Acme, acme));
        return device;
    }
}
