namespace BloomDrop.Backend;

/// <summary>The "collection" function: the doll book's puppet theatre.</summary>
public static class CollectionFunction
{
    [Handles(Api.kAPI_NAME_COLLECTION, Api.kAPI_TYPE_COLLECTION_ENTER_THEATER)]
    public static void EnterTheater(Request request) =>
        request.Player.State.PuppetTheater.TryAdd(OpenedPlay(request), request.Player.Now);

    /// <summary>A play counts from when it begins and pays nothing, so its end is only checked.</summary>
    [Handles(Api.kAPI_NAME_COLLECTION, Api.kAPI_TYPE_COLLECTION_EXIT_THEATER, EndsPlay = true)]
    public static void ExitTheater(Request request) =>
        Refuse.Unless(request.Player.State.PuppetTheater.ContainsKey(OpenedPlay(request)), ErrorCode.NotAvailable);

    /// <summary>The story that the request names; refuses unless the player has at some time had its dolls.</summary>
    private static string OpenedPlay(Request request)
    {
        var index = request.Args.Int("INDEX");
        var story = request.Args.Text("STORY_FILE");
        var theme = request.Tables.DollCollections.FirstOrDefault(row => row.Index == index).OrRefuse();
        var acquired = request.Player.State.FirstAcquisition;
        var dolls = theme.DollsFor(story).OrRefuse();
        Refuse.Unless(dolls.All(doll => acquired.ContainsKey(doll.ItemCode)), ErrorCode.NotOwned);
        return story;
    }
}
