/*
 * Collects marked static methods by reflection and calls those whose mark matches a moment or
 * content kind, in order of type and method name.
 */
namespace BloomDrop.Backend;

/// <summary>Lets each topic take part in the moments of a player's life without a central list.</summary>
internal static class Hooks
{
    /// <summary>
    /// A method with several marks is listed once for each, so one hook can serve several moments.
    /// </summary>
    private static readonly List<(OnAttribute Mark, Action<Player> Run)> OnMoment =
        Marked.Methods<OnAttribute, Action<Player>>();

    private static readonly List<(OnNewWindowAttribute Mark, Action<Player, ContentWindow> Run)> OnNewWindow =
        Marked.Methods<OnNewWindowAttribute, Action<Player, ContentWindow>>();

    public static void Start(World world) =>
        Marked.Methods<OnStartAttribute, Action<World>>().ForEach(hook => hook.Run(world));

    public static void Run(Moment moment, Player player)
    {
        // An exception from one hook skips the hooks after it and reaches the caller.
        foreach (var (_, run) in OnMoment.Where(hook => hook.Mark.Moment == moment))
            run(player);
    }

    public static void NewWindow(ContentKind kind, Player player, ContentWindow previous)
    {
        foreach (var (_, run) in OnNewWindow.Where(hook => hook.Mark.Kind == kind))
            run(player, previous);
    }
}
