namespace BloomDrop.Backend;

/// <summary>The choices that a request reports from a story.</summary>
public static class StoryChoices
{
    /// <summary>Adds the new ones to those taken before. Refuses one that the story does not offer.</summary>
    public static void Record(Request request, string storyFile, Dictionary<int, long> taken)
    {
        var offered = BackendJson.Read<Choice[]>(request.Tables.StoryFile($"{storyFile}_SELECT") ?? "[]");
        foreach (var index in request.Args.Numbers<int>("SELECT_LIST").Keys)
        {
            Refuse.Unless(offered.Contains(new Choice(index)), ErrorCode.BadValue);
            taken.TryAdd(index, request.World.Now);
        }
    }

    private readonly record struct Choice(int Index);
}
