/*
 * Checks where the menu's entries lead, what opening one over the album does to the album, and
 * that the notices are withheld when the server names this client's version as the one under
 * review.
 */
namespace BloomDrop.Journeys;

public sealed class MenuJourneys
{
    [Fact]
    public void Every_entry_opens_its_screen_and_leads_back_to_the_lobby()
    {
        (string Entry, Type Layer)[] entries =
        [
            ("Friends", typeof(UIFriend)), ("Achievements", typeof(UIAchievement)), ("Album", typeof(UIAlbum)),
            ("Inventory", typeof(UIItemInventory)), ("Store", typeof(UIStore)), ("Ad", typeof(UIAd)),
            ("Settings", typeof(UISetting)), ("Notices", typeof(UINotice)),
        ];
        using var game = Journey.InLobby();

        foreach (var (entry, layer) in entries)
        {
            game.Tap("Menu").Tap<UIMenuPopup>(name: entry);
            Assert.IsType(layer, GameManager.Instance.GetTopLayer(true));
            game.Back();
            Assert.IsType<UILobby>(GameManager.Instance.GetTopLayer(true));
            // Seeing the lobby on top is not enough: touch and camera drag must be on again too.
            Assert.True(TileManager.Instance.IsTouchLoop && LobbyCameraController.Instance.IsDragEnable);
        }
    }

    [Fact]
    public void Over_another_screen_only_the_settings_leave_that_screen_open()
    {
        using var game = Journey.InLobby();

        // One Back from the settings must land on the album, since the next tap looks for the menu
        // button there.
        game.Tap("Menu").Tap("Album").Tap<UIAlbum>(name: "Menu").Tap("Settings").Back();
        game.Tap<UIAlbum>(name: "Menu").Tap("Friends");

        Assert.False(Layers.IsOpen<UIAlbum>());
    }

    [Fact]
    public void A_build_under_review_offers_no_notices()
    {
        using var game = new Journey();
        var tables = game.Backend.Core.Tables;
        // The table is changed before the game starts, so the first sign-in already reads it.
        tables.Replace("SERVER", tables.Server with { ReviewClientVersion = Constants.kVERSION });

        game.WithGuest().Relaunch().Tap("Menu");

        Assert.False(game.CanTap("Notices"));
        Assert.DoesNotContain(typeof(UINotice), game.SeenLayers);
    }
}
