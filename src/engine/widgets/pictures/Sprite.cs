namespace BloomDrop.Engine;

/// <summary>An image chosen by name from an atlas.</summary>
public sealed class Sprite : Image
{
    private Atlas? _atlas;
    private string _spriteName = "";
    private Picture? _picture;

    // The bundles as they were when the picture was found: one mounted or let go since may hold another.
    private int _foundAt;

    public Atlas? Atlas
    {
        get => _atlas;
        set
        {
            (_atlas, _picture) = (value, null);
            NoteLook();
        }
    }

    /// <summary>Setting "Atlas/name" changes the atlas too.</summary>
    public string SpriteName
    {
        get => _spriteName;
        set
        {
            var slash = value.IndexOf('/');
            if (slash >= 0)
                _atlas = new Atlas(value[..slash]);
            (_spriteName, _picture) = (value[(slash + 1)..], null);
            NoteLook();
        }
    }

    /// <summary>Null when the atlas has no sprite of that name.</summary>
    public Picture? Picture
    {
        get
        {
            if (_foundAt != SharedLooks.Changes)
                (_picture, _foundAt) = (null, SharedLooks.Changes);
            return _picture ??= _atlas?.Find(_spriteName);
        }
    }

    public override string? Defect =>
        _spriteName.Length > 0 && Picture is null ? $"there is no sprite '{_atlas?.Name}/{_spriteName}'" : null;

    private protected override Picture? Shown => Picture;
}
