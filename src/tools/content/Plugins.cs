namespace BloomDrop.Content;

/// <summary>Finds the build steps and the checks, so that adding one means adding one file.</summary>
internal static class Plugins
{
    public static IEnumerable<T> All<T>() =>
        typeof(Plugins).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .Select(type => (T)Activator.CreateInstance(type)!);
}
