using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace BloomDrop.Backend;

public sealed partial class BackendCore
{
    /// <summary>
    /// Answers one request, after committing it together with those that came at the same time. A repeated
    /// idempotency key gets the first answer.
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
                if (log.Find() is { } earlier)
                {
                    answer = earlier;
                    return NoPushes;
                }

                (var reply, var sendPushes) = Handle(world, function, new Arguments(values), caller);
                answer = BackendJson.ToText(reply);
                log.Keep(answer, world.Now);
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

    private (JsonObject Answer, Action<PushHub> SendPushes) Handle(
        World world, string function, Arguments arguments, string? caller)
    {
        _database.Execute("SAVEPOINT request");
        try
        {
            var handler = Handlers.Find(function, arguments.Text("API_TYPE")).OrRefuse(ErrorCode.UnknownRequest);
            var request = new Request(world, arguments, Admit(world, handler.Kind, caller));
            handler.Run(request);
            var answer = request.WriteAnswer();
            return (answer, world.Save());
        }
        catch (Refusal refusal)
        {
            _database.Execute("ROLLBACK TO request");
            return (refusal.ToAnswer(), NoPushes);
        }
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
