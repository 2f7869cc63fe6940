namespace BloomDrop.Game;

/// <summary>The five main characters.</summary>
public enum kCHARACTER
{
    Hi = 1,
    Leo = 2,
    Sol = 3,
    William = 4,
    Eater = 5,
}
