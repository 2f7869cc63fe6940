/*
 * Raises the doll inventory by one step of the size table, for that step's price.
 */
namespace BloomDrop.Backend;

public static partial class UserFunction
{
    [Handles(Api.kAPI_NAME_USER, Api.kAPI_TYPE_USER_EXPAND_DOLL_INVENTORY)]
    public static void ExpandDollInventory(Request request)
    {
        var player = request.Player;
        var steps = request.Tables.DollInventories;
        var current = steps.FirstOrDefault(row => row.Size == player.State.DollInventorySize).OrRefuse();
        var next = steps.FirstOrDefault(row => row.Level == current.Level + 1).OrRefuse(ErrorCode.LimitReached);
        // The client names the level it is buying, so a request repeated after success no longer
        // matches the next step and is not charged again.
        Refuse.Unless(request.Args.Int("LEVEL") == next.Level, ErrorCode.BadValue);

        player.Pay(next.Pay);
        player.State.DollInventorySize = next.Size;
    }
}
