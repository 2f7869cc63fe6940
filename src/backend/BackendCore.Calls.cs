using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace BloomDrop.Backend;

public sealed partial class BackendCore
{
    /// <summary>
    /// Answers one request, after committing it together with those that came at the same time. A repeated
    /// idempotency key is not carried out again: it gets the first answer, told as of now.
    /// </summary>
    /// <param name="caller">The owner of the token; null for the one function that needs none.</param>
    /// <param name="unheardKeys">
    /// The keys of the caller's earlier requests whose answers the game never got. What those answers told of the
    /// caller's state is told again in this one, as it is now.
    /// </param>
    public string Call(
        string function,
        IReadOnlyDictionary<string, string> values,
        string? caller,
        string? idempotencyKey = null,
        IReadOnlyCollection<string>? unheardKeys = null)
    {
        try
        {
            var answer = "";
            TransactTogether(world =>
            {
                // Not even a kept answer is told again: retelling it would count as told what the newer copy waits for.
                if (IsOutdatedCopy(world, function, values, caller))
                {
                    answer = BackendJson.ToText(new Refusal(ErrorCode.SignedInElsewhere).ToAnswer());
                    return NoPushes;
                }

                var log = new AnswerLog(_database, caller, idempotencyKey);
                if (log.Find() is (var earlier, var ownSections))
                {
                    var (retold, ownRetold) = Retell(world, caller!, earlier, ownSections, unheardKeys ?? []);
                    answer = BackendJson.ToText(retold);

                    // What it tells besides the first answer, such as the day's turn, now counts as told: should
                    // this answer be lost as well, the key must bring all of it again.
                    log.Keep(retold, ownRetold, world.Now);
                    return world.Save();
                }

                (var reply, var told, var sendPushes) =
                    Handle(world, function, new Arguments(values), caller, unheardKeys ?? []);
                answer = BackendJson.ToText(reply);
                log.Keep(reply, told, world.Now);
                return sendPushes;
            });
            return answer;
        }
        catch (Exception fault)
        {
            _options.OnFault(fault);
            var code = fault is SqliteException ? ErrorCode.StorageFailure : ErrorCode.Internal;
            return BackendJson.ToText(new Refusal(code).ToAnswer());
        }
    }

    private (JsonObject Answer, string[] OwnSections, Action<PushHub> SendPushes) Handle(
        World world, string function, Arguments arguments, string? caller, IReadOnlyCollection<string> unheardKeys)
    {
        _database.Execute("SAVEPOINT request");
        Player? player = null;
        try
        {
            var handler = Handlers.Find(function, arguments.Text("API_TYPE")).OrRefuse(ErrorCode.UnknownRequest);
            player = Admit(world, handler.Kind, caller);
            if (player is not null)
                TellAgain(player, unheardKeys);
            var request = new Request(world, arguments, player);
            handler.Run(request);
            var answer = request.WriteAnswer();
            return (answer, request.OwnSections, world.Save());
        }
        catch (Refusal refusal)
        {
            _database.Execute("ROLLBACK TO request");
            return player is null ? (refusal.ToAnswer(), [], NoPushes) : WithNews(refusal, player.Uuid, unheardKeys);
        }
    }

    /// <summary>
    /// A refusal of an admitted caller also tells what waits for them, as any answer would: what unheard answers
    /// told, and what others have changed. Otherwise the game goes on offering what the refusal says is done.
    /// </summary>
    /// <remarks>
    /// The refused request's world holds its changes, so the caller is read again from the rolled back row. The day's
    /// turn waits for the next request that is carried out, so that a refusal changes no state.
    /// </remarks>
    private (JsonObject Answer, string[] OwnSections, Action<PushHub> SendPushes) WithNews(
        Refusal refusal, string caller, IReadOnlyCollection<string> unheardKeys)
    {
        var world = NewWorld();
        var player = world.Find(caller)!;
        TellAgain(player, unheardKeys);
        var news = player.Stored.TakeChanges(except: []);
        string[] ownSections = [.. news.Select(section => section.Key)];
        var answer = refusal.ToAnswer();
        foreach (var name in ownSections)
        {
            news.Remove(name, out var section);
            answer[name] = section;
        }
        answer[Sections.ServerTime] = world.Now;
        return (answer, ownSections, world.Save());
    }

    /// <summary>
    /// The first answer may have been lost long ago: the game is told the time of now, the sections that the answer
    /// carried as they are now, and what it has not been told yet, like any other answer. What was obtained, and
    /// everything else that is no section of the caller's own, is told as it was.
    /// </summary>
    /// <returns>The answer, and the names of its sections that are the caller's own state.</returns>
    private (JsonObject Answer, string[] OwnSections) Retell(
        World world, string caller, JsonObject earlier, string[] ownSections, IReadOnlyCollection<string> unheardKeys)
    {
        // A refusal, or exactly what a handler chose to answer, carries no time and waits for nothing.
        if (!earlier.ContainsKey(Sections.ServerTime))
            return (earlier, ownSections);

        var own = ownSections;
        if (world.Find(caller) is { } player)
        {
            // Told as of now, the answer must show the day turned, as any other request's would.
            player.CatchUp();
            TellAgain(player, unheardKeys);
            var others = earlier.Select(pair => pair.Key).Except(ownSections).ToList();
            var changes = player.Stored.TakeChanges(except: others, OwnPartOf(earlier, ownSections));
            foreach (var (name, section) in changes)
                earlier[name] = section?.DeepClone();
            own = [.. ownSections.Union(changes.Select(pair => pair.Key))];
        }
        earlier[Sections.ServerTime] = world.Now;
        return (earlier, own);
    }

    /// <summary>
    /// What answers that never arrived told of the player waits again, as it is now, for the next answer. The backend
    /// counted it as told when it wrote them; the game knows it only from the keys of its requests.
    /// </summary>
    private void TellAgain(Player player, IReadOnlyCollection<string> unheardKeys)
    {
        foreach (var key in unheardKeys)
        {
            if (new AnswerLog(_database, player.Uuid, key).Find() is (var unheard, var ownSections)
                && unheard.ContainsKey(Sections.ServerTime))
                player.Stored.TellAgain(OwnPartOf(unheard, ownSections));
        }
    }

    /// <summary>The sections of a kept answer that were the caller's own state.</summary>
    private static JsonObject OwnPartOf(JsonObject answer, string[] ownSections)
    {
        var own = new JsonObject();
        foreach (var name in ownSections.Where(answer.ContainsKey))
            own[name] = answer[name]?.DeepClone();
        return own;
    }

    /// <summary>
    /// Whether the request comes from a running copy of the game other than the one that signed in last. That copy
    /// may have missed the push that ended it, and must not change what the newer one shows. A request that names no
    /// copy is judged as any other.
    /// </summary>
    private static bool IsOutdatedCopy(
        World world, string function, IReadOnlyDictionary<string, string> values, string? caller)
    {
        if (caller is null || !Handlers.NeedsToken(function))
            return false;
        if (world.Find(caller)?.State.SignedInCopy is not { Length: > 0 } lastCopy)
            return false;
        if (values.GetValueOrDefault("TOKEN") is not { Length: > 0 } copy || copy == lastCopy)
            return false;
        return Handlers.Find(function, values.GetValueOrDefault("API_TYPE") ?? "") is not { Kind.IsSignIn: true };
    }

    /// <summary>Loads the caller and brings them up to today, if they may make this request now.</summary>
    private static Player? Admit(World world, HandlesAttribute kind, string? caller)
    {
        if (!Handlers.NeedsToken(kind.Function))
            return null;
        if (caller is null || world.AccountTypeOf(caller) is null)
            throw new Refusal(ErrorCode.NotSignedIn, restart: true);
        if (!kind.EndsPlay && world.Tables.Server.IsInMaintenance(world.Now))
            throw new Refusal(ErrorCode.Maintenance, restart: true);

        var player = kind.IsSignIn ? world.FindOrCreate(caller) : world.Find(caller);
        if (player is null)
            throw new Refusal(ErrorCode.NotSignedIn, restart: true);
        if (kind.IsSignIn)
            player.EnterWindow(ContentKind.Season);
        else if (!kind.EndsPlay && player.IsBehind(ContentKind.Season))
            throw new Refusal(ErrorCode.NewSeason, restart: true);

        player.CatchUp();
        return player;
    }

    private static void NoPushes(PushHub hub)
    {
    }
}
