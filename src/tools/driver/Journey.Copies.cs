using BloomDrop.Protocol;

namespace BloomDrop.Driver;

public sealed partial class Journey
{
    /// <summary>
    /// Another running copy of the game, named by its "TOKEN", signs in as this journey's player. The backend tells
    /// the copies that listen now; this game is an older copy from then on.
    /// </summary>
    public Journey SignInAsAnotherCopy(string copy)
    {
        var uuid = Services.Auth.Uuid;
        var values = new Dictionary<string, string>
        {
            ["UUID"] = uuid,
            ["API_TYPE"] = Api.kAPI_TYPE_USER_GET,
            ["TOKEN"] = copy,
            ["CLIENT_VERSION"] = $"{Constants.kVERSION}",
        };
        var answer = Json.Parse(Backend.Core.Call(Api.kAPI_NAME_USER, values, uuid, FunctionsClient.NewIdempotencyKey()));
        if (answer?.Member("ERROR_CODE").Integer() is { } code and not 0)
            throw Failure($"The other copy could not sign in: error {code}.");
        return this;
    }
}
