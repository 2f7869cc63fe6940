namespace BloomDrop.Game;

/// <summary>Where one character's torso is drawn.</summary>
public sealed class CharacterTorseData
{
    public int CHARACTER;
    public Vector2 POS;
}
