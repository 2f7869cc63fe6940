/*
 * Turns actions on dolls, costumes, crafting and the gacha into backend requests. Small private
 * builders start a packet for one API name and type, and the public methods add their own
 * parameters. A packet goes through RequestAPI with the caller's end action, or, for wool and
 * gacha draws, through RequestItems, which merges the answer and passes on the obtained items.
 * Saving skins and composing check the player's data first and may return without sending.
 */
using static BloomDrop.Protocol.Api;

namespace BloomDrop.Game;

// Dolls, their theatre and their crafting, costumes, and the gacha.
public sealed partial class NetworkManager
{
    public void ReqEnterTheater(int index, string storyFile, Action? end) =>
        RequestAPI(Theater(kAPI_TYPE_COLLECTION_ENTER_THEATER, index, storyFile), () =>
        {
            // Both layers are hidden before end runs, and also when end is null.
            Layers.Hide<UILobby>();
            Layers.Hide<UIDollCollection>();
            end?.Invoke();
        });

    public void ReqExitTheater(int index, string storyFile, Action? end) =>
        RequestAPI(Theater(kAPI_TYPE_COLLECTION_EXIT_THEATER, index, storyFile), end);

    public void ReqBuyCostume(int itemCode, Action? end) =>
        RequestAPI(Costume(kAPI_TYPE_COSTUME_BUY).AddAPINode("ITEM_CODE", itemCode), end);

    /// <summary>Saves the outfit that the ball is showing.</summary>
    public void ReqEquipCostume(int ballIndex, UIBaseInGameBall ball, Action? end) => RequestAPI(
        Costume(kAPI_TYPE_COSTUME_EQUIP)
            .AddAPINode("BALL_INDEX", ballIndex)
            .AddAPINode("FACE_ITEM", ball.GetCostumeItemCode(UserItemData.kTYPE.Face))
            .AddAPINode("HAT_ITEM", ball.GetCostumeItemCode(UserItemData.kTYPE.Hat))
            .AddAPINode("EYE_ITEM", ball.GetCostumeItemCode(UserItemData.kTYPE.Eye))
            .AddAPINode("NECK_ITEM", ball.GetCostumeItemCode(UserItemData.kTYPE.Neck)),
        end);

    /// <summary>Sends nothing, and does not call back, when no skin has changed.</summary>
    public void ReqSaveBallSkin(int skin0, int skin1, int skin2, Action? end)
    {
        int[] skins = [skin0, skin1, skin2];
        // Index pairs each skin with its position, which is the ball's index: if 3, 5, 7 are
        // saved, passing 3, 5, 7 returns here, while 3, 6, 7 goes on.
        if (skins.Index().All(skin => skin.Item == UserData.GetBallSkinIndex(skin.Index)))
            return;

        var packet = Costume(kAPI_TYPE_COSTUME_SAVE_SKIN);
        // One changed skin sends all three, as SKIN_INDEX_0 to SKIN_INDEX_2.
        foreach (var (ball, skin) in skins.Index())
            packet.AddAPINode($"SKIN_INDEX_{ball}", skin);
        RequestAPI(packet, end);
    }

    public void ReqSewingCraft(int itemCode, Action? end) =>
        RequestAPI(Craft(kAPI_TYPE_CRAFT_SEWING).AddAPINode("ITEM_CODE", itemCode), end);

    /// <summary>Sends nothing, and does not call back, when one of the materials stands in the lobby.</summary>
    public void ReqComposeCraft(int itemCode, List<long> materials, Action? end)
    {
        // A single installed uid stops the whole craft; an empty list passes this test and is
        // sent.
        if (materials.Any(uid => UserData.IsInstalledItem(uid)))
            return;

        var packet = Craft(kAPI_TYPE_CRAFT_COMPOSE).AddAPINode("ITEM_CODE", itemCode).AddUids("MATERIALS", materials);
        RequestAPI(packet, end);
    }

    /// <summary>
    /// The callback's list leaves out items of quantity 0, and an answer that cannot be read brings
    /// no callback.
    /// </summary>
    public void ReqWoolCraft(int continuation, Action<List<ItemData>>? callback) =>
        RequestItems(Craft(kAPI_TYPE_CRAFT_WOOL).AddAPINode("CONTINUATION", continuation), callback);

    public void ReqGachaNormal(int continuation, Action<List<ItemData>>? callback) =>
        RequestItems(Gacha(kAPI_TYPE_GACHA_NORMAL, continuation), callback);

    public void ReqGachaRare(int continuation, Action<List<ItemData>>? callback) =>
        RequestItems(Gacha(kAPI_TYPE_GACHA_RARE, continuation), callback);

    private NetworkPacket Theater(string type, int index, string storyFile) =>
        GetDefaultAPINode(kAPI_NAME_COLLECTION, type).AddAPINode("INDEX", index).AddAPINode("STORY_FILE", storyFile);

    private NetworkPacket Costume(string type) => GetDefaultAPINode(kAPI_NAME_COSTUME, type);

    private NetworkPacket Craft(string type) => GetDefaultAPINode(kAPI_NAME_CRAFT, type);

    /// <summary>
    /// The season is read while the packet is built, not when the answer arrives.
    /// </summary>
    private NetworkPacket Gacha(string type, int continuation) => GetDefaultAPINode(kAPI_NAME_GACHA, type)
        .AddAPINode("SEASON", DataManager.Instance.CurrentSeason)
        .AddAPINode("CONTINUATION", continuation);
}
