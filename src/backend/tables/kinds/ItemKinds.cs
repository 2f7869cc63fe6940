namespace BloomDrop.Backend;

/// <summary>The families of item kinds.</summary>
public static class ItemKinds
{
    public static bool IsDoll(this ItemKind kind) => kind is >= ItemKind.SewingDoll and <= ItemKind.SpecialDoll;

    public static bool IsDecoration(this ItemKind kind) => kind is >= ItemKind.Furniture and <= ItemKind.Landscaping;

    /// <summary>Dolls and decorations have one record each; everything else has one record for the code.</summary>
    public static bool IsStackable(this ItemKind kind) => !kind.IsDoll() && !kind.IsDecoration();
}
