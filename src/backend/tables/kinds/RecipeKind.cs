namespace BloomDrop.Backend;

/// <summary>The ways to make a chosen doll.</summary>
public enum RecipeKind
{
    None = 0,
    Normal = 1,
    Rare = 2,
    Compose = 3,
}
