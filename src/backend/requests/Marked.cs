using System.Reflection;

namespace BloomDrop.Backend;

/// <summary>Finds the backend's static methods that carry an attribute, in the order of their names.</summary>
internal static class Marked
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static List<(TMark Mark, TDelegate Run)> Methods<TMark, TDelegate>()
        where TMark : Attribute
        where TDelegate : Delegate =>
    [
        .. from type in typeof(Marked).Assembly.GetTypes()
           from method in type.GetMethods(Static)
           from mark in method.GetCustomAttributes<TMark>()
           orderby $"{type.Name}.{method.Name}"
           select (mark, method.CreateDelegate<TDelegate>()),
    ];
}
