namespace BloomDrop.Game;

/// <summary>How fond a character is of the player.</summary>
public class UserFavorabilityData
{
    public kCHARACTER CHARACTER;
    public int FAVORABILITY;
}
