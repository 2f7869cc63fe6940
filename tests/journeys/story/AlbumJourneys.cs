/*
 * Walks the album screens with a player whose owned pictures are seeded by index. InAlbum starts
 * in the lobby and taps through to the album, and the tests then check which layers are open and
 * which texts are shown. A tap acts on the page left by the one before it, so the steps cannot be
 * reordered freely.
 */
namespace BloomDrop.Journeys;

public sealed class AlbumJourneys
{
    private const int EpisodeClosed = 11104;

    [Fact]
    public void An_owned_picture_is_viewed_and_shared_and_the_back_key_walks_out_page_by_page()
    {
        using var game = InAlbum(1, 2, 4);
        Assert.True(game.Shows("3/4"));
        game.Picture("UIAlbum").Tap(game.All<UIEpisodeAlbumSlot>()[1].Node);
        Assert.True(game.Shows(EpisodeClosed));

        // Picture 3 is missing from the seeded 1, 2 and 4, so its tap must open no illustration,
        // while 4 below can be opened and shared.
        game.Wait(3).Tap<UIEpisodeAlbumSlot>().Tap("3");
        Assert.False(game.IsOpen<UIAlbumIllust>());

        game.Tap("4").Tap("Share");
        Assert.Single(game.Device.SharedPictures);
        Assert.True(game.CanTap("Share"));
        Assert.NotEmpty(game.Stored(player => player.State.AchievementWeekly.Keys.Where(IsForSharing).ToList()));

        Assert.True(game.Back().IsOpen<UIEpisodeAlbumList>());
        Assert.True(game.Back().IsOpen<UIEpisodeAlbum>());
        Assert.False(game.Back().IsOpen<UIAlbum>() || game.IsOpen<UIEpisodeAlbum>());
    }

    [Fact]
    public void The_other_tab_lists_its_pictures_under_their_headings()
    {
        using var game = InAlbum(101, 111, 201, 202, 205).Tap("Other").Tap("SubStory");
        Assert.All([100, 110], category => Assert.Contains(TableManager.Instance.GetAlbumTitle(category), game.Texts));

        game.Back().Tap("PuppetTheater").Picture("AlbumTheater");
        // Slots with the same Y form a row, and slots lying on top of one another count once, so
        // [3, 3] means two rows of three separate places.
        var places = game.All<UIAlbumSlot>().ConvertAll(slot => slot.Node.LocalPosition);
        Assert.Equal([3, 3], places.GroupBy(place => place.Y).Select(row => row.Distinct().Count()));

        game.Tap("MainStory");
        Assert.False(game.IsOpen<UIOtherAlbumList>());
        game.Tap("UIAlbum/Menu").Back();
        Assert.True(game.IsOpen<UIEpisodeAlbum>());
    }

    private static bool IsForSharing(int index) =>
        Deed.Of(AchievementKind.Weekly, new AchievementRow { Index = index }) == Deed.Share;

    /// <summary>
    /// Ownership is a map from picture index to the time it was won, here the player's present
    /// time.
    /// </summary>
    private static Journey InAlbum(params int[] owned) => Journey
        .InLobby(player => player.State.Album = owned.ToDictionary(index => index, _ => player.Now))
        .Tap("Menu").Tap("Album");
}
