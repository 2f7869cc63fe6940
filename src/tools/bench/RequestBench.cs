using System.Diagnostics;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using BloomDrop.Backend;
using BloomDrop.Protocol;
using static BloomDrop.Protocol.Api;

namespace BloomDrop.Bench;

/// <summary>
/// The backend alone on a loopback port, with players at once making requests that change their state, as few stored
/// players and as many.
/// </summary>
internal sealed class RequestBench : IAsyncDisposable
{
    public const int Players = 8;
    public const int FewStored = 100;
    public const int ManyStored = 10_000;

    /// <summary>The friends that a resident has already when the friend requests to it are timed.</summary>
    public const int ManyEarlierFriends = 1_000;

    private const int FriendRequestsTimed = 40;

    private const int RequestsEach = 150;
    private const int WarmUpEach = 30;
    private const int StoredInOneGo = 500;
    private const int Toadstool = 17002;
    private const int UuidLength = 24;
    private const int PlentyOfEverything = 1_000_000;

    private readonly string _folder = Directory.CreateTempSubdirectory("bloomdrop-bench-").FullName;
    private readonly HttpClient _http = new();
    private readonly List<Exception> _faults = [];
    private BackendHost _backend = null!;
    private readonly List<(string Uuid, string Token)> _players = [];

    public static async Task<RequestBench> StartAsync()
    {
        var bench = new RequestBench();
        bench._backend = await BackendHost.StartAsync(new BackendOptions
        {
            DataFolder = Path.Combine(bench._folder, "backend"),
            ContentFolder = Repository.Content,
            OnFault = bench._faults.Add,
        });
        bench._http.BaseAddress = bench._backend.Address;
        for (var i = 0; i < Players; i++)
            bench._players.Add(await bench.SignUpAsync());
        await bench.RunAsync(WarmUpEach);
        return bench;
    }

    /// <summary>The players stored, those making requests included.</summary>
    public int Stored { get; private set; }

    /// <summary>Stores new players, straight into the backend's storage, until it holds so many.</summary>
    public void StoreUntil(int count)
    {
        while (Stored < count)
        {
            var batch = Math.Min(StoredInOneGo, count - Stored);
            _backend.Core.Edit(world =>
            {
                for (var i = 0; i < batch; i++)
                    world.FindOrCreate(RandomNumberGenerator.GetHexString(UuidLength, lowercase: true));
            });
            Stored += batch;
        }
    }

    /// <summary>
    /// Gives a resident so many friends, straight into the backend's storage, and then times friend requests to it
    /// from new players, one after the other; returns the time of each, in milliseconds.
    /// </summary>
    /// <param name="resident">Which of the residents, from 0: each is asked by one measurement only.</param>
    public async Task<Samples> AskResidentAsync(int resident, int earlierFriends)
    {
        var uuid = "";
        _backend.Core.Edit(world => uuid = Residents.All(world).ElementAt(resident).Uuid);
        for (var stored = 0; stored < earlierFriends; stored += StoredInOneGo)
        {
            var batch = Math.Min(StoredInOneGo, earlierFriends - stored);
            _backend.Core.Edit(world =>
            {
                var them = world.Find(uuid)!;
                for (var i = 0; i < batch; i++)
                    world.FindOrCreate(RandomNumberGenerator.GetHexString(UuidLength, lowercase: true)).Befriend(them);
            });
            Stored += batch;
        }

        var askers = new List<(string Uuid, string Token)>();
        for (var i = 0; i < FriendRequestsTimed; i++)
            askers.Add(await SignUpAsync());

        var times = new Samples();
        foreach (var asker in askers)
        {
            var start = Stopwatch.GetTimestamp();
            await CallAsync(asker.Token, kAPI_NAME_FRIEND, Values(kAPI_TYPE_FRIEND_REQUEST, ("FRIEND_UUID", uuid)));
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        if (_faults.Count > 0)
            throw new InvalidOperationException($"The backend failed: {_faults[0]}");
        return times;
    }

    /// <summary>Each player makes so many requests, all at once; returns the time of each, in milliseconds.</summary>
    public async Task<Samples> RunAsync(int each = RequestsEach)
    {
        var rounds = await Task.WhenAll(_players.Select(player => Task.Run(() => PlayAsync(player, each))));
        var times = new Samples();
        foreach (var round in rounds)
            times.AddRange(round);
        if (_faults.Count > 0)
            throw new InvalidOperationException($"The backend failed: {_faults[0]}");
        return times;
    }

    public async ValueTask DisposeAsync()
    {
        _http.Dispose();
        await _backend.DisposeAsync();
        Directory.Delete(_folder, recursive: true);
    }

    private async Task<Samples> PlayAsync((string Uuid, string Token) player, int count)
    {
        var times = new Samples();
        for (var i = 0; i < count; i++)
        {
            var (function, values) = (i % 3) switch
            {
                0 => (kAPI_NAME_DECO, Values(kAPI_TYPE_DECO_PURCHASE, ("ITEM_CODE", $"{Toadstool}"))),
                1 => (kAPI_NAME_PROFILE,
                    Values(kAPI_TYPE_PROFILE_EDIT_MESSAGE, ("MESSAGE", PlayerText.Encode($"Round {i}")))),
                _ => (kAPI_NAME_USER, Values(kAPI_TYPE_USER_SET_ALARM, ("FRIEND", i % 2 == 0 ? "1" : "0"))),
            };
            var start = Stopwatch.GetTimestamp();
            await CallAsync(player.Token, function, values);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return times;
    }

    private async Task<(string Uuid, string Token)> SignUpAsync()
    {
        using var answer = await _http.PostAsync(Wire.GuestPath, null);
        var session = JsonNode.Parse(await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
        var (uuid, token) = ((string)session[Wire.UuidKey]!, (string)session[Wire.TokenKey]!);
        await CallAsync(token, kAPI_NAME_USER, Values(kAPI_TYPE_USER_GET, ("CLIENT_VERSION", $"{ClientInfo.Version}")));

        // Enough to pay for every purchase, and room to keep what is bought.
        var price = _backend.Core.Tables.Decoration(Toadstool)!.Pay;
        _backend.Core.Edit(uuid, stored =>
        {
            stored.Grant(price.ItemCode, PlentyOfEverything);
            stored.State.DecoInventorySize = PlentyOfEverything;
        });
        Stored++;
        return (uuid, token);
    }

    /// <summary>Sends one request, which must be answered and not refused.</summary>
    private async Task CallAsync(string token, string function, Dictionary<string, string> values)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Wire.CallPath + function)
        {
            Content = JsonContent.Create(values),
        };
        request.Headers.Authorization = new AuthenticationHeaderValue(Wire.BearerScheme, token);
        request.Headers.Add(Wire.IdempotencyHeader, Guid.NewGuid().ToString("N"));
        using var answer = await _http.SendAsync(request);
        var text = await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        if (JsonNode.Parse(text)?["ERROR_CODE"] is { } code)
            throw new InvalidOperationException($"{function} {values["API_TYPE"]} was refused with {code}.");
    }

    private static Dictionary<string, string> Values(string type, params (string Key, string Value)[] values)
    {
        var all = values.ToDictionary(pair => pair.Key, pair => pair.Value);
        all["API_TYPE"] = type;
        return all;
    }
}
