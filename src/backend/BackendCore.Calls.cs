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
    public string Call(
        string function, IReadOnlyDictionary<string, string> values, string? caller, string? idempotencyKey = null)
    {
        try
        {
            var answer = "";
            TransactTogether(world =>
            {
                var log = new AnswerLog(_database, caller, idempotencyKey);
                if (log.Find() is (var earlier, var ownSections))
                {
                    answer = BackendJson.ToText(Retell(world, caller!, earlier, ownSections));
                    return world.Save();
                }

                (var reply, var told, var sendPushes) = Handle(world, function, new Arguments(values), caller);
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
        World world, string function, Arguments arguments, string? caller)
    {
        _database.Execute("SAVEPOINT request");
        try
        {
            var handler = Handlers.Find(function, arguments.Text("API_TYPE")).OrRefuse(ErrorCode.UnknownRequest);
            var request = new Request(world, arguments, Admit(world, handler.Kind, caller));
            handler.Run(request);
            var answer = request.WriteAnswer();
            return (answer, request.OwnSections, world.Save());
        }
        catch (Refusal refusal)
        {
            _database.Execute("ROLLBACK TO request");
            return (refusal.ToAnswer(), [], NoPushes);
        }
    }

    /// <summary>
    /// The first answer may have been lost long ago: the game is told the time of now, the sections that the answer
    /// carried as they are now, and what it has not been told yet, like any other answer. What was obtained, and
    /// everything else that is no section of the caller's own, is told as it was.
    /// </summary>
    private static JsonObject Retell(World world, string caller, JsonObject earlier, string[] ownSections)
    {
        // A refusal, or exactly what a handler chose to answer, carries no time and waits for nothing.
        if (!earlier.ContainsKey(Sections.ServerTime))
            return earlier;

        if (world.Find(caller) is { } player)
        {
            var told = new JsonObject();
            foreach (var name in ownSections.Where(earlier.ContainsKey))
                told[name] = earlier[name]?.DeepClone();
            var others = earlier.Select(pair => pair.Key).Except(ownSections).ToList();
            foreach (var (name, section) in player.Stored.TakeChanges(except: others, told))
                earlier[name] = section?.DeepClone();
        }
        earlier[Sections.ServerTime] = world.Now;
        return earlier;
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
