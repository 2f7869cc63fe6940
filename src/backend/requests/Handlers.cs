/*
 * Scans the assembly once for marked methods and answers lookups by function and type from the
 * resulting table.
 */
namespace BloomDrop.Backend;

/// <summary>Every kind of request, found by its attribute.</summary>
public static class Handlers
{
    /// <summary>
    /// Two methods marked with the same function and type make ToDictionary throw, so this class
    /// fails to initialize.
    /// </summary>
    private static readonly Dictionary<(string Function, string Type), Handler> ByKind = Marked
        .Methods<HandlesAttribute, Action<Request>>()
        .ToDictionary(found => (found.Mark.Function, found.Mark.Type), found => new Handler(found.Mark, found.Run));

    /// <summary>
    /// Must stay below ByKind, since static fields initialize in textual order.
    /// </summary>
    private static readonly HashSet<string> Functions = [.. ByKind.Keys.Select(kind => kind.Function)];

    public static IReadOnlyCollection<Handler> All => ByKind.Values;

    internal static Handler? Find(string function, string type) => ByKind.GetValueOrDefault((function, type));

    internal static bool IsFunction(string function) => Functions.Contains(function);

    internal static bool NeedsToken(string function) => function != Api.kAPI_NAME_SERVER;
}
