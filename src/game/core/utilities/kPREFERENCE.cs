namespace BloomDrop.Game;

/// <summary>Preference keys; a key is the member's name.</summary>
public enum kPREFERENCE
{
    DollExpand,
}
