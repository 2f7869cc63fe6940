namespace BloomDrop.Game;

/// <summary>The everyday calls of the <see cref="TextManager"/>, in short.</summary>
public static class Texts
{
    /// <summary>A text of the server table.</summary>
    public static string Get(int code) => TextManager.Instance.GetBundleText(code);

    public static string Get(int code, bool isBundle) => isBundle ? Get(code) : Local(code);

    /// <summary>A text of the server table with its holes filled.</summary>
    public static string Format(int code, params ReadOnlySpan<object?> values) =>
        TextManager.Instance.GetBundleTextFormat(code, values);

    /// <summary>A text of the local table, which is there before the bundles are.</summary>
    public static string Local(int code) => TextManager.Instance.GetLocalText(code);
}
