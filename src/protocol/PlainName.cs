namespace BloomDrop.Protocol;

/// <summary>Tells whether a name from outside is safe as one step of a file path or an address.</summary>
public static class PlainName
{
    private const int MaxLength = 128;

    public static bool IsValid(string? name) =>
        name is { Length: > 0 and <= MaxLength }
        && name[0] != '.'
        && name.All(unit => char.IsAsciiLetterOrDigit(unit) || unit is '_' or '-' or '.');
}
