namespace BloomDrop.Game;

/// <summary>Converts names, numbers and members of other enumerations into an enumeration.</summary>
public static class EnumExtension
{
    /// <summary>Matches by name, or by number when the value has no name. A name that T lacks throws.</summary>
    public static T Parse<T>(this Enum value) where T : struct, Enum =>
        value is T same ? same : Enum.Parse<T>(value.ToString());

    /// <summary>The value with that number, whether or not T names it.</summary>
    public static T Parse<T>(int value) where T : struct, Enum => (T)Enum.ToObject(typeof(T), value);

    /// <summary>The member with exactly that name; value 0 for any other text, digits included.</summary>
    public static T Parse<T>(string value) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), value) ? Enum.Parse<T>(value) : default;

    public static bool IsDefined<T>(int value) where T : struct, Enum => Enum.IsDefined(Parse<T>(value));

    public static bool IsDefined<T>(Enum value) where T : struct, Enum => Enum.IsDefined(typeof(T), value);
}
