using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using BloomDrop.Backend;
using BloomDrop.Protocol;
using Xunit.Abstractions;

namespace BloomDrop.Desktop.Tests;

/// <summary>
/// The real backend program, killed outright in the middle of streams of purchases, from several players at once so
/// that their purchases share commits.
/// </summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    // Starting the program is what takes the time, so several run side by side, each on its own data.
    private const int Shops = 4;
    private const int KillsPerShop = 25;
    private const int BuyersPerShop = 3;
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

    private static (Session[] Buyers, int Price) Prepare(string data)
    {
        using var backend = Open(data);
        var buyers = new Session[BuyersPerShop];
        for (var i = 0; i < buyers.Length; i++)
        {
            var session = buyers[i] = backend.Accounts.SignInAsGuest();
            backend.Edit(
                session.Uuid, player => player.Grant(ItemCodes.Acme, Savings - player.Holding(ItemCodes.Acme)));
            var signIn = new Dictionary<string, string>
            {
                ["API_TYPE"] = Api.kAPI_TYPE_USER_GET,
                ["CLIENT_VERSION"] = $"{ClientInfo.Version}",
            };
            backend.Call(Api.kAPI_NAME_USER, signIn, session.Uuid);
        }

        return (buyers, backend.Tables.Products.Single(product => product.Index == Wool).Pay.Qty);
    }

    /// <summary>The balance that the answer tells; null when none came.</summary>
    private static async Task<int?> BuyAsync(HttpClient http, Session buyer, int number)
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
        request.Headers.Authorization = new("Bearer", buyer.Token);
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

    /// <summary>Like the game, each buyer sends the purchase that got no answer again, under the same key.</summary>
    private async Task<int> ShopAsync(int shop)
    {
        var data = Path.Combine(_data, $"{shop}");
        var (buyers, price) = Prepare(data);
        var random = new Random(shop);
        var answered = new int[buyers.Length];
        for (var kills = 0; kills < KillsPerShop; kills++)
        {
            using var server = new ChildProcess(
                display: null,
                ["dotnet", typeof(DesktopGame).Assembly.Location, "serve", "--data", data, "--urls", "http://127.0.0.1:0"]);
            var greeting = await server.Output.ReadLineAsync() ?? server.WaitForEnd().Errors;
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            Assert.Contains("listening", greeting);
            http.BaseAddress = new Uri(Regex.Match(greeting, @"http://[\d.]+:\d+").Value);

            // The first answer to any buyer sets off the kill.
            var firstAnswer = new TaskCompletionSource();
            var delay = random.Next(MaxMillisecondsToKill);
            var killing = firstAnswer.Task
                .ContinueWith(_ => Task.Delay(delay).ContinueWith(_ => server.Kill()), TaskScheduler.Default)
                .Unwrap();
            await Task.WhenAll(buyers.Select(async (buyer, i) =>
            {
                while (await BuyAsync(http, buyer, answered[i] + 1) is { } balance)
                {
                    Assert.Equal(Savings - ++answered[i] * price, balance);
                    firstAnswer.TrySetResult();
                }
            }));

            Assert.True(firstAnswer.Task.IsCompleted);
            await killing;
        }

        // The very last purchase of each buyer is not sent again, so it may or may not have been made.
        using var backend = Open(data);
        foreach (var (buyer, i) in buyers.Select((buyer, i) => (buyer, i)))
        {
            var left = backend.Read(buyer.Uuid, player => player.Holding(ItemCodes.Acme));
            Assert.Contains(left, (int[])[Savings - answered[i] * price, Savings - (answered[i] + 1) * price]);
        }

        return answered.Sum();
    }
}
