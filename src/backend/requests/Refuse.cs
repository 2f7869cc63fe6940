using System.Diagnostics.CodeAnalysis;

namespace BloomDrop.Backend;

/// <summary>The checks that handlers are made of.</summary>
public static class Refuse
{
    public static void If([DoesNotReturnIf(true)] bool condition, int code) => Unless(!condition, code);

    public static void Unless([DoesNotReturnIf(false)] bool condition, int code)
    {
        if (!condition)
            throw new Refusal(code);
    }

    /// <summary>The row or record that was looked up; refuses when there is none.</summary>
    public static T OrRefuse<T>(this T? found, int code = ErrorCode.BadValue)
        where T : class => found ?? throw new Refusal(code);
}
