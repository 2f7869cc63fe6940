using System.Text.Json.Nodes;

namespace BloomDrop.Game;

// Shell.
/// <summary>A visit to a friend's lobby.</summary>
public sealed class UIFriendLobby : QMLayer
{
    public void UpdateUI(JsonNode? buildingNode, JsonNode? itemNode, JsonNode? mapNode, JsonNode? mapAreaNode) { }
}
