namespace BloomDrop.Backend;

/// <summary>What is waiting to be read in the lobby.</summary>
public sealed class LobbyMessages
{
    public DollMessage Doll { get; set; } = new();
}
