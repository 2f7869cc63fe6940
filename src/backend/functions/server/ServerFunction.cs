/*
 * Answers with the version data, the maintenance announcement and the notices, read from the
 * server tables without touching a player. GetServerData puts PLATFORM into the reply and then
 * calls GetNotices to add NOTICE to it, which the client can also ask for alone.
 */
using System.Text.Json;

namespace BloomDrop.Backend;

/// <summary>The "server" function: what the title screen asks before anybody has signed in.</summary>
public static class ServerFunction
{
    [Handles(Api.kAPI_NAME_SERVER, Api.kAPI_TYPE_SERVER_GET)]
    public static void GetServerData(Request request)
    {
        var server = request.Tables.Server;
        var version = new
        {
            ClientVersion = ClientInfo.Version,
            server.MinClientVersion,
            server.ReviewClientVersion,
            server.BundleVersion,
            server.ServerVersion,
            server.StoreUrl,
        };
        var maintenance = new
        {
            Date = server.MaintenanceDate,
            Message = server.MaintenanceMessage,
            Url = new { Aos = server.MaintenanceUrl },
        };
        request.Reply("PLATFORM", new
        {
            Aos = new { Version = new[] { version } },
            Dt = request.World.Now,
            TimeChecker = true,
            Maintenance = maintenance,
        });
        GetNotices(request);
    }

    /// <summary>
    /// The rows pass through as raw JSON, so a column added to SERVER_NOTICE reaches the client
    /// without a change here.
    /// </summary>
    [Handles(Api.kAPI_NAME_SERVER, Api.kAPI_TYPE_SERVER_NOTICE)]
    public static void GetNotices(Request request) =>
        request.Reply("NOTICE", request.Tables.Rows<JsonElement>("SERVER_NOTICE"));
}
