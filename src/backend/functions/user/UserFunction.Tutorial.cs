namespace BloomDrop.Backend;

public static partial class UserFunction
{
    /// <summary>A tutorial can be watched again, so a repeat is no error; it counts once.</summary>
    [Handles(Api.kAPI_NAME_USER, Api.kAPI_TYPE_USER_TUTORIAL, EndsPlay = true)]
    public static void CompleteTutorial(Request request)
    {
        var index = request.Args.Int("INDEX");
        var exists = request.Tables.Rows<TutorialRow>("TUTORIAL").Any(row => row.Index == index)
            || request.Tables.Rows<InGameTutorialRow>("INGAME_TUTORIAL").Any(row => row.TutorialIndex == index);
        Refuse.Unless(exists, ErrorCode.BadValue);

        if (request.Player.State.Tutorial.TryAdd(index, request.World.Now))
            request.Player.Count(ConditionKind.Tutorial);
    }
}
