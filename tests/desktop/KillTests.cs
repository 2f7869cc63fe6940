using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using BloomDrop.Backend;
using BloomDrop.Protocol;
using Xunit.Abstractions;

namespace BloomDrop.Desktop.Tests;

/// <summary>The real backend program, killed outright in the middle of a stream of purchases.</summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    // Starting the program is what takes the time, so several run side by side, each on its own data.
    private const int Shops = 4;
    private const int KillsPerShop = 25;
    private const int Wool = 6303;
    private const int Savings = 100_000_000;
    private const int MaxMillisecondsToKill = 25;

    private readonly string _data = Directory.CreateTempSubdirectory("bloomdrop-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public async Task A_hundred_kills_lose_no_answered_purchase_and_apply_none_twice()
    {
        var purchases = await Task.WhenAll(Enumerable.Range(0, Shops).Select(shop => Task.Run(() => ShopAsync(shop))));

        output.WriteLine($"{purchases.Sum()} purchases, {Shops * KillsPerShop} kills");
    }

    private static BackendCore Open(string data) =>
        new(new BackendOptions { DataFolder = Folders.Backend(data), ContentFolder = Folders.FindContent() });

    private static (Session Session, int Price) Prepare(string data)
    {
        using var backend = Open(data);
        var session = backend.Accounts.SignInAsGuest();
        backend.Edit(session.Uuid, player => player.Grant(ItemCodes.Acme, Savings - player.Holding(ItemCodes.Acme)));
        var signIn = new Dictionary<string, string>
        {
            ["API_TYPE"] = Api.kAPI_TYPE_USER_GET,
            ["CLIENT_VERSION"] = $"{ClientInfo.Version}",
        };
        backend.Call(Api.kAPI_NAME_USER, signIn, session.Uuid);
        return (session, backend.Tables.Products.Single(product => product.Index == Wool).Pay.Qty);
    }

    /// <summary>The balance that the answer tells; null when none came.</summary>
    private static async Task<int?> BuyAsync(HttpClient http, int number)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"call/{Api.kAPI_NAME_STORE}")
        {
            Headers = { { "Idempotency-Key", $"purchase-{number}" } },
            Content = JsonContent.Create(new Dictionary<string, string>
            {
                ["API_TYPE"] = Api.kAPI_TYPE_STORE_PURCHASE_ITEM_PRODUCT,
                ["INDEX"] = $"{Wool}",
            }),
        };
        try
        {
            using var response = await http.SendAsync(request);
            var items = JsonNode.Parse(await response.Content.ReadAsStringAsync())!["ITEM"]!.AsObject();
            return (int)items.Single(item => (int)item.Value!["ITEM_CODE"]! == ItemCodes.Acme).Value!["QTY"]!;
        }
        catch (Exception failure) when (failure is HttpRequestException or SocketException)
        {
            return null;
        }
    }

    /// <summary>Like the game, it sends the purchase that got no answer again, under the same key.</summary>
    private async Task<int> ShopAsync(int shop)
    {
        var data = Path.Combine(_data, $"{shop}");
        var (session, price) = Prepare(data);
        var random = new Random(shop);
        var answered = 0;
        for (var kills = 0; kills < KillsPerShop; kills++)
        {
            using var server = new ChildProcess(
                display: null,
                ["dotnet", typeof(DesktopGame).Assembly.Location, "serve", "--data", data, "--urls", "http://127.0.0.1:0"]);
            var greeting = await server.Output.ReadLineAsync() ?? server.WaitForEnd().Errors;
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            Assert.Contains("listening", greeting);
            http.BaseAddress = new Uri(Regex.Match(greeting, @"http://[\d.]+:\d+").Value);
            http.DefaultRequestHeaders.Authorization = new("Bearer", session.Token);

            Task? killing = null;
            while (await BuyAsync(http, answered + 1) is { } balance)
            {
                Assert.Equal(Savings - ++answered * price, balance);
                killing ??= Task.Delay(random.Next(MaxMillisecondsToKill)).ContinueWith(_ => server.Kill());
            }

            Assert.NotNull(killing);
            await killing;
        }

        // The very last purchase is not sent again, so it may or may not have been made.
        using var backend = Open(data);
        var left = backend.Read(session.Uuid, player => player.Holding(ItemCodes.Acme));
        Assert.Contains(left, (int[])[Savings - answered * price, Savings - (answered + 1) * price]);
        return answered;
    }
}
