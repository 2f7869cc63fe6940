namespace BloomDrop.Engine;

/// <summary>An image that is handed its picture.</summary>
public sealed class Texture : Image
{
    public Picture? Picture
    {
        get;
        set
        {
            field = value;
            NoteLook();
        }
    }

    private protected override Picture? Shown => Picture;
}
