using System.Text.Json.Nodes;

namespace BloomDrop.Game;

/// <summary>
/// A visit: the friend's lobby takes the place of the player's own on the one grid. The own lobby closes this layer
/// once it stands again.
/// </summary>
public sealed class UIFriendLobby : QMLayer
{
    private readonly List<int> m_ListOfMapArea = [];
    private Node m_TransOfStartPoint = null!;

    public override void Initialization()
    {
        base.Initialization();
        LobbyCameraController.Instance.IsDragEnable = true;
        Hide();
    }

    /// <summary>Builds the lobby from the friend's sections, none of which reaches the player's own state.</summary>
    public void UpdateUI(JsonNode? buildingNode, JsonNode? itemNode, JsonNode? mapNode, JsonNode? mapAreaNode)
    {
        var lobby = new CreateTileData(m_TransOfStartPoint, [], [], [], m_ListOfMapArea);
        var data = DataManager.Instance;
        data.ParseToBuilding(buildingNode, lobby.BuildingDatas);
        data.ParseToMap(mapNode, lobby.TileDatas, isTileReset: false);
        data.ParseToItem(itemNode, lobby.ItemDatas, isInit: false, isShowToast: false);
        data.ParseToMapArea(mapAreaNode, m_ListOfMapArea);
        TileManager.Instance.CreateLobby(lobby, CreateEndCallback);
    }

    public override void OnEscapeEvent()
    {
        QMDebug.Log("FriendLobby OnEscapeEvent");
        Layers.Open<UILobby>(Constants.kPREFAB_UI_LOBBY);
    }

    public override void DisposeObject()
    {
        LobbyCameraController.Existing?.IsDragEnable = false;
        Layers.Show<UILobbyHUD>();
        Layers.Show<UIFriend>();
        Layers.Show<UIFriendProfile>();
        Layers.Close<UIFriendLobbyHUD>();
    }

    private void CreateEndCallback()
    {
        Layers.Hide<UILobbyHUD>();
        Layers.Hide<UIFriend>();
        Layers.Hide<UIFriendProfile>();
        Layers.Close<UILobby>();
        Show();
        Layers.Open<UIFriendLobbyHUD>(
            Constants.kPREFAB_UI_FRIEND_LOBBY_HUD, hud => hud.UpdateUI(Layers.Get<UIFriendProfile>()?.Data));
    }
}
