namespace BloomDrop.Engine;

/// <summary>A named family of sprites: the pictures of one folder under "Atlas/".</summary>
public sealed record Atlas(string Name)
{
    public Picture? Find(string spriteName) =>
        spriteName.Length == 0 ? null : Assets.FindPicture($"Atlas/{Name}/{spriteName}");

    public bool Has(string spriteName) => Find(spriteName) is not null;
}
