using BloomDrop.Protocol;

namespace BloomDrop.Driver;

public sealed partial class Monkey
{
    /// <summary>What another player may do to this one, by the backend's rules; a refusal is as good.</summary>
    private static readonly string[] NeighbourDeeds =
    [
        Api.kAPI_TYPE_FRIEND_REQUEST, Api.kAPI_TYPE_FRIEND_ACCEPT, Api.kAPI_TYPE_FRIEND_DISCARD,
        Api.kAPI_TYPE_FRIEND_REQUEST_REJECT, Api.kAPI_TYPE_FRIEND_DELETE, Api.kAPI_TYPE_FRIEND_GIFT_SEND,
    ];

    private string? _neighbour;

    /// <summary>A second player elsewhere asks for friendship, accepts, withdraws, unfriends or gifts.</summary>
    private void LetTheNeighbourAct()
    {
        var me = _game.Services.Auth.Uuid;
        if (me == "")
        {
            Tap(Aim());
            return;
        }

        if (_neighbour is null)
        {
            _neighbour = _game.Backend.Core.Accounts.SignInAsGuest().Uuid;
            _game.Backend.Core.Edit(_neighbour, player => player.Rename("Quillet"));
        }

        var deed = OneOf(NeighbourDeeds);
        Note($"the neighbour does friend {deed}");
        var values = new Dictionary<string, string> { ["API_TYPE"] = deed, ["FRIEND_UUID"] = me };
        _game.Backend.Core.Call(Api.kAPI_NAME_FRIEND, values, _neighbour);

        // Its push reaches the game on its own time, as over a real network.
        _game.Step();
    }
}
